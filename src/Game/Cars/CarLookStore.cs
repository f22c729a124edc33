using System.Collections.Concurrent;
using Game.Common;
using Platform;
using Platform.Rendering;
using Platform.Storage;

namespace Game.Cars;

/// <summary>
/// Each car's saved look: its body, rim and decal colours and the variant of each of the eight kinds of part
/// (<see cref="LookParts.All"/>), under keys made of the car's object name, so every copy of a roster car
/// shares one look.
/// </summary>
public static class CarLookStore
{
    private static readonly FloatSuffix[] BodySuffixes = { SavedKeys.BodyRed, SavedKeys.BodyGreen, SavedKeys.BodyBlue };
    private static readonly FloatSuffix[] RimSuffixes = { SavedKeys.RimRed, SavedKeys.RimGreen, SavedKeys.RimBlue };
    private static readonly FloatSuffix[] DecalSuffixes = { SavedKeys.DecalRed, SavedKeys.DecalGreen, SavedKeys.DecalBlue };
    private static readonly IntSuffix[] PartSuffixes = { SavedKeys.BodyDecal, SavedKeys.Spoiler, SavedKeys.WindowDecal, SavedKeys.Roof, SavedKeys.Hood, SavedKeys.Exhaust, SavedKeys.SteeringWheelCover, SavedKeys.Rims };

    /// <summary>Each car name's keys, made once, so the panel's saves once a second allocate nothing.</summary>
    private static readonly ConcurrentDictionary<string, LookKeys> Keys = new();

    private sealed class LookKeys(string name)
    {
        public readonly FloatKey[] Body = Array.ConvertAll(BodySuffixes, s => s.For(name));
        public readonly FloatKey[] Rim = Array.ConvertAll(RimSuffixes, s => s.For(name));
        public readonly FloatKey[] Decal = Array.ConvertAll(DecalSuffixes, s => s.For(name));
        public readonly IntKey[] Parts = Array.ConvertAll(PartSuffixes, s => s.For(name));
    }

    private static LookKeys KeysOf(CarDetails car) => Keys.GetOrAdd(car.gameObject.name, name => new LookKeys(name));

    /// <summary>
    /// Saves the car's colours and parts and writes the store. <paramref name="keptParts"/>, in the order of
    /// <see cref="LookParts.All"/>, stands for the parts the car wears; none given, the worn ones are saved.
    /// </summary>
    public static void Save(CarDetails car, ReadOnlySpan<int> keptParts = default)
    {
        var keys = KeysOf(car);
        var body = CarPaint.OwnRenderer(car.PaintedBody)!.material!;
        StoreColor(keys.Body, body.color);
        StoreColor(keys.Rim, car.RimRoot.GetComponentInChildren<Renderer>()!.material!.color);
        StoreColor(keys.Decal, body.GetColor(PropertyNames.Decal1Color));
        for (var k = 0; k < LookParts.All.Length; k++)
            keys.Parts[k].Write(keptParts.IsEmpty ? LookParts.All[k].Worn(car) : keptParts[k]);
        SavedState.Save();
    }

    /// <summary>
    /// Puts the car's saved look back on it. A colour or part missing from the store, or an index the car has
    /// no variant for, leaves that colour or part as it is; the decal colour comes with a restored body decal.
    /// </summary>
    public static void Restore(CarDetails car)
    {
        var keys = KeysOf(car);
        if (keys.Body[0].IsSet) CarPaint.SetMainColor(car.PaintedBody, ReadColor(keys.Body));
        for (var k = 0; k < LookParts.All.Length; k++)
        {
            var part = LookParts.All[k];
            var index = keys.Parts[k].Read();
            if (index != 0 && part.Wear(car, index) && part == LookParts.BodyDecal)
                CarPaint.SetColor(car.PaintedBody, PropertyNames.Decal1Color, ReadColor(keys.Decal));
        }
        if (keys.Rim[0].IsSet) CarPaint.SetMainColor(car.RimRoot.gameObject, ReadColor(keys.Rim));
    }

    /// <summary>Red, green and blue under the three keys; alpha is not stored.</summary>
    private static void StoreColor(FloatKey[] channels, Color color)
    {
        channels[0].Write(color.r);
        channels[1].Write(color.g);
        channels[2].Write(color.b);
    }

    private static Color ReadColor(FloatKey[] channels) => new(channels[0].Read(), channels[1].Read(), channels[2].Read(), 1f);
}
