namespace Bench.Table;

/// <summary>
/// A fixed piece of work (about a millisecond of arithmetic over a small array and hash lookups), run in
/// turns beside every benchmark: a busy machine slows both alike, so a benchmark's time over this one's holds
/// when absolute times do not.
/// </summary>
internal sealed class ReferenceWorkload
{
    private readonly float[] _values = new float[16384];
    private readonly HashSet<int> _set = new();
    /// <summary>Where the result goes, so the work is not optimised away.</summary>
    public static float Sink;

    public ReferenceWorkload()
    {
        var random = new Random(5);
        for (var i = 0; i < _values.Length; i++) _values[i] = random.NextSingle();
        for (var i = 0; i < 4096; i++) _set.Add(random.Next());
    }

    public void Run()
    {
        var sum = 0f;
        for (var pass = 0; pass < 8; pass++)
            for (var i = 0; i < _values.Length; i++)
                sum += MathF.Sqrt(_values[i] * (pass + 1)) * _values[(i * 7) & (_values.Length - 1)];
        var found = 0;
        for (var i = 0; i < 20000; i++)
            if (_set.Contains((int)((uint)i * 2654435761u))) found++;
        Sink = sum + found;
    }
}
