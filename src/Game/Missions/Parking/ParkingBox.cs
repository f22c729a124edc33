using System.Numerics;

namespace Game.Missions.Parking;

/// <summary>
/// A box on a parking lot: its floor centre, its heading in degrees (0 faces -Z, 90 faces +X) and its size
/// across (X) and along (Y) the heading.
/// </summary>
public readonly record struct ParkingBox(Vector3 Centre, float Heading, Vector2 Size)
{
    /// <summary>The unit direction the heading faces on the ground.</summary>
    public Vector3 Forward => Facing(Heading);

    public static Vector3 Facing(float heading)
    {
        var a = heading * MathF.PI / 180f;
        return new Vector3(MathF.Sin(a), 0f, -MathF.Cos(a));
    }

    /// <summary>The same box grown by the margin on every side.</summary>
    public ParkingBox Grown(float margin) => this with { Size = Size + new Vector2(2f * margin) };

    /// <summary>The four corners on the ground.</summary>
    public Vector2[] Corners()
    {
        var f = Forward;
        var along = new Vector2(f.X, f.Z) * (Size.Y / 2f);
        var across = new Vector2(-f.Z, f.X) * (Size.X / 2f);
        var c = new Vector2(Centre.X, Centre.Z);
        return new[] { c + along + across, c + along - across, c - along - across, c - along + across };
    }
}
