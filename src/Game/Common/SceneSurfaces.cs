using Platform.Rendering;

namespace Game.Common;

/// <summary>
/// The materials of a scene that its weather and time of day change: the road, and the crossings,
/// pavements and roofs where the scene has them, turn wet in rain; the night lights glow and the lamps
/// light pools round them at night. The
/// materials are shared with every copy drawn, so levels copied out later change with them.
/// </summary>
public sealed record SceneSurfaces(Material Road, Material? Crossing, Material? Pavement, Material? Roof, IReadOnlyList<NightLight> NightLights)
{
    public List<Light> LampLights { get; init; } = new();
}
