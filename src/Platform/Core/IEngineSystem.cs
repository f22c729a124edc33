namespace Platform;

/// <summary>
/// A part of the engine that takes part in every frame (input, physics, drawing).
/// The engine's composition makes them with the world and sets their order, which every pass keeps.
/// </summary>
public interface IEngineSystem
{
    /// <summary>The input phase, before the fixed steps: scripted input and pointer events.</summary>
    void ReadInput() { }

    /// <summary>After the fixed steps, before the behaviours' Update: what follows from the steps (interpolation).</summary>
    void EarlyUpdate() { }

    /// <summary>Inside each fixed step, after FixedUpdate: simulation and its callbacks.</summary>
    void FixedStep(float dt) { }

    /// <summary>After LateUpdate and the immediate-mode pass: drawing.</summary>
    void Render() { }
}
