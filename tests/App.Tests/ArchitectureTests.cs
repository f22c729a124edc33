using System.Reflection;
using System.Reflection.Emit;
using Xunit;

namespace App.Tests;

/// <summary>
/// The engine keeps the libraries to itself and knows nothing of the game, and its core knows the engine's
/// systems only as systems: which ones a world has is chosen by the composition alone.
/// </summary>
public class ArchitectureTests
{
    private static readonly string[] Libraries =
    {
        "Raylib-cs", "Jitter2", "Microsoft.Data.Sqlite", "SQLitePCLRaw", "SkiaSharp", "HarfBuzzSharp", "Topten.RichTextKit",
    };

    /// <summary>Each assembly with the assemblies it must not reference (a name covers its dotted sub-assemblies).</summary>
    public static TheoryData<string, string[]> Boundaries => new()
    {
        { "Game", Libraries },
        { "Platform", new[] { "Game", "Samples" } },
        { "Samples", new[] { "Game" } },
    };

    [Theory]
    [MemberData(nameof(Boundaries))]
    public void AssemblyStaysInsideItsBoundary(string assembly, string[] forbidden)
    {
        var references = Assembly.Load(assembly).GetReferencedAssemblies().Select(r => r.Name!);
        var crossing = references.Where(r => forbidden.Any(f => r == f || r.StartsWith(f + ".", StringComparison.Ordinal)));
        Assert.Empty(crossing);
    }

    private const string Core = "Platform";
    private const string Composition = "Platform.Composition";

    /// <summary>What the core may name of the rest of the engine: the types of the physics callbacks a behaviour overrides.</summary>
    private static readonly string[] CoreContract = { "Platform.Physics.Collider", "Platform.Physics.Collision" };

    [Fact]
    public void TheCoreNamesNoOtherPartOfTheEngineButTheComposition()
    {
        var platform = Assembly.Load("Platform");
        var crossing = platform.GetTypes().Where(t => t.Namespace == Core)
            .SelectMany(t => TypesNamedBy(t).Select(named => (user: t, named)))
            .Where(use => use.named.Assembly == platform && use.named.Namespace is { } ns
                && ns.StartsWith(Core + ".", StringComparison.Ordinal) && ns != Composition
                && !CoreContract.Contains(use.named.FullName))
            .Select(use => $"{use.user.FullName} names {use.named.FullName}")
            .Distinct();
        Assert.Empty(crossing);
    }

    private const BindingFlags Declared = BindingFlags.DeclaredOnly | BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    /// <summary>Every type a type names: in its declaration, its members' signatures and its method bodies.</summary>
    private static IEnumerable<Type> TypesNamedBy(Type type)
    {
        var named = new List<Type>();
        if (type.BaseType is { } baseType) named.Add(baseType);
        named.AddRange(type.GetInterfaces());
        named.AddRange(type.GetFields(Declared).Select(f => f.FieldType));
        foreach (var method in type.GetMethods(Declared).Cast<MethodBase>().Concat(type.GetConstructors(Declared)))
        {
            if (method is MethodInfo info) named.Add(info.ReturnType);
            named.AddRange(method.GetParameters().Select(p => p.ParameterType));
            named.AddRange(TypesInBody(method));
        }
        return named.SelectMany(Unfold);
    }

    private static readonly Dictionary<ushort, OpCode> OpCodesByValue = typeof(OpCodes).GetFields(BindingFlags.Public | BindingFlags.Static)
        .Select(f => (OpCode)f.GetValue(null)!).ToDictionary(o => (ushort)o.Value);

    /// <summary>The types of a method's locals and those its instructions name: types, fields and methods with their owners.</summary>
    private static IEnumerable<Type> TypesInBody(MethodBase method)
    {
        if (method.GetMethodBody() is not { } body) yield break;
        foreach (var local in body.LocalVariables) yield return local.LocalType;
        var il = body.GetILAsByteArray()!;
        var typeArguments = method.DeclaringType!.IsGenericType ? method.DeclaringType.GetGenericArguments() : null;
        var methodArguments = method.IsGenericMethod ? method.GetGenericArguments() : null;
        for (var at = 0; at < il.Length;)
        {
            var value = il[at] == 0xFE ? (ushort)(0xFE00 | il[at + 1]) : il[at];
            var op = OpCodesByValue[value];
            at += op.Size;
            if (op.OperandType is OperandType.InlineType or OperandType.InlineTok or OperandType.InlineMethod or OperandType.InlineField)
            {
                var member = method.Module.ResolveMember(BitConverter.ToInt32(il, at), typeArguments, methodArguments)!;
                if (member is Type t) yield return t;
                else yield return member.DeclaringType!;
                if (member is FieldInfo field) yield return field.FieldType;
                if (member is MethodInfo called)
                {
                    yield return called.ReturnType;
                    if (called.IsGenericMethod) foreach (var a in called.GetGenericArguments()) yield return a;
                }
            }
            at += op.OperandType switch
            {
                OperandType.InlineNone => 0,
                OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar => 1,
                OperandType.InlineVar => 2,
                OperandType.InlineI8 or OperandType.InlineR => 8,
                OperandType.InlineSwitch => 4 + 4 * BitConverter.ToInt32(il, at),
                _ => 4,
            };
        }
    }

    /// <summary>A type with the types it is made of: element types and generic arguments.</summary>
    private static IEnumerable<Type> Unfold(Type type)
    {
        if (type.HasElementType) return Unfold(type.GetElementType()!);
        if (type.IsGenericParameter) return [];
        if (!type.IsGenericType || type.IsGenericTypeDefinition) return [type];
        return type.GetGenericArguments().SelectMany(Unfold).Prepend(type.GetGenericTypeDefinition());
    }
}
