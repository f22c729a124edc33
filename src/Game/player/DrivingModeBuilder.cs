using System.Numerics;
using Platform;
using Platform.UI;

namespace Game;

/// <summary>
/// The driving screen's small buttons in two columns at the left, between the coins and the wheel: road and
/// drift handling, engine off and on, reset the car upright, slow motion. Each is a <see cref="DrivingMode"/>
/// that reacts to a tap or its key; the engine buttons have none, as E already switches the engine.
/// </summary>
public static class DrivingModeBuilder
{
    private static readonly Vector2 Size = new(118f, 56f);
    private const float Step = 66f;
    // Below the coins and the engine switch.
    private const float Top = 190f;

    /// <summary>The buttons on the driving screen, which shows them only while the player drives.</summary>
    public static void Build(Transform drivingScreen)
    {
        var buttons = new (string name, string caption, Key key)[]
        {
            ("RoadMode", "جاده", Key.Alpha1), ("DriftMode", "دریفت", Key.Alpha2), ("EngineOff", "موتور خاموش", Key.None),
            ("ResetCar", "بازنشانی", Key.R), ("EngineOn", "موتور روشن", Key.None), ("SlowMotion", "آهسته", Key.T),
        };
        for (var i = 0; i < buttons.Length; i++)
        {
            var (name, caption, key) = buttons[i];
            var button = UiFactory.Button(drivingScreen, name, caption, key, 18f);
            var at = new Vector2(ScreenLayout.Margin + i / 3 * (Size.X + 10f), Top + i % 3 * Step);
            button.RectOf().Place(Vector2.Zero, at, Size);
            var mode = button.gameObject.AddComponent<DrivingMode>();
            mode.pmc = i;
            button.onClick.Bind(mode, nameof(DrivingMode.Tap));
        }
    }
}
