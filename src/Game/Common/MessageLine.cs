using System.Numerics;
using Platform;
using Platform.UI;

namespace Game.Common;

/// <summary>
/// The one line for short-lived texts (the welcome, the short-of-coins notice, and what other features
/// tell the player): a queue shown one text at a time at the top of the messages region, each for its own
/// seconds. A text already showing or waiting is not queued twice; its time starts again instead.
/// </summary>
public sealed class MessageLine : Behaviour
{
    public const float DefaultSeconds = 3f;
    /// <summary>At most this many texts wait; the oldest waiting one gives way to a newer one.</summary>
    public const int MostWaiting = 4;

    private static readonly WorldInstance<MessageLine> Registered = new();

    public GameObject Panel = null!;
    public Text Label = null!;

    [NonCloned] private readonly Queue<(string text, float seconds)> _waiting = new();
    [NonCloned] private float _left;

    /// <summary>Shows the text on the current scene's message line after those before it; nothing in a scene without one.</summary>
    public static void Show(string text, float seconds = DefaultSeconds)
    {
        var line = Registered.Value;
        if (line != null) line.Enqueue(text, seconds);
    }

    /// <summary>The text shown now, or null.</summary>
    public string? Showing => Panel.activeSelf ? Label.text : null;

    protected override void Awake()
    {
        if (!Registered.TryRegister(this)) DestroyImmediate(this);
    }

    public void Enqueue(string text, float seconds)
    {
        if (Showing == text)
        {
            _left = Math.Max(_left, seconds);
            return;
        }
        foreach (var (waiting, _) in _waiting)
            if (waiting == text) return;
        if (_waiting.Count == MostWaiting) _waiting.Dequeue();
        _waiting.Enqueue((text, seconds));
        if (Showing is null) Next();
    }

    protected override void Update()
    {
        if (Showing is null) return;
        _left -= Time.unscaledDeltaTime;
        if (_left <= 0f) Next();
    }

    private void Next()
    {
        if (!_waiting.TryDequeue(out var next))
        {
            Panel.SetActive(false);
            return;
        }
        Label.text = next.text;
        _left = next.seconds;
        Panel.SetActive(true);
    }

    /// <summary>The line on a screen: a panel at the top of the messages region, hidden while nothing is to be said.</summary>
    public static MessageLine Build(Transform screen)
    {
        var node = UiFactory.Node(screen, "MessageLine");
        node.Stretch();
        var panel = UiFactory.Panel(node.transform, "MessagePanel");
        panel.RectOf().sizeDelta = new Vector2(ScreenRegions.MessagesWidth, 100f);
        panel.InHud(HudGroup.Messages, ScreenRegion.Messages, order: 0);
        var label = UiFactory.Label(panel.transform, "MessageText", "", 28f, TextAlign.Center);
        label.RectOf().Stretch(12f);
        panel.gameObject.SetActive(false);
        var line = node.gameObject.AddComponent<MessageLine>();
        (line.Panel, line.Label) = (panel.gameObject, label);
        return line;
    }
}
