using System.Numerics;
using Platform;
using Platform.Rendering;
using Platform.UI;

namespace Game.Maps;

/// <summary>
/// The full-screen map, on the image that shows its camera: a press that begins over the map drags it,
/// two fingers pinch it, the wheel and the buttons zoom it, and a button flies it back to the player.
/// </summary>
public sealed class FullMapControls : Behaviour, IPointerEnterHandler, IPointerExitHandler
{
    public const float MinSize = 100f;
    public const float MaxSize = 1200f;
    public const float FlyBackSize = 200f;
    private const float ButtonStep = 50f;
    /// <summary>Size change per wheel notch.</summary>
    private const float WheelStep = 25f;
    private const float ArrivedWithin = 10f;

    /// <summary>A pointer is over the map area.</summary>
    public bool PointerOver;
    public Vector3 MousePosition;
    /// <summary>The camera is flying back to the player.</summary>
    public bool FlyingBack;
    public Camera FullMapCamera = null!;
    /// <summary>World point grabbed when the drag began.</summary>
    public Vector3 GrabPoint;
    public Transform Player = null!;

    private bool _dragging;

    public void OnPointerEnter(PointerEvent e) => PointerEntered();
    public void OnPointerExit(PointerEvent e) => PointerLeft();

    public void PointerEntered() => PointerOver = true;
    public void PointerLeft() => PointerOver = false;
    public void FindPlayer() => FlyingBack = true;

    public void ZoomIn()
    {
        if (FullMapCamera.orthographicSize >= 200f) FullMapCamera.orthographicSize -= ButtonStep;
    }

    public void ZoomOut()
    {
        if (FullMapCamera.orthographicSize <= 1200f) FullMapCamera.orthographicSize += ButtonStep;
    }

    protected override void Update()
    {
        if (FlyingBack) FlyBack();
        // A drag lasts while the press that began over the map is held, wherever the pointer goes meanwhile.
        if (!Input.GetMouseButton(0)) _dragging = false;
        if (_dragging) FullMapCamera.transform.position += GrabPoint - PointerWorld();
        if (!PointerOver) return;

        if (Input.touchPointCount == 2) Resize(PinchChange());
        if (Input.mouseScrollDelta != 0f) Resize(-Input.mouseScrollDelta * WheelStep);
        if (Input.GetMouseButtonDown(0))
        {
            GrabPoint = PointerWorld();
            _dragging = true;
        }
    }

    private void FlyBack()
    {
        var t = FullMapCamera.transform;
        var target = new Vector3(Player.position.X, t.position.Y, Player.position.Z);
        t.position = Vector3.Lerp(t.position, target, Math.Clamp(Time.deltaTime * 3f, 0f, 1f));
        FullMapCamera.orthographicSize += (FlyBackSize - FullMapCamera.orthographicSize) * Math.Clamp(Time.deltaTime * 7f, 0f, 1f);
        if (Vector3.Distance(t.position, target) < ArrivedWithin) FlyingBack = false;
    }

    private void Resize(float by) => FullMapCamera.orthographicSize = Math.Clamp(FullMapCamera.orthographicSize + by, MinSize, MaxSize);

    /// <summary>The world point of the map under the pointer, through the image that shows the camera's texture.</summary>
    private Vector3 PointerWorld()
    {
        var area = GetComponent<RectTransform>()!.screenRect;
        var p = Input.mousePosition;
        var viewport = new Vector3((p.X - area.x) / area.width, (p.Y - area.y) / area.height, FullMapCamera.transform.position.Y);
        return FullMapCamera.ViewportToWorldPoint(viewport);
    }

    /// <summary>How much closer two fingers came this frame, in pixels: one pixel is one unit of size.</summary>
    private static float PinchChange()
    {
        var (p0, d0) = Input.GetTouchPoint(0);
        var (p1, d1) = Input.GetTouchPoint(1);
        return Vector2.Distance(p0 - d0, p1 - d1) - Vector2.Distance(p0, p1);
    }
}
