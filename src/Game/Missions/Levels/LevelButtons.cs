using System.Numerics;
using Game.Common;
using Game.Missions.Parking;
using Game.Missions.Race;
using Platform;
using Platform.UI;

namespace Game.Missions.Levels;

/// <summary>
/// The level buttons of the menu's race and parking tabs: a grid beside the menu panel, one button per
/// level captioned "lv" and its number, sharing the menu's loading screen.
/// </summary>
public static class LevelButtons
{
    private const int Columns = 8;
    private const float Cell = 64f;
    private const float Gap = 8f;
    /// <summary>The grid's top right corner from its page's top left corner.</summary>
    private static readonly Vector2 GridCorner = new(-36f, -248f);

    public static void Build(TabPages tabs, SceneLoadButton loading)
    {
        Grid(tabs.Pages[0].transform, "Race", RaceTracks.All.Length, SavedKeys.RaceLevel, SavedKeys.RaceLevelsPassed, GameScenes.Race, loading);
        Grid(tabs.Pages[1].transform, "Parking", ParkingLevels.Count, SavedKeys.ParkingLevel, SavedKeys.ParkingLevelsPassed, GameScenes.Parking, loading);
    }

    private static void Grid(Transform page, string kind, int count, IntKey levelKey, IntKey passedKey, int scene, SceneLoadButton loading)
    {
        var rows = (count + Columns - 1) / Columns;
        var size = new Vector2(Columns * (Cell + Gap) + Gap, rows * (Cell + Gap) + Gap);
        var grid = UiFactory.Panel(page, kind + "Levels");
        // Level 1 first at the top left in either language.
        grid.RectOf().contentInReadingOrder = false;
        grid.RectOf().Place(Vector2.Zero, GridCorner, size, new Vector2(1f, 0f));
        for (var i = 0; i < count; i++)
        {
            var at = new Vector2(Gap + i % Columns * (Cell + Gap), Gap + i / Columns * (Cell + Gap));
            var button = UiFactory.Button(grid.transform, kind + "Lv" + (i + 1), "", Key.None, 15f);
            button.RectOf().Place(Vector2.Zero, at, new Vector2(Cell, Cell), Vector2.Zero);
            var label = button.GetComponentInChildren<Text>(includeInactive: true)!;
            label.color = UiTheme.DarkText;
            label.bold = true;
            var mark = UiFactory.Panel(button.transform, "Mark", null, 3f);
            mark.RectOf().Place(new Vector2(0.5f, 1f), new Vector2(0f, -6f), new Vector2(Cell - 24f, 6f));

            var level = button.gameObject.AddComponent<LevelButton>();
            level.LevelKey = levelKey.Text;
            level.WonCountKey = passedKey.Text;
            level.Number = i;
            level.Face = button.image!;
            level.Mark = mark;
            level.Caption = label;
            level.SceneIndex = scene;
            level.LoadingPanel = loading.LoadingPanel;
            level.LoadingBar = loading.Bar;
        }
    }
}
