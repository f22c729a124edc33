using Platform;

namespace Game;

/// <summary>
/// Wires the garage into the city once the roster is on the hub: the paint and wheel asset, the customisation
/// panel, the garage and its entries, and the tuning bay.
/// </summary>
public static class GarageFeature
{
    public static void Build(CarParents hub, SceneRoot root)
    {
        var holder = new GameObject("WheelSets");
        holder.SetActive(false);
        var items = new CarCustomizeItem();
        items.BodyPaint.AddRange(GarageArt.Paints);
        items.wheels.AddRange(WheelSets.Build(holder.transform));
        var panel = CustomizePanelBuilder.Build(hub, items);
        GarageBuilder.Build(hub, root.Screen, hub.cars, panel.customizepannel.GetComponent<OnEnablee>()!);
        TuningBayBuilder.Build();
    }
}
