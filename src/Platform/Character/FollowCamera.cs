using Platform.Cameras;
using System.Numerics;
using Platform.Physics;
using Platform.Vehicles;

namespace Platform.Character;

/// <summary>
/// The on-foot camera: orbits <see cref="target"/> at <see cref="distance"/>, turned by the right mouse button
/// drag, the gamepad's right stick or <see cref="Look"/> (the touch look area), and pulled in front of walls.
/// It may be disabled and moved by other components; when enabled again it carries on from where it then is
/// instead of jumping back.
/// </summary>
public sealed class FollowCamera : Behaviour
{
    /// <summary>The transform orbited; usually the character's root.</summary>
    public Transform? target;
    /// <summary>Metres from the pivot to the camera, before walls pull it in.</summary>
    public float distance = 4f;

    /// <summary>Height of the point looked at above the target's origin.</summary>
    public float pivotHeight = 1.6f;
    /// <summary>Lowest pitch in degrees (negative looks up from below).</summary>
    public float minPitch = -30f;
    /// <summary>Highest pitch in degrees, looking down on the target.</summary>
    public float maxPitch = 70f;
    /// <summary>How fast the camera closes on where it should be, per second.</summary>
    public float positionDamping = 12f;

    /// <summary>Degrees of turn per pixel of mouse drag, and per second at full stick.</summary>
    public float mouseSensitivity = 0.25f;
    /// <summary>Degrees of turn per second at full right stick.</summary>
    public float stickSpeed = 140f;

    [NonCloned] private float _yaw;
    [NonCloned] private float _pitch = 15f;
    [NonCloned] private Vector2 _look;

    /// <summary>Turns the view by degrees of yaw (right) and pitch (down) before the next frame.</summary>
    public void Look(Vector2 degrees) => _look += degrees;

    /// <summary>Takes the yaw and pitch from where the camera is now, so it carries on from there.</summary>
    protected override void OnEnable()
    {
        if (target is null) return;
        var pivot = target.position + Vector3.UnitY * pivotHeight;
        var back = transform.position - pivot;
        if (back.LengthSquared() < 1e-4f) return;
        _yaw = Smoothing.Yaw(-back);
        _pitch = Math.Clamp(MathF.Asin(Math.Clamp(back.Y / back.Length(), -1f, 1f)) * 180f / MathF.PI, minPitch, maxPitch);
    }

    /// <summary>Turns the view by the mouse, stick and queued looks, and moves the camera onto its orbit in front of walls.</summary>
    protected override void LateUpdate()
    {
        if (target == null) return;
        var dt = Time.deltaTime;
        var look = _look;
        _look = Vector2.Zero;
        if (Input.GetMouseButton(1)) look += Input.mouseDelta * mouseSensitivity;
        look += new Vector2(Input.GetPadAxis(PadAxis.RightX), Input.GetPadAxis(PadAxis.RightY)) * (stickSpeed * dt);
        _yaw += look.X;
        _pitch = Math.Clamp(_pitch + look.Y, minPitch, maxPitch);

        var pivot = target.position + Vector3.UnitY * pivotHeight;
        var orbit = pivot + Vector3.Transform(new Vector3(0f, 0f, distance), Smoothing.YawPitch(_yaw, _pitch));
        var wanted = CameraClearance.KeepClear(pivot, orbit, target.GetComponentInParent<Rigidbody>());
        var position = Vector3.Lerp(transform.position, wanted, Smoothing.Factor(positionDamping, dt));
        transform.SetPositionAndRotation(position, Transform.LookRotation(pivot - position, Vector3.UnitY));
    }
}
