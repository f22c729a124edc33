/*
 * Builds the closed menu as a tree of UI objects and ties its buttons to InGameOptions by method
 * name. Build makes the menu component first, since the tabs, pages and rows all bind to it or
 * store their buttons in it. The three page methods fill one page each, and Row makes the choice
 * rows. A choice's place in its row is the number its handler receives and the index ShowChoices
 * marks, so the captions must keep the order of the lists they stand for.
 */
using System.Numerics;
using Game.Common;
using Platform;
using Platform.Rendering;
using Platform.UI;

namespace Game.InGameMenu;

/// <summary>
/// The in-game menu of a play scene: its button in the right-hand column of the scene's screen (Escape,
/// Start on a pad), and the menu over the game with three pages: the game (leave, back to the menu,
/// restart, photo mode), the car (handling preset, control kind) and the picture (quality, sky, fog and its colour).
/// </summary>
public static class InGameOptionsBuilder
{
    public const string OpenerName = "OptionsButton";
    private static readonly Vector2 BodySize = new(900f, 520f);
    private const float RowWidth = 860f;

    /// <summary>The menu, with its button at the given order of the screen's actions column.</summary>
    public static InGameOptions Build(Transform screen, int order = 0)
    {
        var canvas = UiFactory.Canvas("OptionCanvas", sortingOrder: 10);
        var node = UiFactory.Node(canvas.transform, "OptionMenu");
        node.Stretch();
        var menu = node.gameObject.AddComponent<InGameOptions>();
        // Left of the right-hand column, clear of the coins above and the pedals below; nearly opaque over the game.
        var body = UiFactory.Panel(node.transform, "OptionBody", UiTheme.Panel with { a = 0.94f });
        body.RectOf().Place(new Vector2(1f, 0.5f), new Vector2(-(2f * ScreenLayout.Margin + ScreenLayout.ColumnWidth), -10f), BodySize);
        body.SignalsMode(ScreenMode.InGameMenu).InHud(HudGroup.InGameMenu);
        // Only the body is switched off; the node above it stays active, so InGameOptions.Update
        // can still open the menu when the focus is lost. The body must remain the node's first
        // child, because the menu finds it with GetChild(0).
        body.gameObject.SetActive(false);

        UiFactory.Button(screen, OpenerName, Texts.Of("Common.Menu"), Key.Escape).InActions(HudGroup.MenuButtons, order)
            .onClick.Bind(menu, nameof(InGameOptions.Toggle));
        // Takes no key of its own: Escape already closes the menu through the opener's Toggle, and
        // a second binding could act twice on one press.
        var close = UiFactory.Button(body.transform, "CloseOptions", Texts.Of("Options.Resume"), Key.None, 24f);
        close.RectOf().Place(new Vector2(0f, 1f), new Vector2(20f, -20f), new Vector2(220f, UiTheme.TouchSize), new Vector2(0f, 1f));
        close.onClick.Bind(menu, nameof(InGameOptions.Close));

        var pages = new (string id, string caption, Action<Transform, InGameOptions> fill)[]
        {
            ("Game", Texts.Of("Options.GameTab"), GamePage), ("Car", Texts.Of("Options.CarTab"), CarPage), ("Picture", Texts.Of("Options.PictureTab"), PicturePage),
        };
        // Tab number and page index must agree, as ShowPage looks up Pages[i]: the Picture tab
        // passes 2 and its page is added third.
        for (var i = 0; i < pages.Length; i++)
        {
            var (id, caption, fill) = pages[i];
            SettingsLayout.Tab(body.transform, id + "Tab", caption, i, pages.Length, RowWidth)
                .onClick.Bind(menu, nameof(InGameOptions.ShowPage), i);
            var page = SettingsLayout.Page(body.transform, id + "Options");
            fill(page.transform, menu);
            menu.Pages.Add(page);
        }
        // Needs the filled Pages list. Open does not choose a page, so a reopened menu shows the
        // tab last used.
        menu.ShowPage(0);
        // The pose here is only a start; PhotoMode.Enter aims the camera at the player. It must
        // begin inactive, because PhotoMode reads the object's active state as being in photo
        // mode, and Enter would return at once.
        var photo = SceneCamera.Create("PhotoCamera", Vector3.Zero, -Vector3.UnitZ);
        photo.tag = Tags.MainCamera;
        photo.SignalsMode(ScreenMode.Photo);
        photo.gameObject.SetActive(false);
        // Sits on the node, not the body: TakePhotos hides the body before entering photo mode,
        // and LateUpdate must still run to read the leaving key.
        menu.Photo = node.gameObject.AddComponent<PhotoMode>();
        menu.Photo.PhotoCamera = photo;
        return menu;
    }

