using Platform;
using Platform.Rendering;

namespace Game;

#pragma warning disable CS8981 // the scenes bind to this lower-case name
/// <summary>The minimap's zoom buttons: three world units a press, between <see cref="min"/> and <see cref="max"/>.</summary>
public sealed class minimapZoom : Behaviour
#pragma warning restore CS8981
{
    private const float Step = 3f;
    /// <summary>However the bounds are set, the view never closes below this half-height.</summary>
    public const float Floor = 1f;

    public int min;
    public int max;
    public Camera cam = null!;

    public void zoomin()
    {
        if (cam.orthographicSize > min) cam.orthographicSize = MathF.Max(cam.orthographicSize - Step, Floor);
    }

    public void zoomout()
    {
        if (cam.orthographicSize < max) cam.orthographicSize += Step;
    }
}
