using Platform.Cameras;
using System.Numerics;
using Platform.Vehicles;

namespace Platform.Moto;

/// <summary>Follows <see cref="target"/> (a bike) from behind and above, turning after it with some lag; without a target it stays put.</summary>
public sealed class MotoCamera : Behaviour
{
    /// <summary>The bike to follow; null leaves the camera where it is.</summary>
    public Transform? target;
    /// <summary>How far behind the bike the camera sits, in metres.</summary>
    public float distance = 4.5f;
    /// <summary>How far above the bike the camera sits, in metres.</summary>
    public float height = 1.8f;
    /// <summary>How quickly the camera closes on its place; higher follows tighter.</summary>
    public float positionDamping = 10f;
    /// <summary>How quickly the camera turns after the bike's heading; higher turns sooner.</summary>
    public float rotationDamping = 4f;

    [NonCloned] private Transform? _followed;
    [NonCloned] private float _yaw;

    /// <summary>Moves the camera after the bike has moved this frame; a new target is met at once.</summary>
    protected override void LateUpdate()
    {
        var t = target;
        if (t == null) return;
        var dt = Time.deltaTime;
        var snap = t != _followed;
        _followed = t;
        var heading = Smoothing.Yaw(t.forward);
        _yaw = snap ? heading : Smoothing.Angle(_yaw, heading, rotationDamping, dt);
        var look = t.position + Vector3.UnitY * 1.1f;
        var orbit = t.position + Vector3.Transform(new Vector3(0f, height, distance), Smoothing.YawPitch(_yaw, 0f));
        var wanted = CameraClearance.KeepClear(look, orbit, t.GetComponentInParent<Platform.Physics.Rigidbody>());
        var position = snap ? wanted : Vector3.Lerp(transform.position, wanted, Smoothing.Factor(positionDamping, dt));
        transform.SetPositionAndRotation(position, Transform.LookRotation(look - position, Vector3.UnitY));
    }
}
