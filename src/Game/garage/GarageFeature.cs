using Platform;

namespace Game;

/// <summary>
/// Wires the garage into the city once the roster is on the hub: the paint and wheel asset, the customisation
/// panel, the garage and its entries, and the tuning bay. The cars parked in the street put on their saved
/// looks, so a look changed on one of them is there after a restart and is not saved over with the template's.
/// </summary>
public static class GarageFeature
{
    public static void Build(CarParents hub, SceneRoot root, IEnumerable<EnterCar> parked)
    {
        var holder = new GameObject("WheelSets");
        holder.SetActive(false);
        var items = new CarCustomizeItem();
        items.BodyPaint.AddRange(GarageArt.Paints);
        items.wheels.AddRange(WheelSets.Build(holder.transform));
        CustomizePanelBuilder.Build(hub, items);
        GarageBuilder.Build(hub, root.Screen, hub.cars);
        foreach (var car in parked) CarLookStore.Restore(car.GetComponent<CustomizeCarDetails>()!);
        TuningBayBuilder.Build();
    }
}
