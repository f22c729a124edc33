using System.Numerics;
using Platform;
using Platform.Animation;
using Platform.UI;

namespace Game.Missions;

/// <summary>The jobs' panels: a titled panel, value rows with their captions, and action buttons.</summary>
public static class JobPanels
{
    public static readonly Vector2 Size = new(480f, 200f);
    /// <summary>The animator state a panel pops in with.</summary>
    public const string PopState = "BR";
    private const float RowHeight = 48f;

    /// <summary>A hidden panel with its title on top, sized for a job's offer or result; its builder puts it in its region.</summary>
    public static Image Panel(Transform screen, string name, string title)
    {
        var panel = UiFactory.Panel(screen, name);
        panel.RectOf().sizeDelta = Size;
        var label = UiFactory.Label(panel.transform, "Title", title, 30f, TextAlign.Center);
        label.bold = true;
        label.RectOf().Place(new Vector2(0.5f, 0f), new Vector2(0f, 12f), new Vector2(Size.X - 24f, RowHeight));
        panel.gameObject.SetActive(false);
        return panel;
    }

    /// <summary>Gives the panel an animator whose state "BR" pops it in.</summary>
    public static Animator PopIn(Component panel)
    {
        var clip = new AnimationClip(PopState).Add("", AnimatedProperty.Scale, new AnimationCurve((0f, 0.85f), (0.12f, 1.05f), (0.25f, 1f)));
        var animator = panel.gameObject.AddComponent<Animator>();
        animator.controller = new AnimatorController("Panel").State(PopState, clip);
        return animator;
    }

    /// <summary>A value in the panel's middle row, its caption at the right.</summary>
    public static Text Value(Transform panel, string name, string caption)
    {
        UiFactory.Label(panel, name + "Caption", caption, 26f, color: UiTheme.MutedText)
            .RectOf().Place(new Vector2(1f, 0f), new Vector2(-24f, 70f), new Vector2(200f, RowHeight));
        var value = UiFactory.Label(panel, name, "", 30f, TextAlign.Left);
        value.bold = true;
        value.RectOf().Place(Vector2.Zero, new Vector2(24f, 70f), new Vector2(220f, RowHeight));
        return value;
    }

    /// <summary>A button along the panel's bottom edge, at the right (0) or the left (1).</summary>
    public static Button ActionButton(Transform panel, string name, string caption, Key key, Action click, int slot = 0)
    {
        var button = UiFactory.Button(panel, name, caption, key, 24f);
        var anchor = new Vector2(slot == 0 ? 1f : 0f, 1f);
        button.RectOf().Place(anchor, new Vector2(slot == 0 ? -16f : 16f, -16f), new Vector2(210f, UiTheme.TouchSize));
        button.onClick.AddListener(click);
        return button;
    }
}
