using System.Numerics;
using Platform.Vehicles;

namespace Game.Cars;

/// <summary>
/// The outline of one car model, in metres with the car facing -Z and its origin on the floor plan centre:
/// a lower body from <see cref="Sill"/> to <see cref="Belt"/> the length of the car, and a cabin (pillars,
/// glass and roof) up to <see cref="Roof"/>. The roof is set back from the cabin's foot by the rakes, so the
/// windscreen and the rear window slope. A pickup's cabin is short and an open bed fills the rest; a panel
/// van has no side windows behind its doors; a classic wears chrome and round lamps.
/// The lower body is lofted along the car: its top falls from the cowl to the nose (the bonnet) and behind
/// the cabin to the tail (the boot), its foot rises over each wheel (the arches), and it narrows at the
/// ends and flares a little round the wheels.
/// </summary>
public sealed record CarShape(float Length, float Width, float Sill, float BodyHeight, float CabinLength, float CabinCentre,
    float CabinWidth, float Roof, float RakeFront = 0f, float RakeRear = 0f, bool Bed = false, bool PanelVan = false, bool Classic = false)
{
    /// <summary>Height of the wheels' centres with the car at rest.</summary>
    public const float AxleHeight = 0.44f;
    private const float ArchReach = 0.44f;
    private const float ArchRise = 0.42f;
    /// <summary>The drawn sills hang this far below <see cref="Sill"/>, which the springs lean about.</summary>
    private const float SillDrop = 0.14f;

    /// <summary>Wheel mounts sit at the same height on every car; the sill height sets the ground clearance.</summary>
    private const float MountHeight = 0.55f;

    public float Belt => Sill + BodyHeight;
    public float Front => -Length / 2f;
    public float Rear => Length / 2f;
    public float CabinFront => CabinCentre - CabinLength / 2f;
    public float CabinRear => CabinCentre + CabinLength / 2f;
    public float RoofFront => CabinFront + RakeFront;
    public float RoofRear => CabinRear - RakeRear;
    public float RoofLength => RoofRear - RoofFront;
    public float RoofCentre => (RoofFront + RoofRear) / 2f;

    /// <summary>Where the painted body ends at the back: a pickup's rear deck is its bed.</summary>
    public float DeckCentre => Bed ? CabinRear + (Rear - CabinRear) / 2f : (CabinRear + Rear) / 2f;

    /// <summary>The wheels' distance ahead of and behind the centre (the chassis' wheelbase is 0.6 of the length).</summary>
    public float WheelOffset => Length * 0.3f;

    /// <summary>Top of the lower body at a point along the car: the bonnet slopes to the nose, the boot rounds off to the tail.</summary>
    public float TopAt(float z)
    {
        var noseTop = Sill + BodyHeight * 0.7f;
        var tailTop = Belt - BodyHeight * 0.12f;
        if (z < CabinFront)
        {
            var t = Math.Clamp((z - Front) / (CabinFront - Front), 0f, 1f);
            return noseTop + (Belt - noseTop) * (1f - (1f - t) * (1f - t));
        }
        if (z > CabinRear && !Bed)
        {
            var t = Math.Clamp((z - CabinRear) / MathF.Max(Rear - CabinRear, 0.01f), 0f, 1f);
            return Belt + (tailTop - Belt) * t * t;
        }
        return Belt;
    }

    /// <summary>Foot of the lower body: the sill, rising a little under the overhangs and in an arch over each wheel.</summary>
    public float BottomAt(float z)
    {
        var end = MathF.Min(z - Front, Rear - z);
        var y = Sill - SillDrop + (end < 0.35f ? 0.1f * (1f - end / 0.35f) : 0f);
        var rise = MathF.Min(ArchRise, Belt - 0.12f - AxleHeight);
        foreach (var wheel in new[] { -WheelOffset, WheelOffset })
        {
            var d = MathF.Abs(z - wheel) / ArchReach;
            if (d < 1f) y = MathF.Max(y, AxleHeight + rise * MathF.Sqrt(1f - d * d));
        }
        return MathF.Min(y, TopAt(z) - 0.12f);
    }

    /// <summary>Half the lower body's width: rounded in plan at the ends, flared round the wheels.</summary>
    public float HalfWidthAt(float z)
    {
        var end = MathF.Min(z - Front, Rear - z);
        var half = Width / 2f;
        if (end < 0.6f) half -= Width * 0.06f * (1f - end / 0.6f) * (1f - end / 0.6f);
        foreach (var wheel in new[] { -WheelOffset, WheelOffset })
        {
            var d = MathF.Abs(z - wheel) / (ArchReach + 0.2f);
            if (d < 1f) half += 0.04f * (1f - d * d);
        }
        return half;
    }

    /// <summary>Height of the cabin's top at a point along it: up the windscreen, along the roof, down the rear window.</summary>
    public float CabinTopAt(float z)
    {
        if (z < RoofFront) return Belt + (Roof - Belt) * Math.Clamp((z - CabinFront) / MathF.Max(RakeFront, 0.01f), 0f, 1f);
        if (z > RoofRear) return Belt + (Roof - Belt) * Math.Clamp((CabinRear - z) / MathF.Max(RakeRear, 0.01f), 0f, 1f);
        return Roof;
    }

    /// <summary>The physical frame: a collision box round the body, the wheels near its corners.</summary>
    public VehicleChassis Chassis(float spring) =>
        new(new Vector3(Width + 0.08f, Roof - 0.4f, Length), Length * 0.6f, Width - 0.1f, VehicleBuilder.WheelRadius, MountHeight, spring);
}
