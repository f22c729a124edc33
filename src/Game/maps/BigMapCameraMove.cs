using System.Numerics;
using Platform;
using Platform.Rendering;
using Platform.UI;

namespace Game;

/// <summary>
/// The full-screen map, on the image that shows its camera: a press that begins over the map drags it,
/// two fingers pinch it, the wheel and the buttons zoom it, and a button flies it back to the player.
/// </summary>
public sealed class BigMapCameraMove : Behaviour, IPointerEnterHandler, IPointerExitHandler
{
    public const float MinPinchSize = 100f;
    public const float MaxPinchSize = 1200f;
    public const float FlyBackSize = 200f;
    private const float ButtonStep = 50f;
    /// <summary>Size change per wheel notch.</summary>
    private const float WheelStep = 25f;
    private const float ArrivedWithin = 10f;

    /// <summary>A pointer is over the map area.</summary>
    public bool cmc;
    public Vector3 mousepos;
    /// <summary>The camera is flying back to the player.</summary>
    public bool find;
    public Camera cam = null!;
    /// <summary>World point grabbed when the drag began.</summary>
    public Vector3 hit;
    public Transform player = null!;

    private bool _dragging;

    public void OnPointerEnter(PointerEvent e) => OnPointerEnter1();
    public void OnPointerExit(PointerEvent e) => OnPointe1rExit();

    public void OnPointerEnter1() => cmc = true;
    public void OnPointe1rExit() => cmc = false;
    public void findPlayer() => find = true;

    public void ZoomIn()
    {
        if (cam.orthographicSize >= 200f) cam.orthographicSize -= ButtonStep;
    }

    public void ZoomOut()
    {
        if (cam.orthographicSize <= 1200f) cam.orthographicSize += ButtonStep;
    }

    protected override void Update()
    {
        if (find) FlyBack();
        // A drag lasts while the press that began over the map is held, wherever the pointer goes meanwhile.
        if (!Input.GetMouseButton(0)) _dragging = false;
        if (_dragging) cam.transform.position += hit - PointerWorld();
        if (!cmc) return;

        if (Input.touchPointCount == 2) Resize(PinchChange());
        if (Input.mouseScrollDelta != 0f) Resize(-Input.mouseScrollDelta * WheelStep);
        if (Input.GetMouseButtonDown(0))
        {
            hit = PointerWorld();
            _dragging = true;
        }
    }

    private void FlyBack()
    {
        var t = cam.transform;
        var target = new Vector3(player.position.X, t.position.Y, player.position.Z);
        t.position = Vector3.Lerp(t.position, target, Math.Clamp(Time.deltaTime * 3f, 0f, 1f));
        cam.orthographicSize += (FlyBackSize - cam.orthographicSize) * Math.Clamp(Time.deltaTime * 7f, 0f, 1f);
        if (Vector3.Distance(t.position, target) < ArrivedWithin) find = false;
    }

    private void Resize(float by) => cam.orthographicSize = Math.Clamp(cam.orthographicSize + by, MinPinchSize, MaxPinchSize);

    /// <summary>The world point of the map under the pointer, through the image that shows the camera's texture.</summary>
    private Vector3 PointerWorld()
    {
        var area = GetComponent<RectTransform>()!.screenRect;
        var p = Input.mousePosition;
        var viewport = new Vector3((p.X - area.x) / area.width, (p.Y - area.y) / area.height, cam.transform.position.Y);
        return cam.ViewportToWorldPoint(viewport);
    }

    /// <summary>How much closer two fingers came this frame, in pixels: one pixel is one unit of size.</summary>
    private static float PinchChange()
    {
        var (p0, d0) = Input.GetTouchPoint(0);
        var (p1, d1) = Input.GetTouchPoint(1);
        return Vector2.Distance(p0 - d0, p1 - d1) - Vector2.Distance(p0, p1);
    }
}
