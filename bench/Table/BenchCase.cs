/*
 * Expands a benchmark class by reflection into cases and drives one through its life. Setup makes
 * the instance that Call and AfterTurn bind their delegates to, so it has to run before them, and
 * Cleanup lets that instance go. The table's parent process names a case only by its index in the
 * sequence from Of, and the child process lists the cases again to find it, so the order has to
 * come out the same in both.
 */
using System.Reflection;
using BenchmarkDotNet.Attributes;

namespace Bench.Table;

/// <summary>
/// One benchmark class at one set of parameter values, with the benchmark methods that share a global setup:
/// made, set up and cleaned up the way BenchmarkDotNet would, so the table runs the classes as they are.
/// </summary>
internal sealed class BenchCase
{
    public Type Class { get; }
    public string Parameters { get; }
    public IReadOnlyList<MethodInfo> Methods { get; }
    private readonly (MemberInfo Member, object? Value)[] _values;
    private readonly MethodInfo? _setup;
    private object? _instance;

    private BenchCase(Type type, (MemberInfo, object?)[] values, MethodInfo? setup, List<MethodInfo> methods)
    {
        Class = type;
        _values = values;
        _setup = setup;
        Methods = methods;
        // Gives text such as "Drawn=True", or an empty string for a class without parameters. The
        // table's --case filter and each goal's When are matched against it.
        Parameters = string.Join(", ", values.Select(v => $"{v.Item1.Name}={v.Item2}"));
    }

    /// <summary>Every parameter combination of a class, split by global setup.</summary>
    public static IEnumerable<BenchCase> Of(Type type)
    {
        var benchmarks = type.GetMethods().Where(m => m.GetCustomAttribute<BenchmarkAttribute>() is not null).ToList();
        var setups = type.GetMethods().Where(m => m.GetCustomAttribute<GlobalSetupAttribute>() is not null).ToList();
        // SaveBench, for instance, has no parameters but yields two cases: the method that
        // HoldTheLock targets by itself, and the other three under the plain Setup.
        foreach (var values in Combinations(ParameterValues(type)))
            foreach (var group in benchmarks.GroupBy(m => SetupFor(setups, m)))
                yield return new BenchCase(type, values, group.Key, group.ToList());
    }

    /// <summary>
    /// The parameter values go in before the global setup runs, because setups read them, as
    /// RaceFrameBench does with Drawn.
    /// </summary>
    public void Setup()
    {
        _instance = Activator.CreateInstance(Class)!;
        foreach (var (member, value) in _values)
            if (member is FieldInfo f) f.SetValue(_instance, value);
            else ((PropertyInfo)member).SetValue(_instance, value);
        Invoke(_setup);
    }

    /// <summary>
    /// A delegate keeps reflection's cost out of the timed calls; the method must take nothing and
    /// return void to fit Action.
    /// </summary>
    public Action Call(MethodInfo method) => method.CreateDelegate<Action>(_instance);

    /// <summary>What the class runs after each iteration of this method, if anything.</summary>
    public Action? AfterTurn(MethodInfo method) =>
        Class.GetMethods().FirstOrDefault(m => m.GetCustomAttribute<IterationCleanupAttribute>() is { } a && (a.Targets is null || a.Targets.Length == 0 || a.Targets.Contains(method.Name)))
            ?.CreateDelegate<Action>(_instance);

    public void Cleanup()
    {
        // RunCase calls this even after a failed Setup, when there may be no instance to clean up.
        if (_instance is null) return;
        Invoke(Class.GetMethods().FirstOrDefault(m => m.GetCustomAttribute<GlobalCleanupAttribute>() is not null));
        _instance = null;
    }

    public bool IsBaseline(MethodInfo method) => method.GetCustomAttribute<BenchmarkAttribute>()!.Baseline;

    private void Invoke(MethodInfo? method)
    {
        // Reflection wraps what the method throws; unwrapping it lets the table's "not run" row
        // show the benchmark's own message.
        try { method?.Invoke(_instance, null); }
        catch (TargetInvocationException e) when (e.InnerException is not null) { throw e.InnerException; }
    }

    /// <summary>
    /// A setup that names the benchmark wins over one without targets. With neither the result is
    /// null, which still forms a group and which Invoke skips.
    /// </summary>
    private static MethodInfo? SetupFor(List<MethodInfo> setups, MethodInfo benchmark) =>
        setups.FirstOrDefault(s => s.GetCustomAttribute<GlobalSetupAttribute>()!.Targets?.Contains(benchmark.Name) == true)
        ?? setups.FirstOrDefault(s => s.GetCustomAttribute<GlobalSetupAttribute>()!.Targets is not { Length: > 0 });

    private static List<(MemberInfo Member, object?[] Values)> ParameterValues(Type type)
    {
        var list = new List<(MemberInfo, object?[])>();
        foreach (var member in type.GetMembers().Where(m => m is FieldInfo or PropertyInfo))
        {
            if (member.GetCustomAttribute<ParamsAttribute>() is { } p) list.Add((member, p.Values));
            else if (member.GetCustomAttribute<ParamsSourceAttribute>() is { } source)
            {
                var from = type.GetMember(source.Name, BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Static | BindingFlags.Instance).Single();
                // Read without an instance, so the source has to be static, and a method must take
                // no arguments.
                var values = from is PropertyInfo prop ? prop.GetValue(null) : ((MethodInfo)from).Invoke(null, null);
                list.Add((member, ((System.Collections.IEnumerable)values!).Cast<object?>().ToArray()));
            }
        }
        return list;
    }

    private static IEnumerable<(MemberInfo, object?)[]> Combinations(List<(MemberInfo Member, object?[] Values)> parameters)
    {
        // Starting from one empty combination gives a class without parameters its single case.
        // Members with 2 and 3 values grow it from 1 to 2 to 6, the last member changing fastest.
        IEnumerable<(MemberInfo, object?)[]> all = [[]];
        foreach (var (member, values) in parameters)
            all = all.SelectMany(done => values.Select(v => done.Append((member, v)).ToArray())).ToList();
        return all;
    }
}
