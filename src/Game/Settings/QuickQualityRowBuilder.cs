using System.Numerics;
using Game.Common;
using Platform;
using Platform.UI;

namespace Game.Settings;

/// <summary>
/// A quick quality row at the top of a driving screen, for trying the levels while driving; it stores
/// nothing, the settings keep the player's choice.
/// </summary>
public static class QuickQualityRowBuilder
{
    private static readonly Vector2 Size = new(64f, 48f);

    public static QuickQualityRow Build(Transform screen)
    {
        var row = UiFactory.Node(screen, "QualityRow");
        row.Place(new Vector2(0.5f, 0f), new Vector2(0f, ScreenLayout.Margin), new Vector2(6 * (Size.X + 8f), Size.Y), new Vector2(0.5f, 0f));
        var quality = row.gameObject.AddComponent<QuickQualityRow>();
        for (var i = 0; i < GameSettings.QualityLevels; i++)
        {
            // Persian digits, the lowest level at the right.
            var button = UiFactory.Button(row.transform, "QuickQuality" + i, NumberStrings.Of(i), Key.None, 22f);
            button.RectOf().Place(new Vector2(1f, 0f), new Vector2(-i * (Size.X + 8f), 0f), Size, new Vector2(1f, 0f));
            button.image!.color = QuickQualityRow.NotChosen;
            // The faces are light grey and white.
            button.GetComponentInChildren<Text>(includeInactive: true)!.color = UiTheme.DarkText;
            button.onClick.Bind(quality, nameof(QuickQualityRow.SetLevel), i);
            quality.ButtonImages.Add(button.image);
        }
        return quality;
    }
}
