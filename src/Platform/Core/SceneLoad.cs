namespace Platform;

/// <summary>A background scene load: progress runs from 0 to 0.9 while building, then the load is done.</summary>
public sealed class SceneLoad : YieldInstruction
{
    internal readonly Scene Scene;
    internal IEnumerator<float>? Steps;
    internal bool Built;

    public float progress { get; internal set; }
    public bool isDone { get; internal set; }

    internal SceneLoad(Scene scene) => Scene = scene;

    internal override bool KeepWaiting(World world) => !isDone;
}
