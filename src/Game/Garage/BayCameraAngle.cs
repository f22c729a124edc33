using System.Numerics;
using Platform;
using Platform.Vehicles;

namespace Game.Garage;

/// <summary>The tuning bay's chase camera looks at the car from its front left quarter.</summary>
public sealed class BayCameraAngle : Behaviour
{
    public VehicleCamera Chase = null!;

    protected override void Update() => Chase.TPSStartRotation = new Vector3(8.5f, -142f, 0f);
}
