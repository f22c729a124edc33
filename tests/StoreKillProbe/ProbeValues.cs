namespace StoreKillProbe;

/// <summary>The values the probe saves, shared with the test that checks them after the kill.</summary>
public static class ProbeValues
{
    public const int Count = 200;

    public static string IntKey(int i) => $"int{i}";

    public static string FloatKey(int i) => $"float{i}";

    public static int FirstInt(int i) => i;

    /// <summary>The probe's second save rewrites the even int keys.</summary>
    public static int FinalInt(int i) => i % 2 == 0 ? -i * 1000 : FirstInt(i);

    public static float FinalFloat(int i) => i + 0.25f;
}
