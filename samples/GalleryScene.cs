/*
 * Builds the whole gallery in one call: first the street, sky, car and two cameras, then a canvas
 * whose GalleryController serves the widgets. The controller is made before the panels because the
 * menu, paint and info methods hand it the parts its actions change and bind their widgets back to
 * it. The map camera also comes first, since the paint panel shows its texture. The public areas
 * are in screen pixels and have to agree with the panel-relative positions used further down.
 */
using System.Numerics;
using Platform;
using Platform.Animation;
using Platform.Audio;
using Platform.Rendering;
using Platform.UI;

namespace Samples;

/// <summary>
/// The widget gallery: every UI widget over a lit, foggy street with a car-paint sample. Buttons with
/// key badges, Persian labels short and long, a slider, bars and a pie filled to one half, a colour
/// picker that paints the car, a minimap from a second camera, a sliding info panel, the touch driving
/// controls and an immediate-mode frame-rate label.
/// </summary>
public static class GalleryScene
{
    // Where things lie on the 1280×720 screen, for pixel checks.
    /// <summary>The fuel bar's track; the bar is filled to <see cref="FuelFill"/>.</summary>
    public static readonly Rect FuelBarArea = new(884f, 546f, 352f, 26f);

    /// <summary>
    /// The fuel label's 50% is fixed text, so change it together with this value.
    /// </summary>
    public const float FuelFill = 0.5f;

    /// <summary>The menu panel's title row, its text right-aligned.</summary>
    public static readonly Rect TitleArea = new(884f, 40f, 352f, 56f);

    /// <summary>
    /// PaintPanel subtracts its panel's corner (20, 64) from this, which puts the swatch at (20,
    /// 300) inside the panel.
    /// </summary>
    public static readonly Rect SwatchArea = new(40f, 364f, 290f, 26f);

    public static readonly Color FuelColor = new(0.2f, 0.8f, 0.3f);

    /// <summary>
    /// Shared by the car, the swatch and the picker's starting colour, so the three agree before
    /// anyone picks a colour.
    /// </summary>
    public static readonly Color Paint = new(0.78f, 0.08f, 0.1f);

    /// <summary>Where the street meets the fog, seen past the car.</summary>
    public static readonly System.Numerics.Vector2 VanishingPoint = new(470f, 290f);

    public static void Build()
    {
        TestSceneStreet.Build();
        Sky.Day(fogDensity: 0.014f);
        var car = TestSceneCar.Build("PaintSample", Paint);
        car.transform.position = new Vector3(0.6f, 0f, -3f);
        car.transform.eulerAngles = new Vector3(0f, 35f, 0f);
        SceneCamera.Create("Main Camera", new Vector3(-2.2f, 2.3f, 6.5f), new Vector3(0.4f, 1.1f, -3f)).tag = Tags.MainCamera;

        var mapCamera = new GameObject("Map Camera").AddComponent<Camera>();
        mapCamera.orthographic = true;
        mapCamera.orthographicSize = 30f;
        mapCamera.transform.position = new Vector3(0f, 80f, -20f);
        mapCamera.transform.eulerAngles = new Vector3(-90f, 0f, 0f);
        mapCamera.clearFlags = CameraClearFlags.SolidColor;
        mapCamera.backgroundColor = new Color(0.1f, 0.12f, 0.15f);
        // The same size as the minimap's image in PaintPanel, so the picture is shown unscaled;
        // change both together.
        mapCamera.targetTexture = new RenderTexture(290, 150, "Minimap");
        // From 80 units up, the scene's fog would veil the street on the map.
        mapCamera.allowFog = false;

        var canvas = UiFactory.Canvas("Canvas");
        var controller = canvas.gameObject.AddComponent<GalleryController>();
        // Relies on the car's first child carrying the body's renderer; if the child order
        // changes, the picker paints another part or none.
        controller.carBody = car.transform.GetChild(0).gameObject.GetComponent<Renderer>();
        controller.clicks = canvas.gameObject.AddComponent<AudioSource>();
        canvas.gameObject.AddComponent<GalleryFrameRate>();

        Menu(canvas.transform, controller);
        PaintPanel(canvas.transform, controller, mapCamera.targetTexture);
        InfoPanel(canvas.transform, controller);
        Controls(canvas.transform);
    }

