using Platform;

namespace Game;

/// <summary>
/// Shows a car's "CMD" and "MostWanted" colliders only while the player drives it (the car is tagged
/// "Player"), so parked cars neither take jobs nor draw the police.
/// </summary>
public sealed class DrivenCarColliders : Behaviour
{
    public GameObject cmd = null!;
    public GameObject mostWanted = null!;

    protected override void Update()
    {
        var driven = gameObject.CompareTag(Tags.Player);
        if (cmd.activeSelf == driven) return;
        cmd.SetActive(driven);
        mostWanted.SetActive(driven);
    }
}
