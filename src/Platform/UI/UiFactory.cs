using System.Numerics;

namespace Platform.UI;

/// <summary>
/// Builds UI in code with the look of <see cref="UiTheme"/>. Each method makes a child object with a RectTransform
/// (centred, 100×100 until placed); place it with <see cref="RectOf"/>.
/// </summary>
public static class UiFactory
{
    /// <summary>The component's RectTransform, added when the object has none.</summary>
    public static RectTransform RectOf(this Component c) =>
        c.GetComponent<RectTransform>() ?? c.gameObject.AddComponent<RectTransform>();

    /// <summary>A screen canvas at the scene root, on the UI layer; higher <paramref name="sortingOrder"/> draws over lower.</summary>
    public static Canvas Canvas(string name = "Canvas", int sortingOrder = 0)
    {
        var go = new GameObject(name) { layer = Layers.UI };
        go.AddComponent<RectTransform>();
        var canvas = go.AddComponent<Canvas>();
        canvas.sortingOrder = sortingOrder;
        return canvas;
    }

    /// <summary>An empty UI element under a parent.</summary>
    public static RectTransform Node(Transform parent, string name)
    {
        var go = new GameObject(name, parent) { layer = Layers.UI };
        return go.AddComponent<RectTransform>();
    }

    /// <summary>A dark, translucent, rounded panel; its content is placed in reading order (see <see cref="RectTransform.contentInReadingOrder"/>).</summary>
    public static Image Panel(Transform parent, string name, Color? color = null, float? radius = null)
    {
        var node = Node(parent, name);
        node.contentInReadingOrder = true;
        var image = node.gameObject.AddComponent<Image>();
        image.color = color ?? UiTheme.Panel;
        image.cornerRadius = radius ?? UiTheme.PanelRadius;
        return image;
    }

    /// <summary>A touch-sized rounded button with a centred label and its key badge.</summary>
    public static Button Button(Transform parent, string name, string label, Key shortcut = Key.None, float fontSize = 26f)
    {
        var face = Panel(parent, name, UiTheme.ButtonFace, UiTheme.ButtonRadius);
        face.RectOf().sizeDelta = new Vector2(220f, UiTheme.TouchSize);
        var button = face.gameObject.AddComponent<Button>();
        button.shortcut = shortcut;
        var text = Label(face.transform, "Label", label, fontSize, TextAlign.Center);
        text.RectOf().Stretch(8f);
        return button;
    }

    /// <summary>A text label in the theme's text colour, right-aligned unless asked; a null <paramref name="fontSize"/> takes the theme's label size.</summary>
    public static Text Label(Transform parent, string name, string text, float? fontSize = null,
        TextAlign alignment = TextAlign.Right, Color? color = null)
    {
        var label = Node(parent, name).gameObject.AddComponent<Text>();
        label.text = text;
        label.fontSize = fontSize ?? UiTheme.LabelSize;
        label.alignment = alignment;
        label.color = color ?? UiTheme.TextColor;
        label.RectOf().sizeDelta = new Vector2(300f, label.fontSize * 1.8f);
        return label;
    }

    /// <summary>A slider over a range, starting at a value without telling listeners.</summary>
    public static Slider Slider(Transform parent, string name, float min = 0f, float max = 1f, float value = 0f)
    {
        var slider = Node(parent, name).gameObject.AddComponent<Slider>();
        slider.minValue = min;
        slider.maxValue = max;
        slider.SetValueWithoutNotify(value);
        slider.RectOf().sizeDelta = new Vector2(320f, 40f);
        return slider;
    }

    /// <summary>A horizontal bar: a track image with a filled image on top, filled from the given side.</summary>
    public static Image Bar(Transform parent, string name, float fill, Color? color = null, bool fromRight = false)
    {
        var track = Panel(parent, name, UiTheme.Track, 10f);
        track.RectOf().sizeDelta = new Vector2(320f, 24f);
        var bar = Panel(track.transform, "Fill", color ?? UiTheme.Accent, 10f);
        bar.RectOf().Stretch();
        bar.type = ImageType.Filled;
        bar.fillMethod = FillMethod.Horizontal;
        bar.fillOrigin = fromRight ? 1 : 0;
        bar.fillAmount = fill;
        return bar;
    }

    /// <summary>An image showing a texture as it is.</summary>
    public static RawImage RawImage(Transform parent, string name, Rendering.Texture? texture)
    {
        var raw = Node(parent, name).gameObject.AddComponent<RawImage>();
        raw.texture = texture;
        return raw;
    }

