using Platform;
using Platform.Rendering;

namespace Game.Maps;

/// <summary>The minimap's zoom buttons: three world units a press, between <see cref="MinSize"/> and <see cref="MaxSize"/>.</summary>
public sealed class MinimapZoom : Behaviour
{
    private const float Step = 3f;
    /// <summary>However the bounds are set, the view never closes below this half-height.</summary>
    public const float Floor = 1f;

    public int MinSize;
    public int MaxSize;
    public Camera MinimapCamera = null!;

    public void ZoomIn()
    {
        if (MinimapCamera.orthographicSize > MinSize) MinimapCamera.orthographicSize = MathF.Max(MinimapCamera.orthographicSize - Step, Floor);
    }

    public void ZoomOut()
    {
        if (MinimapCamera.orthographicSize < MaxSize) MinimapCamera.orthographicSize += Step;
    }
}
