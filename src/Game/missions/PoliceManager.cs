using Platform;
using Platform.Physics;

namespace Game;

/// <summary>
/// A pursuit zone: the wanted player driving in brings out its police car with its siren, the wanted
/// indicator and the police marker, and the zone rides on the police car, so the chase lasts while the
/// player stays within its reach; escaping it ends the chase where it is.
/// </summary>
public sealed class PoliceManager : Behaviour
{
    public Transform Police = null!;
    public GameObject Wanted = null!;
    public GameObject Siren = null!;
    public GameObject MiniMapUI = null!;

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.CompareTag(GameTags.MostWanted)) return;
        Police.gameObject.SetActive(true);
        MiniMapUI.SetActive(true);
        transform.SetParent(Police, worldPositionStays: true);
        Wanted.SetActive(true);
        Siren.SetActive(true);
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (!other.CompareTag(GameTags.MostWanted)) return;
        transform.SetParent(null, worldPositionStays: true);
        Wanted.SetActive(false);
        Siren.SetActive(false);
        Police.gameObject.SetActive(false);
        MiniMapUI.SetActive(false);
    }
}
