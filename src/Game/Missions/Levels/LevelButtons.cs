using System.Numerics;
using Game.Common;
using Game.Missions.Parking;
using Game.Missions.Race;
using Platform;
using Platform.Rendering;
using Platform.UI;

namespace Game.Missions.Levels;

/// <summary>
/// The level buttons of the menu's race and parking tabs: a grid beside the menu panel, one button per
/// level captioned "lv" and its number, with room above the caption for its padlock or tick, sharing the
/// menu's loading screen.
/// </summary>
public static class LevelButtons
{
    private const int Columns = 8;
    private const float Cell = 64f;
    private const float Gap = 8f;
    /// <summary>The grid's top right corner from its page's top left corner.</summary>
    private static readonly Vector2 GridCorner = new(-36f, -248f);
    private const float IconSize = 22f;

    public static void Build(TabPages tabs, SceneLoadButton loading)
    {
        var icons = (Glyphs.Lock(), Glyphs.Tick());
        Grid(tabs.Pages[0].transform, "Race", RaceTracks.All.Select(t => t.Name).ToArray(), SavedKeys.RaceLevel, SavedKeys.RaceLevelsPassed, GameScenes.Race, loading, icons);
        Grid(tabs.Pages[1].transform, "Parking", ParkingLevels.All.Select(l => l.Name).ToArray(), SavedKeys.ParkingLevel, SavedKeys.ParkingLevelsPassed, GameScenes.Parking, loading, icons);
    }

    private static void Grid(Transform page, string kind, string[] levels, IntKey levelKey, IntKey passedKey, int scene, SceneLoadButton loading,
        (Texture2D Lock, Texture2D Tick) icons)
    {
        var count = levels.Length;
        var rows = (count + Columns - 1) / Columns;
        var size = new Vector2(Columns * (Cell + Gap) + Gap, rows * (Cell + Gap) + Gap);
        var grid = UiFactory.Panel(page, kind + "Levels");
        // Level 1 first at the top left in either language.
        grid.RectOf().contentInReadingOrder = false;
        grid.RectOf().Place(Vector2.Zero, GridCorner, size, new Vector2(1f, 0f));
        for (var i = 0; i < count; i++)
        {
            var at = new Vector2(Gap + i % Columns * (Cell + Gap), Gap + i / Columns * (Cell + Gap));
            var button = UiFactory.Button(grid.transform, kind + "Lv" + (i + 1), "", Key.None, 13f);
            button.RectOf().Place(Vector2.Zero, at, new Vector2(Cell, Cell), Vector2.Zero);
            var label = button.GetComponentInChildren<Text>(includeInactive: true)!;
            label.color = UiTheme.DarkText;
            label.bold = true;
            // Below the icon, clear of the mark at the foot.
            var caption = label.RectOf().Stretch(4f);
            caption.sizeDelta = new Vector2(-4f, -(IconSize + 14f));
            caption.anchoredPosition = new Vector2(0f, IconSize / 2f - 1f);
            var mark = UiFactory.Panel(button.transform, "Mark", null, 3f);
            mark.RectOf().Place(new Vector2(0.5f, 1f), new Vector2(0f, -6f), new Vector2(Cell - 24f, 6f));

            var level = button.gameObject.AddComponent<LevelButton>();
            level.LevelKey = levelKey.Text;
            level.WonCountKey = passedKey.Text;
            level.Number = i;
            level.Face = button.image!;
            level.Mark = mark;
            level.Caption = label;
            level.Lock = Icon(button.transform, "Lock", icons.Lock);
            level.Tick = Icon(button.transform, "Tick", icons.Tick);
            level.LevelName = levels[i];
            level.SceneIndex = scene;
            level.LoadingPanel = loading.LoadingPanel;
            level.LoadingBar = loading.Bar;
        }
    }

    /// <summary>A dark icon centred at the top of the button, above its caption; hidden until the button shows it.</summary>
    private static GameObject Icon(Transform button, string name, Texture2D texture)
    {
        var icon = UiFactory.RawImage(button, name, texture);
        icon.color = UiTheme.DarkText;
        icon.RectOf().Place(new Vector2(0.5f, 0f), new Vector2(0f, 5f), new Vector2(IconSize, IconSize), new Vector2(0.5f, 0f));
        icon.gameObject.SetActive(false);
        return icon.gameObject;
    }
}
