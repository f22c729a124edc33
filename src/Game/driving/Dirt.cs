using System.Collections;
using Platform;
using Platform.Physics;
using Platform.Rendering;

namespace Game;

/// <summary>
/// A dirty stretch of road: 10 seconds after the player comes into it, if the player is still in it and
/// drives a car, the car's painted body takes the dirt texture in its "_2Decal" layer (repair cleans it).
/// </summary>
public sealed class Dirt : Behaviour
{
    public const float SoilAfter = 10f;

    public Texture _DirtTexture = null!;
    public bool tru;

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.CompareTag(Tags.Player)) return;
        StartCoroutine(Check());
        tru = true;
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.CompareTag(Tags.Player)) tru = false;
    }

    private IEnumerator Check()
    {
        yield return new WaitForSeconds(SoilAfter);
        if (!tru || CurrentCar.Details is not { BodyForPaint: { } body }) yield break;
        foreach (var renderer in body.GetComponentsInChildren<MeshRenderer>())
            renderer.material!.SetTexture(PropertyNames.Decal2, _DirtTexture);
    }
}
