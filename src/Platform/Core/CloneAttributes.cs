namespace Platform;

/// <summary>A field the cloner leaves at its constructed value (engine handles, caches, run-time listeners).</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class NonClonedAttribute : Attribute { }

/// <summary>A data class the cloner copies field by field, remapping references inside the cloned tree.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class DeepCopyAttribute : Attribute { }
