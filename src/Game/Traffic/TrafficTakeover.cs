using Game.Cars;
using Game.Common;
using Platform;
using Platform.Physics;
using Platform.UI;

namespace Game.Traffic;

/// <summary>
/// Taking a traffic car: while the player on foot stands in the car's trigger volume the shared Enter button
/// offers it; a press puts a drivable copy of <see cref="DrivableTemplate"/> in its place, named as the template (the key
/// of its saved values), enters it, and the traffic car goes.
/// </summary>
public sealed class TrafficTakeover : Behaviour
{
    public GameObject DrivableTemplate = null!;
    public Button EnterButton = null!;
    public bool Armed;
    /// <summary>Cleared on coming into and leaving range; nothing reads it.</summary>
    public bool IsEXit;
    /// <summary>Made once, so meeting the player again allocates nothing.</summary>
    [NonCloned] private Action<ClickEvent.None>? _takeOver;

    protected override void Start()
    {
        // Without a hub (a scene that has none, or one not registered yet) there is nothing to offer.
        if (SceneHub.Instance == null) enabled = false;
        else EnterButton = SceneHub.Instance.EnterCarButton;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        // The driven car is tagged "Player" too: only the player on foot is offered a car.
        if (!other.CompareTag(Tags.Player) || !SceneHub.Instance.PlayerIsOnFoot()) return;
        Armed = true;
        IsEXit = false;
        EnterButton.gameObject.SetActive(true);
        EnterButton.onClick.AddListener(_takeOver ??= _ => TakeOver());
    }

    protected override void OnTriggerExit(Collider other)
    {
        // Only the car that armed the button disarms it, so passing traffic leaves a parked car's offer alone.
        if (!other.CompareTag(Tags.Player) || !Armed) return;
        Armed = false;
        IsEXit = false;
        EnterButton.onClick.RemoveAllListeners();
        EnterButton.gameObject.SetActive(false);
    }

    public void TakeOver()
    {
        // A second armed traffic car's listener runs after the first took the player in: it finds nobody on foot.
        if (!Armed || !SceneHub.Instance.PlayerIsOnFoot()) return;
        var copy = Instantiate(DrivableTemplate, transform.position, transform.rotation);
        copy.name = DrivableTemplate.name;
        var enter = copy.GetComponent<CarEntry>()!;
        enter.EnterArmed = true;
        enter.GetIn();
        gameObject.SetActive(false);
        Armed = false;
    }
}
