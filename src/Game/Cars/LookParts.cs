using Platform;
using Platform.Rendering;

namespace Game.Cars;

/// <summary>
/// One kind of part of a car's look: how many variants a car has of it, which one it wears, and putting one
/// on. Variant 0 is the stock part. The customisation pages step through these, the look store saves and
/// restores them.
/// </summary>
public abstract class LookPart
{
    /// <summary>How many variants the car has of this part.</summary>
    public abstract int Count(CarDetails car);

    /// <summary>The variant the car wears now.</summary>
    public abstract int Worn(CarDetails car);

    /// <summary>Puts variant <paramref name="index"/> on the car in place of <paramref name="previous"/>.</summary>
    public abstract void Show(CarDetails car, int index, int previous);

    /// <summary>The variant's own name, the last part of its purchase key.</summary>
    public abstract string VariantName(CarDetails car, int index);

    /// <summary>Whether the index names a variant of this car.</summary>
    public bool Has(CarDetails car, int index) => index >= 0 && index < Count(car);

    /// <summary>Puts a variant on the car in place of what it wears; false (and nothing changed) if the car has no such variant.</summary>
    public bool Wear(CarDetails car, int index)
    {
        if (!Has(car, index)) return false;
        Show(car, index, Worn(car));
        return true;
    }
}

/// <summary>The eight kinds of part, in the order of their saved keys "d1" to "d8".</summary>
public static class LookParts
{
    public static readonly LookPart BodyDecal = new BodyDecalPart();
    public static readonly LookPart Spoiler = new ListPart(car => car.Spoilers);
    public static readonly LookPart WindowDecal = new WindowDecalPart();
    public static readonly LookPart Roof = new ListPart(car => car.Roofs);
    public static readonly LookPart Hood = new ListPart(car => car.Hoods);
    public static readonly LookPart Exhaust = new ListPart(car => car.Exhausts);
    public static readonly LookPart SteeringCover = new ListPart(car => car.SteeringCovers);
    public static readonly LookPart Rims = new RimPart();

    public static readonly LookPart[] All = { BodyDecal, Spoiler, WindowDecal, Roof, Hood, Exhaust, SteeringCover, Rims };

    /// <summary>The garage's body decal textures on the decal layer of every body renderer.</summary>
    private sealed class BodyDecalPart : LookPart
    {
        private static List<Texture> Decals => CarArt.BodyDecals;

        public override int Count(CarDetails car) => Decals.Count;
        public override void Show(CarDetails car, int index, int previous) => CarPaint.SetTexture(car.PaintedBody, PropertyNames.Decal1, Decals[index]);
        public override string VariantName(CarDetails car, int index) => Decals[index].name;

        public override int Worn(CarDetails car)
        {
            var worn = CarPaint.OwnRenderer(car.PaintedBody)?.material!.GetTexture(PropertyNames.Decal1);
            return Math.Max(0, Decals.FindIndex(d => ReferenceEquals(d, worn)));
        }
    }

    /// <summary>The garage's window decal sprites in the car's first window slot; a car without window slots has none.</summary>
    private sealed class WindowDecalPart : LookPart
    {
        private static List<Sprite> Sprites => CarArt.WindowDecals;

        public override int Count(CarDetails car) => car.WindowDecalSlots.Count > 0 ? Sprites.Count : 0;
        public override void Show(CarDetails car, int index, int previous) => car.WindowDecalSlots[0].sprite = Sprites[index];
        public override string VariantName(CarDetails car, int index) => Sprites[index].name;
        public override int Worn(CarDetails car) => car.WindowDecalSlots.Count > 0 ? Math.Max(0, Sprites.IndexOf(car.WindowDecalSlots[0].sprite!)) : 0;
    }

    /// <summary>Objects of one of the car's lists, shown by switching the new one on and the old one off.</summary>
    private sealed class ListPart(Func<CarDetails, List<GameObject>> list) : LookPart
    {
        public override int Count(CarDetails car) => list(car).Count;
        public override void Show(CarDetails car, int index, int previous) => Switch(list(car), index, previous);
        public override string VariantName(CarDetails car, int index) => list(car)[index].name;
        public override int Worn(CarDetails car) => Math.Max(0, list(car).FindIndex(part => part.activeSelf));
    }

    /// <summary>A rim style is entry i of all four wheels' lists, switched in the order FL, RL, RR, FR; named by its FL entry.</summary>
    private sealed class RimPart : LookPart
    {
        public override int Count(CarDetails car) => Math.Min(Math.Min(car.FL.Count, car.FR.Count), Math.Min(car.RL.Count, car.RR.Count));

        public override void Show(CarDetails car, int index, int previous)
        {
            Switch(car.FL, index, previous);
            Switch(car.RL, index, previous);
            Switch(car.RR, index, previous);
            Switch(car.FR, index, previous);
        }

        public override string VariantName(CarDetails car, int index) => car.FL[index].name;
        public override int Worn(CarDetails car) => Math.Max(0, car.FL.FindIndex(rim => rim.activeSelf));
    }

    /// <summary>Switches entry index on, then entry previous off (nothing when they are the same).</summary>
    private static void Switch(List<GameObject> list, int index, int previous)
    {
        list[index].SetActive(true);
        if (previous != index && previous >= 0 && previous < list.Count) list[previous].SetActive(false);
    }
}