    /// <summary>A colour picker, 260×220 canvas units.</summary>
    public static ColorPicker ColorPicker(Transform parent, string name)
    {
        var picker = Node(parent, name).gameObject.AddComponent<ColorPicker>();
        picker.RectOf().sizeDelta = new Vector2(260f, 220f);
        return picker;
    }

    /// <summary>An on-screen control of the given type.</summary>
    /// <typeparam name="T">The kind of control: button, pedal or another.</typeparam>
    /// <param name="parent">The node to put it under.</param>
    /// <param name="name">Name of its object.</param>
    /// <param name="label">Caption drawn on it.</param>
    /// <param name="key">Keyboard key that holds it too.</param>
    /// <param name="size">Size in canvas units.</param>
    /// <param name="drives">The input it writes; None for one that only shows.</param>
    public static T TouchControl<T>(Transform parent, string name, string label, Key key, Vector2 size, TouchInput drives = TouchInput.None)
        where T : TouchControl, new()
    {
        var control = Node(parent, name).gameObject.AddComponent<T>();
        control.label = label;
        control.key = key;
        control.drives = drives;
        control.RectOf().sizeDelta = size;
        return control;
    }

    /// <summary>
    /// The driving controls on their own full-screen node: brake and throttle pedals bottom right, a
    /// handbrake button, and bottom left the steering control of the vehicle package's control kind (wheel,
    /// joystick or left and right buttons, see <see cref="TouchControlKind"/>); keys W, S, A/D and Space work alongside.
    /// </summary>
    public static TouchDriveControls DrivingControls(Transform parent, string name = "DriveControls")
    {
        var root = Node(parent, name);
        root.Stretch();
        var controls = root.gameObject.AddComponent<TouchDriveControls>();

        var wheel = Node(root.transform, "Wheel").gameObject.AddComponent<SteeringWheel>();
        wheel.RectOf().Place(new Vector2(0f, 1f), new Vector2(40f, -40f), new Vector2(230f, 230f));
        controls.wheel = wheel;

        controls.throttlePedal = TouchControl<TouchPedal>(root.transform, "Throttle", "", Key.W, new Vector2(110f, 200f), TouchInput.Throttle);
        controls.throttlePedal.RectOf().Place(new Vector2(1f, 1f), new Vector2(-40f, -40f), new Vector2(110f, 200f));
        controls.brakePedal = TouchControl<TouchPedal>(root.transform, "Brake", "", Key.S, new Vector2(110f, 150f), TouchInput.Brake);
        controls.brakePedal.RectOf().Place(new Vector2(1f, 1f), new Vector2(-170f, -40f), new Vector2(110f, 150f));
        controls.handbrakeButton = TouchControl<TouchButton>(root.transform, "Handbrake", "", Key.Space, new Vector2(UiTheme.TouchSize, UiTheme.TouchSize), TouchInput.Handbrake);
        controls.handbrakeButton.RectOf().Place(new Vector2(1f, 1f), new Vector2(-300f, -40f), new Vector2(UiTheme.TouchSize, UiTheme.TouchSize));
        controls.steerLeft = TouchControl<TouchButton>(root.transform, "Left", "", Key.A, new Vector2(UiTheme.TouchSize, UiTheme.TouchSize), TouchInput.Steer);
        controls.steerLeft.amount = -1f;
        controls.steerRight = TouchControl<TouchButton>(root.transform, "Right", "", Key.D, new Vector2(UiTheme.TouchSize, UiTheme.TouchSize), TouchInput.Steer);
        controls.joystick = Node(root.transform, "DriveStick").gameObject.AddComponent<TouchJoystick>();
        controls.joystick.steers = true;
        controls.joystick.RectOf().Place(new Vector2(0f, 1f), new Vector2(50f, -50f), new Vector2(210f, 210f));
        // Wheel mode by default; the joystick and the buttons stand ready for their control kinds.
        controls.joystick.gameObject.SetActive(false);
        controls.steerLeft.gameObject.SetActive(false);
        controls.steerRight.gameObject.SetActive(false);
        root.gameObject.AddComponent<TouchControlKind>();
        controls.steerLeft.RectOf().Place(new Vector2(0f, 1f), new Vector2(40f, -40f), new Vector2(UiTheme.TouchSize * 1.4f, UiTheme.TouchSize * 1.4f));
        controls.steerRight.RectOf().Place(new Vector2(0f, 1f), new Vector2(170f, -40f), new Vector2(UiTheme.TouchSize * 1.4f, UiTheme.TouchSize * 1.4f), new Vector2(0f, 1f));
        return controls;
    }
}
