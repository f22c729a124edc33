using Platform;
using Platform.Physics;
using Platform.UI;

namespace Game;

/// <summary>
/// Taking a traffic car: while the player on foot stands in the car's trigger volume the shared Enter button
/// offers it; a press puts a drivable copy of <see cref="Vhc"/> in its place, named as the template (the key
/// of its saved values), enters it, and the traffic car goes.
/// </summary>
public sealed class EnterTrafficCar : Behaviour
{
    public GameObject Vhc = null!;
    public Button Enter = null!;
    public bool IsEnter;
    /// <summary>Cleared on coming into and leaving range; nothing reads it.</summary>
    public bool IsEXit;

    protected override void Start()
    {
        // Without a hub (a scene that has none, or one not registered yet) there is nothing to offer.
        if (CarParents.Instance == null) enabled = false;
        else Enter = CarParents.Instance.EnterB;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        // The driven car is tagged "Player" too: only the player on foot is offered a car.
        if (!other.CompareTag(Tags.Player) || !CarParents.Instance.PlayerIsOnFoot()) return;
        IsEnter = true;
        IsEXit = false;
        Enter.gameObject.SetActive(true);
        Enter.onClick.AddListener(Show);
    }

    protected override void OnTriggerExit(Collider other)
    {
        // Only the car that armed the button disarms it, so passing traffic leaves a parked car's offer alone.
        if (!other.CompareTag(Tags.Player) || !IsEnter) return;
        IsEnter = false;
        IsEXit = false;
        Enter.onClick.RemoveAllListeners();
        Enter.gameObject.SetActive(false);
    }

    public void Show()
    {
        // A second armed traffic car's listener runs after the first took the player in: it finds nobody on foot.
        if (!IsEnter || !CarParents.Instance.PlayerIsOnFoot()) return;
        var copy = Instantiate(Vhc, transform.position, transform.rotation);
        copy.name = Vhc.name;
        var enter = copy.GetComponent<EnterCar>()!;
        enter.IstrueEnter = true;
        enter.EnterV();
        gameObject.SetActive(false);
        IsEnter = false;
    }
}
