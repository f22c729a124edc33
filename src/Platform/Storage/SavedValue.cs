namespace Platform.Storage;

/// <summary>
/// One stored value: its type and its 32 bits. A float keeps its exact bit pattern, so -0 comes back
/// as it was set; NaN and the infinities are never kept (the store refuses them).
/// </summary>
/// <remarks>
/// A key holds the type of its last set. Reading it as the other type converts the way a cast in
/// the game's code would: an int reads as the same number in float, a float reads as int truncated
/// toward zero (saturating). A present key therefore never silently reads as 0.
/// </remarks>
internal readonly record struct SavedValue(SavedValueKind Kind, int Bits)
{
    public static SavedValue FromInt(int value) => new(SavedValueKind.Int, value);

    public static SavedValue FromFloat(float value) => new(SavedValueKind.Float, BitConverter.SingleToInt32Bits(value));

    public int AsInt() => Kind == SavedValueKind.Int ? Bits : (int)BitConverter.Int32BitsToSingle(Bits);

    public float AsFloat() => Kind == SavedValueKind.Float ? BitConverter.Int32BitsToSingle(Bits) : Bits;
}
