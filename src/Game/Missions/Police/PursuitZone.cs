using Game.Common;
using Platform;
using Platform.Physics;

namespace Game.Missions.Police;

/// <summary>
/// A pursuit zone: the wanted player (one star or more) driving in brings out its police car with its siren, the wanted
/// indicator and the police marker, and the zone rides on the police car, so the chase lasts while the
/// player stays within its reach; escaping it ends the chase where it is.
/// </summary>
public sealed class PursuitZone : Behaviour
{
    public Transform PoliceCar = null!;
    public GameObject WantedBanner = null!;
    public GameObject Sirens = null!;
    public GameObject MinimapIcon = null!;

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.CompareTag(GameTags.MostWanted) || WantedLevel.Current.Stars == 0) return;
        PoliceCar.gameObject.SetActive(true);
        MinimapIcon.SetActive(true);
        transform.SetParent(PoliceCar, worldPositionStays: true);
        WantedBanner.SetActive(true);
        Sirens.SetActive(true);
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (!other.CompareTag(GameTags.MostWanted) || !PoliceCar.gameObject.activeSelf) return;
        transform.SetParent(null, worldPositionStays: true);
        WantedBanner.SetActive(false);
        Sirens.SetActive(false);
        PoliceCar.gameObject.SetActive(false);
        MinimapIcon.SetActive(false);
    }
}
