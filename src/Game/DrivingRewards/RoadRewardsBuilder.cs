using System.Numerics;
using Game.City;
using Game.Common;
using Platform;
using Platform.Physics;
using Platform.Rendering;
using Platform.UI;

namespace Game.DrivingRewards;

/// <summary>
/// Speed traps across the ring road and the avenues, each with a camera pole on the kerb, and dirty
/// stretches of the industrial streets whose mud soils a car that stays in them.
/// </summary>
public static class RoadRewardsBuilder
{
    public const float TrapSpeed = 80f;
    private const float TrapDepth = 2f;
    private const float TrapHeight = 3f;

    private static readonly Color Mud = new(0.36f, 0.28f, 0.18f);
    private static readonly Color PoleGrey = new(0.4f, 0.42f, 0.45f);

    /// <summary>Where each trap stands on the road's centre line, and along which axis the road runs.</summary>
    public static readonly (Vector3 at, bool alongX)[] Traps =
    {
        (new(0f, 0f, -440f), true),
        (new(440f, 0f, 0f), false),
        (new(-200f, 0f, 260f), false),
        (new(200f, 0f, -260f), false),
    };

    /// <summary>Dirty stretches: centre and size on the ground.</summary>
    public static readonly (Vector3 centre, Vector2 size)[] DirtyRoads =
    {
        (new(260f, 0f, 320f), new(104f, 12f)),
        (new(320f, 0f, 380f), new(12f, 100f)),
    };

    public static void Build(MapIcons icons)
    {
        var root = new GameObject("RoadRewards");
        var pole = Materials.Lit("TrapPole", PoleGrey);
        foreach (var (at, alongX) in Traps)
        {
            var width = CityLayout.WideRoadWidth;
            var trap = new GameObject("SpeedTrap", root.transform) { layer = Layers.Trigger };
            trap.transform.position = at;
            var box = trap.AddComponent<BoxCollider>();
            box.isTrigger = true;
            box.size = alongX ? new Vector3(TrapDepth, TrapHeight, width) : new Vector3(width, TrapHeight, TrapDepth);
            box.center = new Vector3(0f, TrapHeight / 2f, 0f);
            var test = trap.AddComponent<SpeedTrap>();
            test.MinimumSpeed = TrapSpeed;
            icons.Mark(trap.transform, MapIcon.SpeedCamera);
            var kerb = at + (alongX ? Vector3.UnitZ : Vector3.UnitX) * (width / 2f + 0.8f);
            MeshObject.Create("TrapPole", Primitives.Box(0.25f, 5f, 0.25f), pole, root.transform, kerb + new Vector3(0f, 2.5f, 0f));
            MeshObject.Create("TrapCamera", Primitives.Box(0.5f, 0.4f, 0.5f), pole, root.transform, kerb + new Vector3(0f, 5.1f, 0f));
        }

        var mud = Materials.Lit("Mud", ProceduralTextures.Dirt());
        mud.color = Mud;
        var dirtTexture = ProceduralTextures.Dirt();
        foreach (var (centre, size) in DirtyRoads)
        {
            var zone = MeshObject.Create("DirtyRoad", Primitives.Plane(size.X, size.Y), mud, root.transform, centre + new Vector3(0f, 0.02f, 0f));
            zone.layer = Layers.Trigger;
            var box = zone.AddComponent<BoxCollider>();
            box.isTrigger = true;
            box.size = new Vector3(size.X, TrapHeight, size.Y);
            box.center = new Vector3(0f, TrapHeight / 2f, 0f);
            zone.AddComponent<DirtyRoad>().DirtTexture = dirtTexture;
        }
    }
}
