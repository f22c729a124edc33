using System.Numerics;
using Platform;

namespace Game.Missions.Police;

/// <summary>A police car's map icon: over the car and turned with it, while the car is out.</summary>
public sealed class PoliceMapIcon : Behaviour
{
    public Transform PoliceCar = null!;
    public Quaternion Heading;
    public Vector3 Position;

    protected override void Update()
    {
        if (!PoliceCar.gameObject.activeInHierarchy) return;
        var car = PoliceCar.position;
        Position = new Vector3(car.X, transform.position.Y, car.Z);
        var own = transform.eulerAngles;
        Heading = EulerAngles.ToQuaternion(new Vector3(
            EulerAngles.Normalize(own.X), EulerAngles.Normalize(PoliceCar.eulerAngles.Y), EulerAngles.Normalize(own.Z)));
        transform.SetPositionAndRotation(Position, Heading);
    }
}
