namespace Platform.Storage;

/// <summary>The two value types the store holds.</summary>
internal enum SavedValueKind : byte
{
    Int = 0,
    Float = 1,
}
