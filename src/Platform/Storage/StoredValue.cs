namespace Platform.Storage;

/// <summary>A stored 32-bit value and which kind it was set as.</summary>
internal readonly record struct StoredValue(bool IsFloat, int Int, float Float)
{
    public static StoredValue Of(int v) => new(false, v, 0f);
    public static StoredValue Of(float v) => new(true, 0, v);

    // A key read as the other kind converts its value, as a typed store would when asked for the other type.
    public int AsInt => IsFloat ? (int)Float : Int;
    public float AsFloat => IsFloat ? Float : Int;
}
