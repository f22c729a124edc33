namespace Platform;

/// <summary>
/// A part of the engine that takes part in every frame (physics, pointer events, drawing).
/// Systems are called in the order they were added.
/// </summary>
public interface IEngineSystem
{
    /// <summary>Before the behaviours' Update: input-driven events such as pointer clicks.</summary>
    void EarlyUpdate() { }

    /// <summary>Inside each fixed step, after FixedUpdate: simulation and its callbacks.</summary>
    void FixedStep(float dt) { }

    /// <summary>After LateUpdate and the immediate-mode pass: drawing.</summary>
    void Render() { }
}
