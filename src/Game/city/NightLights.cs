using Platform;
using Platform.Rendering;
using Platform.UI;

namespace Game;

/// <summary>
/// The city's lights that the day and night switch turns on: lit windows on the facades (their emission map
/// marks which windows glow) and the street lamps' heads. Dark by day.
/// </summary>
public sealed class NightLights : Behaviour
{
    public static readonly Color WindowGlow = new(1f, 0.86f, 0.6f);
    public static readonly Color LampGlow = new(1f, 0.9f, 0.65f);

    public readonly List<Material> windows = new();
    public readonly List<Material> lamps = new();

    public bool lit { get; private set; }

    public void SetLit(bool on)
    {
        lit = on;
        foreach (var m in windows) m.SetColor(PropertyNames.EmissionColor, on ? WindowGlow : Color.black);
        foreach (var m in lamps) m.SetColor(PropertyNames.EmissionColor, on ? LampGlow : Color.black);
    }
}
