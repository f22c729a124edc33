using Platform;

namespace Game;

/// <summary>A page whose variants are objects of one of the car's lists, shown by switching the new one on and the old one off.</summary>
public abstract class PartListCatalogue : PartCatalogue
{
    /// <summary>The car's list of this part, kept in the page's field of it as the page fetches it.</summary>
    protected abstract List<GameObject> Fetch(CustomizeCarDetails car);

    protected override int Count(CustomizeCarDetails car) => Fetch(car).Count;

    protected override void Show(CustomizeCarDetails car, int index, int previous) => Switch(Fetch(car), index, previous);

    protected override string VariantName(CustomizeCarDetails car, int index) => Fetch(car)[index].name;

    public override int Worn(CustomizeCarDetails car) => Math.Max(0, Fetch(car).FindIndex(part => part.activeSelf));

    /// <summary>Switches entry index on, then entry previous off (nothing when they are the same).</summary>
    public static void Switch(List<GameObject> list, int index, int previous)
    {
        list[index].SetActive(true);
        if (previous != index && previous >= 0 && previous < list.Count) list[previous].SetActive(false);
    }
}
