using System.Numerics;
using Platform;

namespace Game;

/// <summary>A police car's map icon: over the car and turned with it, while the car is out.</summary>
public sealed class MiniMapPolice : Behaviour
{
    public Transform PoliceCar = null!;
    public Quaternion PlayerQ;
    public Vector3 cmc;

    protected override void Update()
    {
        if (!PoliceCar.gameObject.activeInHierarchy) return;
        var car = PoliceCar.position;
        cmc = new Vector3(car.X, transform.position.Y, car.Z);
        var own = transform.eulerAngles;
        PlayerQ = EulerAngles.ToQuaternion(new Vector3(
            EulerAngles.Normalize(own.X), EulerAngles.Normalize(PoliceCar.eulerAngles.Y), EulerAngles.Normalize(own.Z)));
        transform.SetPositionAndRotation(cmc, PlayerQ);
    }
}
