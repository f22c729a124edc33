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
        var panel = CustomizePanelBuilder.Build(hub, items);
        var look = panel.customizepannel.GetComponent<OnEnablee>()!;
        GarageBuilder.Build(hub, root.Screen, hub.cars, look);
        foreach (var car in parked)
        {
            look.Player = car.gameObject;
            look.edit();
        }
        look.Player = null;
        TuningBayBuilder.Build();
    }
}
