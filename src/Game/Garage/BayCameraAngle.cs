using System.Numerics;
using Platform;
using Platform.Vehicles;

namespace Game.Garage;

#pragma warning disable CS8981 // the scenes bind to this lower-case name
/// <summary>The tuning bay's chase camera looks at the car from its front left quarter.</summary>
public sealed class BayCameraAngle : Behaviour
#pragma warning restore CS8981
{
    public VehicleCamera Chase = null!;

    protected override void Update() => Chase.TPSStartRotation = new Vector3(8.5f, -142f, 0f);
}
