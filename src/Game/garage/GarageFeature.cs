using Platform;

namespace Game;

/// <summary>Wires the garage into the city: the roster, the paint and wheel asset, the customisation panel, the garage and its entries, and the tuning bay.</summary>
public static class GarageFeature
{
    public static Cars Build(CarParents hub)
    {
        var cars = RosterBuilder.Build(hub);
        var holder = new GameObject("WheelSets");
        holder.SetActive(false);
        var items = new CarCustomizeItem();
        items.BodyPaint.AddRange(GarageArt.Paints);
        items.wheels.AddRange(WheelSets.Build(holder.transform));
        var panel = CustomizePanelBuilder.Build(hub, items);
        GarageBuilder.Build(hub, hub.EnterB.transform.parent!, cars, panel.customizepannel.GetComponent<OnEnablee>()!);
        return cars;
    }
}
