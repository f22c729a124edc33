using Platform.Cameras;
using System.Numerics;

namespace Platform.Vehicles;

/// <summary>
/// The chase camera. Mode 0 follows <see cref="playerCar"/> from behind at <see cref="TPSDistance"/> and
/// <see cref="TPSHeight"/>, turning after the car with some lag so turns and drifts show; mode 1 sits at
/// the driver's eyes; mode 2 looks down from above. <see cref="TPSStartRotation"/> (degrees: x pitch, y yaw
/// round the car, 0 = straight behind) sets the view whenever it changes or the target car changes; once
/// the car drives off the view swings back behind it. Moves only its own transform, in LateUpdate.
/// Without a target car it stays where it is.
/// </summary>
public sealed class VehicleCamera : Behaviour
{
    /// <summary>The car followed; null leaves the camera where it is.</summary>
    public VehicleController? playerCar;

    /// <summary>The point looked at, from the car's origin in the car's axes.</summary>
    public Vector3 TPSOffset;
    /// <summary>How far behind the car the chase camera sits, in metres.</summary>
    public float TPSDistance = 6f;
    /// <summary>How far above the car the chase camera sits, in metres.</summary>
    public float TPSHeight = 2f;
    /// <summary>Starting view around the car in degrees: x pitch, y yaw (0 = straight behind).</summary>
    public Vector3 TPSStartRotation;

    /// <summary>How quickly the camera closes in on its place, per second.</summary>
    public float TPSPositionDamping = 10f;
    /// <summary>How quickly the chase camera turns after the car's heading, per second.</summary>
    public float TPSRotationDamping = 3.5f;

    /// <summary>The driver's eye point in the car's axes.</summary>
    public Vector3 FPSOffset = new(-0.38f, 1.24f, -0.25f);
    /// <summary>Height in metres of the view from above.</summary>
    public float TopHeight = 22f;

    /// <summary>0 chase, 1 first person, 2 from above.</summary>
    public int cameraMode;

    [NonCloned] private VehicleController? _followed;
    [NonCloned] private Vector3 _appliedStart;
    [NonCloned] private float _yaw;
    [NonCloned] private Vector2 _orbit;

    /// <summary>Switches to the next mode: chase, first person, from above, then chase again.</summary>
    public void ChangeCamera() => cameraMode = (cameraMode + 1) % 3;

    /// <summary>Becomes the active player camera and meets its car afresh.</summary>
    protected override void OnEnable()
    {
        VehicleRegistry.CameraEnabled(this);
        _followed = null;
    }

    /// <summary>Places the camera for its mode after the car has moved this frame.</summary>
    protected override void LateUpdate()
    {
        var car = playerCar;
        if (car == null) return;
        var t = car.transform;
        var snap = car != _followed;
        if (snap || TPSStartRotation != _appliedStart)
        {
            _orbit = new Vector2(TPSStartRotation.Y, TPSStartRotation.X);
            _appliedStart = TPSStartRotation;
        }
        _followed = car;

        switch (cameraMode)
        {
            case 1:
                transform.SetPositionAndRotation(t.TransformPoint(FPSOffset), t.rotation);
                return;
            case 2:
                var above = t.position + Vector3.UnitY * TopHeight;
                var rotation = Transform.LookRotation(-Vector3.UnitY, t.forward);
                var position = snap ? above : Vector3.Lerp(transform.position, above, Smoothing.Factor(TPSPositionDamping, Time.deltaTime));
                transform.SetPositionAndRotation(position, rotation);
                return;
        }
        Chase(car, snap);
    }

    private void Chase(VehicleController car, bool snap)
    {
        var t = car.transform;
        var dt = Time.deltaTime;
        var heading = Smoothing.Yaw(t.forward);
        _yaw = snap ? heading : Smoothing.Angle(_yaw, heading, TPSRotationDamping, dt);
        if (car.speed > 10f) _orbit *= 1f - Smoothing.Factor(2f, dt);

        var pivot = t.position + Vector3.Transform(TPSOffset, t.rotation);
        var look = pivot + Vector3.UnitY * (TPSHeight * 0.4f + 0.6f);
        var offset = Vector3.Transform(new Vector3(0f, TPSHeight, TPSDistance), Smoothing.YawPitch(_yaw + _orbit.X, _orbit.Y));
        var wanted = CameraClearance.KeepClear(look, pivot + offset, car.rigid);
        var position = snap ? wanted : Vector3.Lerp(transform.position, wanted, Smoothing.Factor(TPSPositionDamping, dt));
        transform.SetPositionAndRotation(position, Transform.LookRotation(look - position, Vector3.UnitY));
    }
}
