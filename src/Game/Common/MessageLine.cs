using System.Numerics;
using Platform;
using Platform.UI;

namespace Game.Common;

/// <summary>
/// The one line for short-lived texts (the welcome, the short-of-coins notice, and what other features
/// tell the player): a queue shown at the top of the messages region, at most <see cref="Slots"/> texts
/// stacked at a time, each for its own seconds. A text already showing or waiting is not queued twice; a
/// showing one starts its time again instead.
/// </summary>
public sealed class MessageLine : Behaviour
{
    public const float DefaultSeconds = 3f;
    public const int Slots = 2;
    /// <summary>At most this many texts wait; the oldest waiting one gives way to a newer one.</summary>
    public const int MostWaiting = 4;

    private static readonly WorldInstance<MessageLine> Registered = new();

    public List<GameObject> Panels = new();
    public List<Text> Labels = new();

    [NonCloned] private readonly Queue<(string text, float seconds)> _waiting = new();
    [NonCloned] private readonly float[] _left = new float[Slots];

    /// <summary>The current scene's line; null in a scene without one.</summary>
    public static MessageLine? Current => Registered.Value;

    /// <summary>Shows the text on the current scene's message line after those before it; nothing in a scene without one.</summary>
    public static void Show(string text, float seconds = DefaultSeconds)
    {
        var line = Current;
        if (line != null) line.Enqueue(text, seconds);
    }

    /// <summary>Whether the text is on the line now.</summary>
    public bool Shows(string text) => SlotOf(text) >= 0;

    /// <summary>The texts on the line now, top first.</summary>
    public IEnumerable<string> Shown => Enumerable.Range(0, Slots).Where(i => Panels[i].activeSelf).Select(i => Labels[i].text);

    protected override void Awake()
    {
        if (!Registered.TryRegister(this)) DestroyImmediate(this);
    }

    public void Enqueue(string text, float seconds)
    {
        if (SlotOf(text) is var slot and >= 0)
        {
            _left[slot] = Math.Max(_left[slot], seconds);
            return;
        }
        foreach (var (waiting, _) in _waiting)
            if (waiting == text) return;
        if (_waiting.Count == MostWaiting) _waiting.Dequeue();
        _waiting.Enqueue((text, seconds));
        Fill();
    }

    protected override void Update()
    {
        for (var i = 0; i < Slots; i++)
        {
            if (!Panels[i].activeSelf) continue;
            _left[i] -= Time.unscaledDeltaTime;
            if (_left[i] <= 0f) Panels[i].SetActive(false);
        }
        Fill();
    }

    private int SlotOf(string text)
    {
        for (var i = 0; i < Slots; i++)
            if (Panels[i].activeSelf && Labels[i].text == text) return i;
        return -1;
    }

    private void Fill()
    {
        for (var i = 0; i < Slots && _waiting.Count > 0; i++)
        {
            if (Panels[i].activeSelf) continue;
            var (text, seconds) = _waiting.Dequeue();
            Labels[i].text = text;
            _left[i] = seconds;
            Panels[i].SetActive(true);
        }
    }

    /// <summary>The line on a screen: its panels first in the messages region, hidden while nothing is to be said.</summary>
    public static MessageLine Build(Transform screen)
    {
        var node = UiFactory.Node(screen, "MessageLine");
        node.Stretch();
        var line = node.gameObject.AddComponent<MessageLine>();
        for (var i = 0; i < Slots; i++)
        {
            var panel = UiFactory.Panel(node.transform, "MessagePanel" + i).InHud(HudGroup.Messages, ScreenRegion.Messages, order: -Slots + i);
            panel.RectOf().sizeDelta = new Vector2(ScreenRegions.MessagesWidth, 112f);
            var label = UiFactory.Label(panel.transform, "MessageText", "", 28f, TextAlign.Center);
            label.RectOf().Stretch(12f);
            panel.gameObject.SetActive(false);
            line.Panels.Add(panel.gameObject);
            line.Labels.Add(label);
        }
        return line;
    }
}
