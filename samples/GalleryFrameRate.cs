/*
 * Averages the frame time in Update and draws it as a rate in OnGUI.
 */
using Platform;
using Platform.UI;

namespace Samples;

/// <summary>The frame-rate read-out in the immediate-mode pass, smoothed over recent frames.</summary>
public sealed class GalleryFrameRate : Behaviour
{
    private static readonly GUIStyle Style = new() { fontSize = 20, textColor = Color.white };
    private float _frameTime;
    private int _shown = -1;
    private string _label = "";

    /// <summary>
    /// Moves a tenth of the way to the newest frame: 0.020 s followed by 0.010 s gives 0.019 s.
    /// </summary>
    protected override void Update() => _frameTime += (Time.unscaledDeltaTime - _frameTime) * 0.1f;

    protected override void OnGUI()
    {
        var fps = _frameTime > 0f ? (int)MathF.Round(1f / _frameTime) : 0;
        // Builds a new string only when the rounded rate changes.
        if (fps != _shown) _label = $"FPS: {_shown = fps}";
        GUI.Label(new Rect(10, 10, 150, 50), _label, Style);
    }
}
