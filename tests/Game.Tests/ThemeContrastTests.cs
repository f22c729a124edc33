/*
 * Blends theme colours as they stack on screen and measures the contrast that results. Pairs
 * applies the theme and lists text colours with the faces beneath them; TextReadsOnItsFace takes
 * those rows, flattens them with Over and measures them with Ratio. Ratio rests on Luminance and
 * Linear, and a second theory holds it to known values, so an error in the arithmetic shows apart
 * from a poor colour. Face order matters: a row names the nearest face first.
 */
using Game.Common;
using Game.InGameMenu;
using Game.Missions.Levels;
using Game.Settings;
using Platform;
using Platform.UI;
using Xunit;

namespace Game.Tests;

/// <summary>
/// Every pairing of text and face the game draws on buttons and key badges reads at a contrast of at least
/// 4.5:1 (relative luminance as for the web), over a white and over a black scene behind translucent panels.
/// </summary>
public class ThemeContrastTests
{
    private const float Least = 4.5f;

    static ThemeContrastTests() => GameTheme.Apply();

    /// <summary>Text colour, then the faces under it from the nearest down; the scene lies under the last.</summary>
    public static TheoryData<string, Color, Color[]> Pairs()
    {
        // The theme goes on before the colours are read, because the rows keep the values found at
        // this moment.
        GameTheme.Apply();
        var face = UiTheme.ButtonFace;
        var panel = UiTheme.Panel;
        var data = new TheoryData<string, Color, Color[]>
        {
            { "button caption", UiTheme.TextColor, new[] { face, panel } },
            { "chosen settings tab", UiTheme.TextColor, new[] { UiTheme.Accent, panel } },
            { "muted caption on a panel", UiTheme.MutedText, new[] { panel } },
            { "open menu tab", UiTheme.DarkText, new[] { TabPages.OpenColor, panel } },
            { "closed menu tab", UiTheme.DarkText, new[] { TabPages.ClosedColor, panel } },
            { "chosen setting", UiTheme.DarkText, new[] { SettingsPanel.Chosen, panel } },
            { "other settings", UiTheme.TextColor, new[] { SettingsPanel.NotChosen, panel } },
            { "chosen in-game option", UiTheme.DarkText, new[] { InGameOptions.Chosen, panel } },
            { "other in-game options", UiTheme.DarkText, new[] { InGameOptions.NotChosen, panel } },
            { "quick quality chosen", UiTheme.DarkText, new[] { QuickQualityRow.Chosen } },
            { "quick quality others", UiTheme.DarkText, new[] { QuickQualityRow.NotChosen } },
            { "open level", UiTheme.DarkText, new[] { LevelButton.OpenColor, panel } },
            { "locked level", UiTheme.DarkText, new[] { LevelButton.LockedColor, panel } },
        };
        // A key badge on each kind of face: the badge's own fill and text, as the button picks them.
        foreach (var (name, under) in new (string, Color[])[]
                 {
                     ("button", new[] { face, panel }), ("chosen settings tab", new[] { UiTheme.Accent, panel }),
                     ("open menu tab", new[] { TabPages.OpenColor }), ("closed menu tab", new[] { TabPages.ClosedColor }),
                     ("chosen setting", new[] { SettingsPanel.Chosen, panel }), ("other settings", new[] { SettingsPanel.NotChosen, panel }),
                     ("open level", new[] { LevelButton.OpenColor }), ("locked level", new[] { LevelButton.LockedColor }),
                 })
        {
            var (fill, text) = Button.BadgeOn(under[0]);
            // The badge's fill is picked from the nearest face alone, then becomes the new nearest
            // face: on a button the stack is fill, face, panel.
            data.Add("key badge on " + name, text, new[] { fill }.Concat(under).ToArray());
        }
        return data;
    }

    [Theory]
    [MemberData(nameof(Pairs))]
    public void TextReadsOnItsFace(string pair, Color text, Color[] faces)
    {
        foreach (var scene in new[] { Color.white, Color.black })
        {
            // Reversing lets the blend start at the scene and work upwards: for { face, panel }
            // the panel goes over the scene, then the face over that.
            var ground = faces.Reverse().Aggregate(scene, (under, over) => Over(over, under));
            // The text is blended too, so translucent text is judged by the colour seen.
            var ratio = Ratio(Over(text, ground), ground);
            Assert.True(ratio >= Least, $"{pair} over a {(scene == Color.white ? "white" : "black")} scene: {ratio:0.00}:1");
        }
    }

    [Theory]
    [InlineData(1f, 1f, 1f, 0f, 0f, 0f, 21f)]
    [InlineData(0.5f, 0.5f, 0.5f, 0.5f, 0.5f, 0.5f, 1f)]
    [InlineData(1f, 1f, 1f, 0.4627f, 0.4627f, 0.4627f, 4.54f)]
    public void TheRatioIsTheWebsOne(float r1, float g1, float b1, float r2, float g2, float b2, float expected) =>
        Assert.Equal(expected, Ratio(new Color(r1, g1, b1), new Color(r2, g2, b2)), 0.02f);

    /// <summary>
    /// Only the top colour's alpha counts; the one under is taken as opaque. White at alpha 0.5
    /// over black gives 0.5 in each channel.
    /// </summary>
    private static Color Over(Color top, Color under) =>
        new(top.r * top.a + under.r * (1f - top.a), top.g * top.a + under.g * (1f - top.a), top.b * top.a + under.b * (1f - top.a));

    private static float Ratio(Color a, Color b)
    {
        var (la, lb) = (Luminance(a), Luminance(b));
        // The lighter colour is the numerator, so argument order does not matter and the result is
        // at least 1. The 0.05 keeps black from dividing by zero: white on black is 1.05 / 0.05 =
        // 21.
        return (MathF.Max(la, lb) + 0.05f) / (MathF.Min(la, lb) + 0.05f);
    }

    private static float Luminance(Color c) => 0.2126f * Linear(c.r) + 0.7152f * Linear(c.g) + 0.0722f * Linear(c.b);

    /// <summary>
    /// Turns an sRGB channel into linear light. Grey 0.4627 becomes about 0.181, which against
    /// white gives 1.05 / 0.231 = 4.54.
    /// </summary>
    private static float Linear(float v) => v <= 0.04045f ? v / 12.92f : MathF.Pow((v + 0.055f) / 1.055f, 2.4f);
}
