namespace Platform.Storage;

/// <summary>The store file exists but is not a readable saved-state database.</summary>
internal sealed class UnreadableStoreException(string reason, Exception? inner = null) : Exception(reason, inner);
