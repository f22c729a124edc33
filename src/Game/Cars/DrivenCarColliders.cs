using Platform;

namespace Game.Cars;

/// <summary>
/// Shows a car's "CMD" and "MostWanted" colliders only while the player drives it (the car is tagged
/// "Player"), so parked cars neither take jobs nor draw the police.
/// </summary>
public sealed class DrivenCarColliders : Behaviour
{
    public GameObject JobCollider = null!;
    public GameObject WantedCollider = null!;

    protected override void Update()
    {
        var driven = gameObject.CompareTag(Tags.Player);
        if (JobCollider.activeSelf == driven) return;
        JobCollider.SetActive(driven);
        WantedCollider.SetActive(driven);
    }
}
