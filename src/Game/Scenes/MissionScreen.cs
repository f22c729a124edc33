/*
 * Builds the UI objects of a level screen in code and hands them to the component that runs it.
 * The constructor creates the canvas, the driving HUD and the hidden end panel, keeping in
 * properties the objects that change during play. Attach then adds a LevelScreen subclass to the
 * same canvas and copies those references into its fields, so it comes after construction.
 * ParkingScene uses the result as a template: it builds the screen under an inactive holder and
 * passes the canvas object to the level builder.
 */
using System.Numerics;
using Game.Common;
using Game.InGameMenu;
using Game.Missions.Levels;
using Game.Player;
using Platform;
using Platform.UI;

namespace Game.Scenes;

/// <summary>
/// The screen of a race or parking level: coins at the top left, the checkpoints or time left at the top,
/// the countdown in the middle, the driving controls and buttons, the way back at the top right with the
/// in-game menu below it, and the end panel
/// with its result, its win part (next level), its lose part and the restart and menu buttons.
/// </summary>
public sealed class MissionScreen
{
    public Canvas Canvas { get; }
    public GameObject EndPanel { get; }
    /// <summary>
    /// Child of EndPanel, so it shows only while both it and the panel are active; the same holds
    /// for Lose.
    /// </summary>
    public GameObject Win { get; }
    public GameObject Lose { get; }
    public Text Result { get; }
    public Text Countdown { get; }
    public Text StatusLabel { get; }
    public Button EndMenuButton { get; }
    public Button BackButton { get; }
    public Button NextButton { get; }
    public Button RestartButton { get; }
    public Slider LoadingBar { get; }

    public MissionScreen(string name, Transform? parent = null)
    {
        Canvas = UiFactory.Canvas(name, sortingOrder: 1).SignalsMode(ScreenMode.Driving);
        // Without a parent the canvas stays a root object. Under an inactive parent, such as the
        // parking template holder, it stays dormant until copied out.
        if (parent != null) Canvas.transform.SetParent(parent, worldPositionStays: false);
        var screen = Canvas.transform;
        UiFactory.DrivingControls(screen).InHud(HudGroup.DriveControls);

        var coins = UiFactory.Panel(screen, "CoinPanel").InHud(HudGroup.Coins, ScreenRegion.Status);
        coins.RectOf().sizeDelta = new Vector2(ScreenLayout.ColumnWidth + 20f, ScreenLayout.ReadoutHeight);
        ScreenLayout.ReadoutCaption(coins.transform, "CoinCaption", Texts.Of("Common.Coins"));
        var coinLabel = UiFactory.Label(coins.transform, "CoinLabel", "", 30f, TextAlign.Left);
        coinLabel.bold = true;
        coinLabel.RectOf().Place(new Vector2(0f, 0.5f), new Vector2(ScreenLayout.ReadoutInset, 0f), new Vector2(150f, ScreenLayout.ReadoutLine));
        coinLabel.gameObject.AddComponent<BalanceLabel>();

        MessageLine.Build(screen);
        var status = UiFactory.Panel(screen, "StatusPanel").InHud(HudGroup.Level, ScreenRegion.Messages, order: 1);
        status.RectOf().sizeDelta = new Vector2(420f, ScreenLayout.ReadoutHeight);
        StatusLabel = UiFactory.Label(status.transform, "StatusLabel", "", 30f, TextAlign.Center);
        StatusLabel.RectOf().Stretch(8f);

        Countdown = UiFactory.Label(screen, "CountdownLabel", "", 110f, TextAlign.Center).InHud(HudGroup.Level, ScreenRegion.Centre);
        Countdown.bold = true;
        Countdown.RectOf().sizeDelta = new Vector2(400f, 160f);

        BackButton = BackToMenuButton.Place(screen, "MenuButton");
        // Escape opens the in-game menu below the way back, which stays a click away.
        BackButton.shortcut = Key.None;
        InGameOptionsBuilder.Build(screen, order: 1);
        DrivingModeBuilder.Build(screen);

        var panel = UiFactory.Panel(screen, "EndPanel").InHud(HudGroup.EndPanel, ScreenRegion.Centre);
        panel.RectOf().sizeDelta = new Vector2(620f, 380f);
        EndPanel = panel.gameObject;
        Result = UiFactory.Label(panel.transform, "ResultLabel", "", 48f, TextAlign.Center);
        Result.bold = true;
        // The end panel's rows are offsets from one edge of its 380 height: the result covers 30
        // to 120, the win or lose row starts at 150, and the shared buttons start at 260. A taller
        // row needs the later offsets moved too.
        Result.RectOf().Place(new Vector2(0.5f, 0f), new Vector2(0f, 30f), new Vector2(580f, 90f), new Vector2(0.5f, 0f));

        Win = Part(panel.transform, "WinPart");
        Win.AddComponent<ModeSignal>().Mode = ScreenMode.Won;
        NextButton = PanelButton(Win.transform, "NextLevelButton", Texts.Of("Level.Next"), Key.N, new Vector2(0f, 150f));
        Lose = Part(panel.transform, "LosePart");
        Lose.AddComponent<ModeSignal>().Mode = ScreenMode.Lost;
        // Takes the same 150 offset as the next-level button, which works as long as Win and Lose
        // are not shown together.
        UiFactory.Label(Lose.transform, "TryAgainLabel", Texts.Of("Level.TryAgain"), 30f, TextAlign.Center, UiTheme.MutedText)
            .RectOf().Place(new Vector2(0.5f, 0f), new Vector2(0f, 150f), new Vector2(560f, 70f), new Vector2(0.5f, 0f));
        // Restart and menu hang on the panel itself, not on a part, so they appear with either
        // result. At 260 wide and centred on -150 and 150, they leave a gap of 40 between them.
        RestartButton = PanelButton(panel.transform, "RestartButton", Texts.Of("Common.Restart"), Key.R, new Vector2(-150f, 260f));
        EndMenuButton = PanelButton(panel.transform, "EndMenuButton", Texts.Of("Common.Menu"), Key.M, new Vector2(150f, 260f));
        // Parts and panel are switched off separately, so ending a level takes two steps: activate
        // the panel and one of the parts.
        Win.SetActive(false);
        Lose.SetActive(false);
        EndPanel.SetActive(false);
        LoadingBar = LoadingScreen.Build(screen, "LoadingPanel", maxValue: 100f, active: false);
    }

