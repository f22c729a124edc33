using Game.Cars;
using Platform;

namespace Game.Garage;

/// <summary>
/// On the customisation panel: saves the current car's look a minute after the panel first opens, then every
/// second while it is open, and as it closes. It takes the current car each time the panel opens and saves
/// only while that car is still the current one, since the pages' state belongs to it. A variant on show but
/// not bought is not kept: the car keeps what it wore when the panel opened.
/// </summary>
public sealed class LookAutosave : Behaviour
{
    /// <summary>The panel's part pages.</summary>
    public List<PartPage> pages = new();

    [NonCloned] private readonly int[] _kept = new int[LookParts.All.Length];
    [NonCloned] private CarDetails? _car;

    protected override void Start() => InvokeRepeating(nameof(TimedSave), 60f, 1f);

    protected override void OnEnable() => _car = CurrentCar.Details;

    protected override void OnDisable() => Save();

    public void TimedSave()
    {
        if (isActiveAndEnabled) Save();
    }

    private void Save()
    {
        var car = _car;
        if (car == null || CurrentCar.Details != car) return;
        foreach (var page in pages) _kept[Array.IndexOf(LookParts.All, page.Part)] = page.KeptIndex(car);
        CarLookStore.Save(car, _kept);
    }
}
