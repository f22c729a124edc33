namespace Platform;

/// <summary>Told when a watched transform's world pose changes, by its own move or a parent's.</summary>
internal interface IPoseWatcher
{
    void PoseChanged(Transform transform);
}
