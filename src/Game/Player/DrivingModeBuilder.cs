using System.Numerics;
using Game.Common;
using Platform;
using Platform.UI;

namespace Game.Player;

/// <summary>
/// The driving screen's rarely used buttons, in the folded toolbar with the toolbar's own button: road and
/// drift handling, engine off and on, reset the car upright, slow motion. Each is a <see cref="DrivingModeButton"/>
/// that reacts to a tap or its key; the engine buttons have none, as E already switches the engine.
/// </summary>
public static class DrivingModeBuilder
{
    /// <summary>The buttons on the driving screen, which shows them only while the player drives.</summary>
    public static void Build(Transform drivingScreen)
    {
        DriveToolbar.Toggle(drivingScreen);
        var buttons = new (string name, string caption, Key key, int order)[]
        {
            ("RoadMode", Texts.Of("Drive.RoadMode"), Key.Alpha1, 0), ("DriftMode", Texts.Of("Drive.DriftMode"), Key.Alpha2, 1), ("EngineOff", Texts.Of("Drive.EngineOff"), Key.None, 3),
            ("ResetCar", Texts.Of("Drive.Reset"), Key.R, 5), ("EngineOn", Texts.Of("Drive.EngineOn"), Key.None, 4), ("SlowMotion", Texts.Of("Drive.SlowMotion"), Key.T, 6),
        };
        for (var i = 0; i < buttons.Length; i++)
        {
            var (name, caption, key, order) = buttons[i];
            var button = DriveToolbar.Button(drivingScreen, name, caption, key, order);
            var mode = button.gameObject.AddComponent<DrivingModeButton>();
            mode.Kind = i;
            button.onClick.Bind(mode, nameof(DrivingModeButton.Tap));
        }
    }
}
