using System.Numerics;
using Game.Cars;
using Game.Common;
using Platform;
using Platform.UI;
using Platform.Vehicles;

namespace Game.Player;

/// <summary>
/// A small button of the driving screen, acting on the player's car by <see cref="Kind"/>: 0 the road
/// handling preset, 1 the drift preset, 2 stop the engine, 3 reset the car upright (at most once in 3
/// seconds of game time), 4 start the engine, 5 slow motion: on and off with each press, or, as the
/// player may choose, only while the button, its key or its pad button is held.
/// </summary>
public sealed class DrivingModeButton : Behaviour
{
    public const float ResetCooldown = 3f;
    public const float SlowMotion = 0.2f;
    private const float ResetLift = 2f;

    public int Kind;
    /// <summary>Set in the scene; nothing reads it.</summary>
    public bool tru = true;

    /// <summary>
    /// Game time from which the reset is ready again. A time rather than a waiting routine, so the
    /// cooldown runs out even while the driving screen is hidden.
    /// </summary>
    private float _resetReadyAt = float.NegativeInfinity;

    /// <summary>Slow motion is on while held, and this button turned it on.</summary>
    private bool _holding;

    /// <summary>The car reset is ready.</summary>
    public bool ResetReady => Time.time >= _resetReadyAt;

    protected override void Start() => VehicleRegistry.SetBehaviorPreset(0);

    /// <summary>What a tap on the button does.</summary>
    public void Tap()
    {
        var car = CurrentCar.Vehicle;
        switch (Kind)
        {
            case 0: VehicleRegistry.SetBehaviorPreset(0); break;
            case 1: VehicleRegistry.SetBehaviorPreset(2); break;
            case 2: car?.StopEngine(); break;
            case 3: if (car != null) ResetCar(car); break;
            case 4: car?.StartEngine(); break;
            case 5: if (!SlowMotionHeld) ToggleSlowMotion(); break;
        }
    }

    private static bool SlowMotionHeld => SavedKeys.SlowMotionMode.Read() == GameSettings.Hold;

    protected override void Update()
    {
        if (Kind != 5 || !SlowMotionHeld && !_holding) return;
        var held = SlowMotionHeld && GetComponent<Button>() is { isHeld: true };
        if (held == _holding) return;
        _holding = held;
        if (held != (Time.timeScale == SlowMotion)) ToggleSlowMotion();
    }

    private void ResetCar(VehicleController car)
    {
        if (!ResetReady) return;
        // Upright with no rotation at all, standing still, a little above where it was.
        VehicleRegistry.TransportVehicle(car, car.transform.position + new Vector3(0f, ResetLift, 0f), Quaternion.Identity);
        _resetReadyAt = Time.time + ResetCooldown;
    }

    /// <summary>Between normal speed and slow motion only; a time scale set by a mission's end is left alone.</summary>
    private static void ToggleSlowMotion()
    {
        if (Time.timeScale == 1f) Time.timeScale = SlowMotion;
        else if (Time.timeScale == SlowMotion) Time.timeScale = 1f;
    }
}
