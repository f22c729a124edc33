using Platform;

namespace Game.Common;

/// <summary>
/// Whether the on-screen touch controls are wanted: from the start and from each touch or click on the
/// screen, until keys or a pad have been played for <see cref="HideAfter"/> seconds with no touch.
/// </summary>
public sealed class TouchControlsUse
{
    public const float HideAfter = 4f;

    private static readonly PerWorld<TouchControlsUse> All = new(() => new TouchControlsUse());

    /// <summary>When keys or a pad were first played since the last touch; NaN while they have not been.</summary>
    private float _keysSince = float.NaN;
    private int _seenFrame = -1;

    public static TouchControlsUse Current => All.Current;

    /// <summary>Shows the touch controls as if the player had just touched the screen (a control kind chosen in the settings).</summary>
    public void Touched() => _keysSince = float.NaN;

    public bool Wanted
    {
        get
        {
            Observe();
            return !(Time.unscaledTime - _keysSince >= HideAfter);
        }
    }

    private void Observe()
    {
        if (_seenFrame == Time.frameCount) return;
        _seenFrame = Time.frameCount;
        if (Input.GetMouseButton(0) || Input.touchPointCount > 0) Touched();
        else if (Input.anyKeyOrPad && float.IsNaN(_keysSince)) _keysSince = Time.unscaledTime;
    }
}
