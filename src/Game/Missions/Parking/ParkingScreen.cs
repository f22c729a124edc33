using Game.Missions.Levels;

namespace Game.Missions.Parking;

/// <summary>
/// The parking screen: as it wakes it hands its panel, texts and buttons to the level's manager, so the
/// manager never writes a label it does not have yet.
/// </summary>
public sealed class ParkingScreen : LevelScreen
{
    protected override void Awake()
    {
        var manager = ParkingManager.Instance;
        manager.EndPanel = EndPanel;
        manager.ResultText = ResultText;
        manager.LosePart = LosePart;
        manager.WinPart = WinPart;
        manager.TimeLeftText = StatusText;
        manager.CountdownText = CountdownText;
        EndMenuButton.onClick.AddListener(manager.BackToMenu);
        HudMenuButton.onClick.AddListener(manager.BackToMenu);
        NextLevelButton.onClick.AddListener(manager.NextLevel);
        RestartButton.onClick.AddListener(manager.Restart);
        manager.ShowTimeLeft();
    }
}
