using Game.Common;
using Platform;
using Platform.UI;

namespace Game.Settings;

/// <summary>
/// The frame-rate read-out at the top left: the real frame time smoothed over recent frames, shown as
/// "FPS: " and a whole number (halves to even). It shows 0 until a frame has passed, never a division by 0.
/// </summary>
public sealed class FpsReadout : Behaviour
{
    private static readonly GUIStyle Style = new() { fontSize = 24, textColor = Color.white };
    private static readonly Rect Place = new(10, 10, 150, 50);

    public float SmoothedFrameTime;

    [NonCloned] private int _shown = -1;
    [NonCloned] private string _label = "";
    [NonCloned] private readonly NumberTemplate _text = Texts.Template("Settings.FpsReadout");

    protected override void Update() => SmoothedFrameTime += (Time.unscaledDeltaTime - SmoothedFrameTime) * 0.1f;

    protected override void OnGUI()
    {
        var fps = SmoothedFrameTime > 0f ? (int)MathF.Round(1f / SmoothedFrameTime, MidpointRounding.ToEven) : 0;
        if (fps != _shown) _label = _text.Of(_shown = fps);
        GUI.Label(Place, _label, Style);
    }
}
