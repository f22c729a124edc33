using System.Collections;
using Game.Cars;
using Platform;
using Platform.Physics;
using Platform.Rendering;

namespace Game.DrivingRewards;

/// <summary>
/// A dirty stretch of road: 10 seconds after the player comes into it, if the player is still in it and
/// drives a car, the car's painted body takes the dirt texture in its "_2Decal" layer (repair cleans it).
/// </summary>
public sealed class DirtyRoad : Behaviour
{
    public const float SoilAfter = 10f;

    public Texture DirtTexture = null!;
    public bool PlayerInside;

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.CompareTag(Tags.Player)) return;
        StartCoroutine(SoilAfterDelay());
        PlayerInside = true;
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.CompareTag(Tags.Player)) PlayerInside = false;
    }

    private IEnumerator SoilAfterDelay()
    {
        yield return new WaitForSeconds(SoilAfter);
        if (!PlayerInside || CurrentCar.Details is not { PaintedBody: { } body }) yield break;
        foreach (var renderer in body.GetComponentsInChildren<MeshRenderer>())
            renderer.material!.SetTexture(PropertyNames.Decal2, DirtTexture);
    }
}
