using Platform.Rendering;

namespace Game.Common;

/// <summary>A material that lights up at night, and the texture its glow shows then (lit windows, a lamp's glass).</summary>
public readonly record struct NightLight(Material Material, Texture Night);