    private static void Menu(Transform canvas, GalleryController controller)
    {
        var panel = UiFactory.Panel(canvas, "Menu");
        // The anchor (1, 0) is the top right corner and y runs down. The panel therefore spans x
        // 860 to 1260 from y 20, and a child set 24 in from its right edge ends at screen x 1236.
        panel.RectOf().Place(new Vector2(1f, 0f), new Vector2(-20f, 20f), new Vector2(400f, 680f));
        var p = panel.transform;
        Row(UiFactory.Label(p, "Title", "گالری ابزارها", 34f), 20f, 56f).bold = true;
        Row(UiFactory.Label(p, "Welcome", "به شهر خوش آمدید؛ با تاکسی سکه جمع کنید و در گاراژ ماشین بخرید.", 22f, color: UiTheme.MutedText), 80f, 84f);

        var drive = UiFactory.Button(p, "FreeDrive", "رانندگی آزاد", Key.Enter);
        Row(drive, 176f, 68f);
        drive.onClick.Bind(controller, nameof(GalleryController.Press));
        var garage = UiFactory.Button(p, "Garage", "گاراژ", Key.G);
        Row(garage, 254f, 68f);
        garage.interactable = false;

        Row(UiFactory.Label(p, "QualityTitle", "کیفیت", 22f), 328f, 32f);
        string[] levels = { "کم", "متوسط", "زیاد" };
        for (var i = 0; i < levels.Length; i++)
        {
            var b = UiFactory.Button(p, $"Quality{i}", levels[i], Key.Alpha1 + i, 22f);
            // Laid out from right to left: three buttons of 112 with gaps of 8 fill the 352 of a
            // full row.
            b.RectOf().Place(new Vector2(1f, 0f), new Vector2(-24f - i * 120f, 362f), new Vector2(112f, 52f));
            b.onClick.Bind(controller, nameof(GalleryController.SetQuality), i);
            // Must be added in the order of i, because SetQuality uses the bound number as an
            // index into this list.
            controller.qualityButtons.Add(b.image!);
        }

        controller.volumeLabel = Row(UiFactory.Label(p, "VolumeLabel", "صدا: ۰ دسی‌بل", 22f), 420f, 32f);
        var volume = Row(UiFactory.Slider(p, "Volume", -40f, 0f, -10f), 452f, 36f);
        volume.onValueChanged.AddListener(controller.Volume);
        // Applies the slider's starting -10 at once, so the mixer and the label match it; the
        // label is built saying 0. This needs volumeLabel to be set already.
        controller.Volume(volume.value);

        Row(UiFactory.Label(p, "FuelLabel", "سوخت ۵۰٪", 22f), 492f, 32f);
        var fuel = UiFactory.Bar(p, "Fuel", FuelFill, FuelColor);
        // Places the bar's parent, the track, rather than the fill. The panel starts at y 20, so
        // 546 on the screen becomes 526 here, and Row supplies the matching x and width.
        Row(fuel.transform.parent!.gameObject.GetComponent<Image>()!, FuelBarArea.y - 20f, FuelBarArea.height);

        var pie = UiFactory.Panel(p, "Timer", new Color(1f, 0.62f, 0.15f), 0f);
        pie.sprite = Sprite.Create(ProceduralTextures.Disc());
        pie.type = ImageType.Filled;
        pie.fillMethod = FillMethod.Radial360;
        pie.fillAmount = 0.5f;
        pie.RectOf().Place(new Vector2(0f, 0f), new Vector2(24f, 562f), new Vector2(72f, 72f));
        UiFactory.Label(p, "TimerLabel", "زمان باقی‌مانده", 22f).RectOf().Place(new Vector2(1f, 0f), new Vector2(-24f, 578f), new Vector2(230f, 40f));

        controller.counterLabel = UiFactory.Label(p, "Counter", "کلیک: ۰", 20f, TextAlign.Left, UiTheme.MutedText);
        controller.counterLabel.RectOf().Place(new Vector2(0f, 1f), new Vector2(24f, -12f), new Vector2(160f, 30f));
        UiFactory.Label(p, "Coins", "سکه: ۵۰۰۰", 24f, color: new Color(1f, 0.84f, 0.3f)).RectOf()
            .Place(new Vector2(1f, 1f), new Vector2(-24f, -12f), new Vector2(180f, 30f));
    }

