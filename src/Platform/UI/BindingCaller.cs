/*
 * Resolves a binding's target method by reflection on every call, then invokes it with one int or
 * nothing.
 */
using System.Reflection;

namespace Platform.UI;

/// <summary>Calls a scene binding by method name; a missing target or method is logged.</summary>
internal static class BindingCaller
{
    public static void Call(MethodBinding b)
    {
        if (b.target == null)
        {
            DevLog.Write($"binding '{b.method}': target missing");
            return;
        }
        var types = b.hasArgument ? new[] { typeof(int) } : Type.EmptyTypes;
        // Only public instance methods match, and the parameter types choose between overloads.
        var method = b.target!.GetType().GetMethod(b.method, BindingFlags.Instance | BindingFlags.Public, types);
        if (method is null)
        {
            DevLog.Write($"binding '{b.method}': no such method on {b.target.GetType().Name}");
            return;
        }
        // An exception in the bound method reaches the caller wrapped in
        // TargetInvocationException.
        method.Invoke(b.target, b.hasArgument ? new object[] { b.argument } : null);
    }
}
