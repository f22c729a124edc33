using System.Numerics;
using Game.Cars;
using Game.City;
using Game.Common;
using Platform;
using Platform.UI;

namespace Game.Missions.Police;

/// <summary>
/// The wreck-them-all objective: hostile cars at their posts that hunt the player, the kill counter under
/// the fuel gauge, the win panel with its prize and the lose panel for a wrecked car, each with restart (R)
/// and menu (Backspace). Returns the counter, whose buttons the busted screen shares.
/// </summary>
public static class KillCounterBuilder
{
    public const Key RestartKey = Key.R;
    public const Key MenuKey = Key.Backspace;
    public const int Prize = 3000;
    public const float ReadoutHeight = 52f;
    private static readonly Color EnemyPaint = new(0.25f, 0.25f, 0.28f);

    public static KillCounter Build(SceneHub hub, SceneRoot root, CityPlaces places)
    {
        var go = new GameObject("NumberOfKils");
        return Staging.WhileInactive(go, () =>
        {
            var counter = go.AddComponent<KillCounter>();
            var readout = UiFactory.Panel(root.Screen, "KillCounter").InHud(HudGroup.Status, ScreenRegion.Status, order: 2);
            readout.RectOf().sizeDelta = new Vector2(ScreenLayout.ColumnWidth + 20f, ReadoutHeight);
            counter.CounterText = UiFactory.Label(readout.transform, "Text", "", 24f, TextAlign.Center);
            counter.CounterText.RectOf().Stretch(4f);
            counter.EnemyCount = places.Enemies.Count;
            counter.Prize = Prize;
            counter.WinPanel = EndPanel(root.Screen, "menuwin", Texts.Of("Kills.Won"), Texts.Number("Kills.Prize", Prize), counter);
            counter.WinPanel.AddComponent<ModeSignal>().Mode = ScreenMode.Won;
            counter.LosePanel = EndPanel(root.Screen, "menulose", Texts.Of("Kills.Lost"), Texts.Of("Level.TryAgain"), counter);
            counter.LosePanel.AddComponent<ModeSignal>().Mode = ScreenMode.Lost;
            go.AddComponent<PlayerWreck>();

            var enemies = new GameObject("Enemies").transform;
            for (var i = 0; i < places.Enemies.Count; i++)
            {
                var place = places.Enemies[i];
                var car = CarTemplates.Saloon("Enemy" + i, Texts.Of("Kills.Enemy"), EnemyPaint, place.Position, place.Rotation, enemies).gameObject;
                car.AddComponent<KillReporter>();
                car.AddComponent<HostileCar>();
            }
            return counter;
        });
    }

    /// <summary>A centred panel with its title, a line and the restart and menu buttons of the counter.</summary>
    public static GameObject EndPanel(Transform screen, string name, string title, string line, KillCounter counter)
    {
        var panel = JobPanels.Panel(screen, name, title).InHud(HudGroup.EndPanel, ScreenRegion.Centre);
        UiFactory.Label(panel.transform, "Line", line, 26f, TextAlign.Center)
            .RectOf().Place(new Vector2(0.5f, 0f), new Vector2(0f, 70f), new Vector2(JobPanels.Size.X - 24f, 48f));
        JobPanels.ActionButton(panel.transform, "Restart", Texts.Of("Common.Again"), RestartKey, counter.Restart);
        JobPanels.ActionButton(panel.transform, "BackToMenu", Texts.Of("Common.MainMenu"), MenuKey, counter.BackToMenu, slot: 1);
        return panel.gameObject;
    }
}
