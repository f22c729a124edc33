using System.Numerics;
using Platform;
using Platform.Physics;
using Platform.Rendering;
using Platform.UI;

namespace Game.City;

/// <summary>
/// A shelter at every bus stop (<see cref="BusStops"/>): a roof on four posts over a bench, a back and one end
/// of tinted panes, and the stop's sign on a pole at the kerb by the bus's front door. They join the city's
/// static meshes; one box keeps cars out of each.
/// </summary>
public static class BusShelters
{
    private const float Length = 4.2f;
    private const float Depth = 1.5f;
    private const float Height = 2.4f;
    /// <summary>From the kerb to the shelter's open front, clear of the walkers' line.</summary>
    private const float Back = 2.3f;
    private const float SignHeight = 2.7f;
    private static readonly Color Frame = new(0.25f, 0.27f, 0.3f);
    private static readonly Color Pane = new(0.42f, 0.55f, 0.6f);
    private static readonly Color Wood = new(0.5f, 0.33f, 0.18f);
    private static readonly Color Sign = new(0.1f, 0.42f, 0.24f);
    private static readonly Color Badge = new(0.95f, 0.95f, 0.9f);

    public static void Build(GameObject root, CityPalette p)
    {
        foreach (var (at, heading) in BusStops.All) Shelter(root, p, at, heading);
    }

    /// <summary>One shelter, built in a frame whose x runs along the road, y up and z away from it across the pavement.</summary>
    private static void Shelter(GameObject root, CityPalette p, Vector3 at, Vector3 heading)
    {
        var away = RoadGraph.RightOf(heading);
        var kerb = BusStops.Kerb(at, heading) with { Y = CityLayout.KerbHeight };
        var frame = new Matrix4x4(heading.X, 0f, heading.Z, 0f, 0f, 1f, 0f, 0f, away.X, 0f, away.Z, 0f, kerb.X, kerb.Y, kerb.Z, 1f);
        var b = new MeshBuilder();
        var middle = Back + Depth / 2f;
        var back = Back + Depth;
        void Box(Vector3 size, Vector3 centre, Color tint) => b.Append(Primitives.Box(size), Matrix4x4.CreateTranslation(centre), tint);

        foreach (var x in new[] { -Length / 2f, Length / 2f })
            foreach (var z in new[] { Back + 0.05f, back - 0.05f })
                Box(new Vector3(0.08f, Height, 0.08f), new Vector3(x, Height / 2f, z), Frame);
        Box(new Vector3(Length + 0.3f, 0.1f, Depth + 0.3f), new Vector3(0f, Height + 0.05f, middle), Frame);
        Box(new Vector3(Length, Height - 0.3f, 0.04f), new Vector3(0f, Height / 2f + 0.1f, back - 0.05f), Pane);
        Box(new Vector3(0.04f, Height - 0.3f, Depth - 0.2f), new Vector3(-Length / 2f, Height / 2f + 0.1f, middle), Pane);
        // The bench along the back, on two legs.
        Box(new Vector3(Length * 0.6f, 0.06f, 0.42f), new Vector3(0f, 0.45f, back - 0.35f), Wood);
        foreach (var x in new[] { -Length * 0.25f, Length * 0.25f })
            Box(new Vector3(0.06f, 0.42f, 0.3f), new Vector3(x, 0.21f, back - 0.35f), Frame);
        // The sign where the bus's front door opens: a plate across the pavement with a white badge each side.
        var sign = new Vector3(Length / 2f + 1.6f, 0f, 0.45f);
        b.Append(Primitives.Cylinder(0.05f, SignHeight, 8), Matrix4x4.CreateTranslation(sign + Vector3.UnitY * (SignHeight / 2f)), Frame);
        Box(new Vector3(0.05f, 0.6f, 0.6f), sign + new Vector3(0f, SignHeight - 0.25f, 0.3f), Sign);
        Box(new Vector3(0.07f, 0.3f, 0.34f), sign + new Vector3(0f, SignHeight - 0.22f, 0.3f), Badge);

        var world = new MeshBuilder();
        world.Append(b.ToMesh("BusShelter"), frame);
        var shelter = CityBlocks.MeshPiece(root, "BusShelter", world.ToMesh("BusShelter"), p.Solid, Vector3.Zero, Quaternion.Identity);
        var solid = new GameObject("BusShelterCollider", shelter.transform) { layer = root.layer };
        solid.transform.SetPositionAndRotation(Vector3.Transform(new Vector3(0f, Height / 2f, middle), frame), Transform.LookRotation(away, Vector3.UnitY));
        solid.AddComponent<BoxCollider>().size = new Vector3(Length, Height, Depth);
    }
}