    /// <summary>Hands this screen's objects to the screen component of a race or parking level.</summary>
    public T Attach<T>() where T : LevelScreen, new()
    {
        // The fields below are still unset while the component is being added, so nothing that
        // runs during that call may rely on them.
        var holder = Canvas.gameObject.AddComponent<T>();
        holder.EndPanel = EndPanel;
        holder.WinPart = Win;
        holder.LosePart = Lose;
        holder.ResultText = Result;
        holder.CountdownText = Countdown;
        holder.StatusText = StatusLabel;
        holder.EndMenuButton = EndMenuButton;
        holder.HudMenuButton = BackButton;
        holder.NextLevelButton = NextButton;
        holder.RestartButton = RestartButton;
        // Relies on LoadingScreen.Build putting the bar directly under its panel; an extra level
        // of nesting would make this the wrong object.
        holder.LoadingPanel = LoadingBar.transform.parent!.gameObject;
        holder.LoadingBar = LoadingBar;
        return holder;
    }

    /// <summary>
    /// Stretched over the panel, so offsets inside a part line up with those of the panel's own
    /// children.
    /// </summary>
    private static GameObject Part(Transform panel, string name) => UiFactory.Node(panel, name).Stretch().gameObject;

    /// <summary>
    /// Sets caption, shortcut key and place only; no click action is attached here.
    /// </summary>
    private static Button PanelButton(Transform parent, string name, string caption, Key key, Vector2 at)
    {
        var button = UiFactory.Button(parent, name, caption, key);
        button.RectOf().Place(new Vector2(0.5f, 0f), at, new Vector2(260f, UiTheme.TouchSize), new Vector2(0.5f, 0f));
        return button;
    }
}
