using System.Numerics;
using Game.Common;
using Platform;
using Platform.Rendering;
using Platform.UI;

namespace Game.Missions.Race;

/// <summary>
/// The race's read-outs under the coins (the status region): the player's place, the gap to the other car (its unit beside it)
/// and the speed, each a caption at the right and a value at the left, one row each; and under the
/// checkpoints left (the messages region), an arrow turned towards the next gate.
/// </summary>
public sealed class RaceHudPanel : Behaviour
{
    public static string First => Texts.Of("Race.First");
    public static string Second => Texts.Of("Race.Second");
    public static string Metres => Texts.Of("Race.Metres");
    public static string Seconds => Texts.Of("Race.Seconds");
    public static string KmPerHour => Texts.Of("Race.KmPerHour");

    public Text Place = null!;
    public Text Gap = null!;
    public Text GapUnit = null!;
    public Text Speed = null!;
    public RawImage Arrow = null!;

    private const float Width = 300f;

    public static RaceHudPanel Build(Transform canvas)
    {
        var panel = UiFactory.Panel(canvas, "RaceHud").InHud(HudGroup.Level, ScreenRegion.Status, order: 1);
        panel.RectOf().sizeDelta = new Vector2(Width, 3f * ScreenLayout.ReadoutLine + 2f * ScreenLayout.ReadoutInset);
        var hud = panel.gameObject.AddComponent<RaceHudPanel>();
        hud.Place = Row(panel.transform, 0, "Place", Texts.Of("Race.Place"));
        hud.Gap = Row(panel.transform, 1, "Gap", Texts.Of("Race.Gap"));
        hud.GapUnit = Value(panel.transform, 1, "GapUnit", 90f);
        hud.GapUnit.fontSize = 22f;
        hud.GapUnit.color = UiTheme.MutedText;
        hud.Speed = Row(panel.transform, 2, "Speed", Texts.Of("Garage.Speed"));
        var unit = Value(panel.transform, 2, "SpeedUnit", 90f);
        unit.fontSize = 22f;
        unit.color = UiTheme.MutedText;
        unit.text = KmPerHour;
        hud.Arrow = UiFactory.Node(canvas, "GateArrow").InHud(HudGroup.Level, ScreenRegion.Messages, order: 2).gameObject.AddComponent<RawImage>();
        hud.Arrow.texture = ArrowTexture();
        hud.Arrow.color = new Color(1f, 0.85f, 0.1f);
        hud.Arrow.RectOf().sizeDelta = new Vector2(72f, 72f);
        return hud;
    }

    private static Text Row(Transform panel, int row, string name, string caption)
    {
        var label = UiFactory.Label(panel, name + "Caption", caption, 24f, color: UiTheme.MutedText);
        label.RectOf().Place(new Vector2(1f, 0f), new Vector2(-ScreenLayout.ReadoutInset, RowTop(row)), new Vector2(ScreenLayout.CaptionWidth, ScreenLayout.ReadoutLine));
        var value = Value(panel, row, name, 0f);
        value.bold = true;
        return value;
    }

    private static Text Value(Transform panel, int row, string name, float indent)
    {
        var label = UiFactory.Label(panel, name, "", 30f, TextAlign.Left);
        label.RectOf().Place(Vector2.Zero, new Vector2(ScreenLayout.ReadoutInset + indent, RowTop(row)), new Vector2(Width - ScreenLayout.CaptionWidth - 2f * ScreenLayout.ReadoutInset - indent, ScreenLayout.ReadoutLine));
        return label;
    }

    /// <summary>A white arrow pointing up on a clear ground: a shaft under a triangular head.</summary>
    private static Texture2D ArrowTexture(int size = 64)
    {
        var t = new Texture2D(size, size, "GateArrow");
        for (var y = 0; y < size; y++)
            for (var x = 0; x < size; x++)
            {
                var u = (x + 0.5f) / size - 0.5f;
                var v = (y + 0.5f) / size;
                var head = v >= 0.05f && v <= 0.55f && MathF.Abs(u) <= 0.45f * (v - 0.05f) / 0.5f;
                var shaft = v > 0.55f && v <= 0.95f && MathF.Abs(u) <= 0.14f;
                t.SetPixel(x, y, Color.white with { a = head || shaft ? 1f : 0f });
            }
        return t;
    }

    private static float RowTop(int row) => ScreenLayout.ReadoutInset + row * ScreenLayout.ReadoutLine;
}
