using Platform;

namespace Game;

/// <summary>The rim page: a style is entry i of all four wheels' lists, switched in the order FL, RL, RR, FR; named by its FL entry.</summary>
public sealed class RingChangerCustomize : PartCatalogue
{
    public List<GameObject> FL = new();
    public List<GameObject> FR = new();
    public List<GameObject> RL = new();
    public List<GameObject> RR = new();

    protected override string Prefix => SavedKeys.PurchaseWheelsCar;

    private void Fetch(CustomizeCarDetails car) => (FL, FR, RL, RR) = (car.FL, car.FR, car.RL, car.RR);

    protected override int Count(CustomizeCarDetails car)
    {
        Fetch(car);
        return Math.Min(Math.Min(FL.Count, FR.Count), Math.Min(RL.Count, RR.Count));
    }

    protected override void Show(CustomizeCarDetails car, int index, int previous)
    {
        Fetch(car);
        foreach (var wheel in new[] { FL, RL, RR, FR }) PartListCatalogue.Switch(wheel, index, previous);
    }

    protected override string VariantName(CustomizeCarDetails car, int index) => car.FL[index].name;

    public override int Worn(CustomizeCarDetails car) => Math.Max(0, car.FL.FindIndex(rim => rim.activeSelf));
}
