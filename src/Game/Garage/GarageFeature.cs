using Game.Cars;
using Game.Common;
using Platform;

namespace Game.Garage;

/// <summary>
/// Wires the garage into the city once the roster is on the hub: the paint and wheel asset, the customisation
/// panel, the garage and its entries, and the tuning bay. The cars parked in the street put on their saved
/// looks, so a look changed on one of them is there after a restart and is not saved over with the template's.
/// </summary>
public static class GarageFeature
{
    public static void Build(SceneHub hub, SceneRoot root, IEnumerable<CarEntry> parked)
    {
        var holder = new GameObject("WheelSets");
        holder.SetActive(false);
        var items = new PaintAndWheelStock();
        items.Paints.AddRange(CarArt.Paints);
        items.Wheels.AddRange(WheelSets.Build(holder.transform));
        CustomizePanelBuilder.Build(hub, items);
        GarageScreenBuilder.Build(hub, root.Screen, hub.CarCatalogue);
        foreach (var car in parked) CarLookStore.Restore(car.GetComponent<CarDetails>()!);
        TuningBayBuilder.Build();
    }
}