    private static void GamePage(Transform page, InGameOptions menu)
    {
        // Only BackToMenu takes an argument, the scene to load; the other methods have none, hence
        // null.
        var actions = new (string name, string caption, string method, int? scene)[]
        {
            ("ExitGameButton", Texts.Of("Common.Quit"), nameof(InGameOptions.ExitGame), null),
            ("ToMenuButton", BackToMenuButton.Caption, nameof(InGameOptions.BackToMenu), GameScenes.Menu),
            ("RestartGameButton", Texts.Of("Common.Restart"), nameof(InGameOptions.Restart), null),
            ("PhotoModeButton", Texts.Of("Options.PhotoMode"), nameof(InGameOptions.TakePhotos), null),
        };
        for (var i = 0; i < actions.Length; i++)
        {
            var (name, caption, method, scene) = actions[i];
            var button = UiFactory.Button(page, name, caption);
            // Rows count up from the bottom edge: Quit is lowest at 20, photo mode highest at 20
            // plus three row steps.
            button.RectOf().Place(new Vector2(0.5f, 0f), new Vector2(0f, 20f + i * SettingsLayout.RowStep), new Vector2(360f, UiTheme.TouchSize), new Vector2(0.5f, 0f));
            button.onClick.Bind(menu, method, scene);
        }
    }

    private static void CarPage(Transform page, InGameOptions menu)
    {
        menu.PresetButtons = Row(page, "Preset", Texts.Of("Options.Handling"), new[] { Texts.Of("Drive.RoadMode"), Texts.Of("Options.Sport"), Texts.Of("Drive.DriftMode") }, 0, menu, nameof(InGameOptions.SetHandlingPreset));
        // Captions follow the order of GameSettings.ControlKinds, which ShowChoices searches for
        // the kind in use.
        menu.ControlButtons = Row(page, "Control", Texts.Of("Settings.CarControl"), new[] { Texts.Of("Settings.Buttons"), Texts.Of("Settings.SteeringWheel"), Texts.Of("Settings.Joystick") }, 1, menu, nameof(InGameOptions.SetControlKind));
    }

    private static void PicturePage(Transform page, InGameOptions menu)
    {
        menu.QualityButtons = Row(page, "InGameQuality", Texts.Of("Settings.Quality"), new[] { Texts.Of("Settings.VeryLow"), Texts.Of("Settings.Low"), Texts.Of("Settings.Medium"), Texts.Of("Settings.High"), Texts.Of("Settings.VeryHigh"), Texts.Of("Settings.Ultra") }, 0, menu, nameof(InGameOptions.SetQuality));
        // Day must stay first and Night last: when the shown sky is not in the list, ShowChoices
        // marks the last button for a stored time of day of 1, otherwise the first.
        var skies = new[] { SkyProfile.Day(), SkyProfile.Dusk(), SkyProfile.Night() };
        menu.Skies = skies.Select(s => s.ToMaterial()).ToList();
        menu.SkyButtons = Row(page, "SkyBox", Texts.Of("Options.Sky"), new[] { Texts.Of("Settings.Day"), Texts.Of("Options.Dusk"), Texts.Of("Settings.Night") }, 1, menu, nameof(InGameOptions.SetSky));
        menu.FogButtons = Row(page, "FogSwitch", Texts.Of("Settings.Fog"), new[] { Texts.Of("Settings.Off"), Texts.Of("Settings.On") }, 2, menu, nameof(InGameOptions.SetFog));
        // Paired by index with the captions below. The mark goes to the smallest sum of channel
        // differences: a scene fog of (0.8, 0.72, 0.6) is 0.12 from Warm and 0.39 from Blue, so
        // Warm is marked.
        menu.FogColors = new List<Color> { new(0.72f, 0.78f, 0.85f), new(0.85f, 0.7f, 0.55f), new(0.55f, 0.65f, 0.55f), new(0.3f, 0.3f, 0.38f) };
        menu.FogColorButtons = Row(page, "FogColor", Texts.Of("Options.FogColour"), new[] { Texts.Of("Options.Blue"), Texts.Of("Options.Warm"), Texts.Of("Options.Green"), Texts.Of("Options.Dark") }, 3, menu, nameof(InGameOptions.SetFogColor));
    }

    /// <summary>A row of white buttons with dark captions, as the menu marks its choices green.</summary>
    private static List<Button> Row(Transform page, string name, string caption, string[] choices, int row, InGameOptions menu, string method)
    {
        var buttons = SettingsLayout.ChoiceRow(page, name, caption, choices, row, menu, method, RowWidth - SettingsLayout.CaptionWidth - 60f);
        foreach (var button in buttons)
        {
            // White from the start, because Mark leaves a row untouched when the index has no
            // button.
            button.image!.color = InGameOptions.NotChosen;
            // The body is already inactive while rows are built, so the search has to include
            // inactive captions.
            button.GetComponentInChildren<Text>(includeInactive: true)!.color = UiTheme.DarkText;
        }
        return buttons;
    }
}
