namespace Platform;

/// <summary>A background scene load: progress runs from 0 to 0.9 while building, then the load is done.</summary>
public sealed class SceneLoad : YieldInstruction
{
    internal readonly Scene Scene;
    internal IEnumerator<float>? Steps;
    internal bool Built;

    /// <summary>Share of the load done: up to 0.9 while building, 1 once active.</summary>
    public float progress { get; internal set; }
    /// <summary>Whether the scene has been activated.</summary>
    public bool isDone { get; internal set; }

    internal SceneLoad(Scene scene) => Scene = scene;

    internal override bool KeepWaiting(World world) => !isDone;
}
