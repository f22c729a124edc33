using Platform;
using Platform.Physics;
using Platform.UI;

namespace Game;

/// <summary>
/// A garage entry in the city: a player on foot (and not on a taxi ride) who walks into its volume gets the
/// garage button, pointed at this entry's stand and viewpoint; walking out, or getting into a car, hides it.
/// </summary>
public sealed class SpawnTrigger : Behaviour
{
    public SpawCarGarage spawCarGarage = null!;
    public Transform SpawnPoint = null!;
    public Transform CamPoint = null!;
    public bool tru;
    public Button EnablePurchasee = null!;

    [NonCloned] private bool _offered;

    protected override void OnTriggerEnter(Collider other)
    {
        var hub = CarParents.Instance;
        if (!other.CompareTag(Tags.Player) || hub.CarCanvas.activeSelf || TaxiRide()) return;
        spawCarGarage.CamPoint = CamPoint;
        spawCarGarage.SpawnPoint = SpawnPoint;
        EnablePurchasee.gameObject.SetActive(true);
        _offered = true;
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (!other.CompareTag(Tags.Player)) return;
        EnablePurchasee.gameObject.SetActive(false);
        _offered = false;
    }

    /// <summary>Getting into a car inside the volume takes the garage button away.</summary>
    protected override void Update()
    {
        if (!_offered || !CarParents.Instance.CarCanvas.activeSelf) return;
        EnablePurchasee.gameObject.SetActive(false);
        _offered = false;
    }

    private static bool TaxiRide() => LevelTransfercars.BR != null && LevelTransfercars.BR.TaxiIsOn;
}