    private static void PaintPanel(Transform canvas, GalleryController controller, RenderTexture minimap)
    {
        var panel = UiFactory.Panel(canvas, "Paint");
        panel.RectOf().Place(new Vector2(0f, 0f), new Vector2(20f, 64f), new Vector2(330f, 540f));
        var p = panel.transform;
        UiFactory.Label(p, "PaintTitle", "رنگ بدنه", 26f).RectOf().Place(new Vector2(1f, 0f), new Vector2(-20f, 12f), new Vector2(290f, 40f));
        var picker = UiFactory.ColorPicker(p, "Picker");
        picker.RectOf().Place(new Vector2(0f, 0f), new Vector2(20f, 60f), new Vector2(290f, 230f));
        var swatch = UiFactory.Panel(p, "Swatch", Paint, 8f);
        swatch.RectOf().Place(new Vector2(0f, 0f), new Vector2(SwatchArea.x - 20f, SwatchArea.y - 64f), SwatchArea.size);
        controller.swatch = swatch;
        // Set before the listener is added, so the starting colour does not go through
        // controller.Paint; car and swatch already have it.
        picker.color = Paint;
        picker.onColorChanged.AddListener(controller.Paint);

        UiFactory.Label(p, "MapTitle", "نقشه", 22f).RectOf().Place(new Vector2(1f, 0f), new Vector2(-20f, 340f), new Vector2(290f, 34f));
        UiFactory.RawImage(p, "Minimap", minimap).RectOf().Place(new Vector2(0f, 0f), new Vector2(20f, 378f), new Vector2(290f, 150f));
    }

    private static void InfoPanel(Transform canvas, GalleryController controller)
    {
        var open = new Vector2(370f, 100f);
        // With a height of 170 the closed panel ends at y -90, wholly above the screen. Open, it
        // starts at 100, clear of the button that ends at 84.
        var closed = new Vector2(370f, -260f);
        var info = UiFactory.Panel(canvas, "Info");
        info.RectOf().Place(Vector2.Zero, closed, new Vector2(470f, 170f));
        UiFactory.Label(info.transform, "InfoText", "پدال‌ها و فرمان را با ماوس امتحان کنید؛ کلیدها هم کار می‌کنند.", 24f).RectOf().Stretch(20f);
        var animator = info.gameObject.AddComponent<Animator>();
        // Keeps the slide independent of the game's time scale, so it still moves while that is
        // zero.
        animator.unscaledTime = true;
        // The name must be the one GalleryController.ToggleInfo reads and flips. Both clips use
        // the same two end points, so the panel returns exactly to where it was placed.
        animator.controller = AnimatorController.Toggle("Open",
            AnimationClip.Slide("Slide in", closed, open, 0.35f),
            AnimationClip.Slide("Slide out", open, closed, 0.35f));
        controller.infoPanel = animator;

        var toggle = UiFactory.Button(canvas, "InfoButton", "راهنما", Key.H);
        toggle.RectOf().Place(Vector2.Zero, new Vector2(370f, 20f), new Vector2(200f, 64f));
        toggle.onClick.Bind(controller, nameof(GalleryController.ToggleInfo));
    }

    private static void Controls(Transform canvas)
    {
        var area = UiFactory.Node(canvas, "ControlsArea");
        // Spans x 360 to 850, between the paint panel's right edge at 350 and the menu's left edge
        // at 860.
        area.Place(new Vector2(0f, 1f), new Vector2(360f, -10f), new Vector2(490f, 250f));
        var drive = UiFactory.DrivingControls(area.transform);
        drive.wheel!.RectOf().Place(new Vector2(0f, 1f), new Vector2(10f, -10f), new Vector2(180f, 180f));
        drive.handbrakeButton!.RectOf().Place(new Vector2(0f, 1f), new Vector2(200f, -10f), new Vector2(64f, 64f));
        // The throttle takes 10 to 110 from the right edge, so an offset of 120 leaves a gap of 10
        // between the pedals.
        drive.brakePedal!.RectOf().Place(new Vector2(1f, 1f), new Vector2(-120f, -10f), new Vector2(100f, 140f));
        drive.throttlePedal!.RectOf().Place(new Vector2(1f, 1f), new Vector2(-10f, -10f), new Vector2(100f, 190f));
        var stick = UiFactory.Node(area.transform, "Joystick").gameObject.AddComponent<TouchJoystick>();
        stick.RectOf().Place(new Vector2(0f, 1f), new Vector2(200f, -90f), new Vector2(90f, 90f));
    }

    /// <summary>Spans the menu panel's width with its usual margins at a height from the top.</summary>
    private static T Row<T>(T c, float top, float height) where T : Component
    {
        // 352 is the menu's width of 400 less 24 on either side, so this suits only children of
        // that panel.
        c.RectOf().Place(new Vector2(1f, 0f), new Vector2(-24f, top), new Vector2(352f, height));
        return c;
    }
}
