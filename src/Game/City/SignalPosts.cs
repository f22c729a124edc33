using System.Numerics;
using Platform;
using Platform.Physics;
using Platform.Rendering;
using Platform.UI;

namespace Game.City;

/// <summary>
/// The traffic lights drawn: at each lit crossing, for each road that reaches it, a post on the near right
/// corner with a head at eye height and an arm over the lanes with a second head; roads with a turning arrow
/// carry it beside the overhead head's green. Posts, arms and heads join the city's static meshes; every lens
/// of the city is one mesh of its own, drawn unlit (it glows, by night too), whose colours
/// <see cref="SignalLenses"/> rewrites as the lights change.
/// </summary>
public static class SignalPosts
{
    private const float PostHeight = 5.2f;
    private const float LowHead = 2.6f;
    private const float HighHead = 4.7f;
    private const float Lens = 0.3f;
    private const float LensStep = 0.36f;
    /// <summary>Where a post stands: in from the kerb, and back from the corner towards its cars.</summary>
    private const float KerbInset = 0.7f;
    private const float BackFromCorner = 2.5f;
    private static readonly Color Steel = new(0.22f, 0.23f, 0.25f);
    private static readonly Color HeadBody = new(0.08f, 0.08f, 0.09f);

    public static void Build(GameObject root, CityPalette p, RoadGraph roads, CrossingSignals signals)
    {
        // The lenses stay out of the city's root, which is merged into static meshes.
        var lenses = new GameObject("SignalLenses").AddComponent<SignalLenses>();
        lenses.Signals = signals;
        var glass = new MeshBuilder();
        for (var node = 0; node < roads.Nodes.Count; node++)
        {
            if (!signals.IsLit(node)) continue;
            foreach (var lane in roads.Lanes)
            {
                // One post for each road reaching the crossing: the lane next to the centre line stands for it.
                if (lane.ToNode != node || lane.LaneNumber != 0) continue;
                var alongX = MathF.Abs(lane.Direction.X) > 0.5f;
                Post(root, p, lenses, glass, node, lane, alongX, signals.HasArrows(node, alongX));
            }
        }
        lenses.Lenses = glass.ToMesh("SignalLenses");
        // The lenses sit in their housings, whose shadow holds theirs.
        MeshObject.Create("Lenses", lenses.Lenses, new Material(Shader.Find("Unlit")) { name = "SignalLenses" }, lenses.transform)
            .GetComponent<MeshRenderer>()!.castShadows = false;
    }

    /// <summary>
    /// A post for the cars of one lane group, in a frame whose x is the drivers' right, y up and z back
    /// towards them, so the lenses face them.
    /// </summary>
    private static void Post(GameObject root, CityPalette p, SignalLenses lenses, MeshBuilder glass, int node, RoadLane lane, bool alongX, bool arrows)
    {
        var d = lane.Direction;
        var right = RoadGraph.RightOf(d);
        var kind = lane.Kind;
        var kerb = CityLayout.Width(kind) / 2f + KerbInset;
        var centre = lane.End - right * ((lane.LaneNumber + 0.5f) * CityLayout.LaneWidth);
        var foot = centre + right * kerb - d * BackFromCorner;
        foot.Y = CityLayout.KerbHeight;
        var frame = new Matrix4x4(right.X, 0f, right.Z, 0f, 0f, 1f, 0f, 0f, -d.X, 0f, -d.Z, 0f, foot.X, foot.Y, foot.Z, 1f);

        // Over the middle of this way's lanes.
        var arm = kerb - CityLayout.LanesEachWay(kind) * CityLayout.LaneWidth / 2f + 0.3f;
        var b = new MeshBuilder();
        b.Append(Primitives.Cylinder(0.1f, PostHeight, 8), Matrix4x4.CreateTranslation(0f, PostHeight / 2f, 0f), Steel);
        b.Append(Primitives.Box(arm, 0.12f, 0.12f), Matrix4x4.CreateTranslation(-arm / 2f, PostHeight - 0.2f, 0f), Steel);
        var low = new Vector3(0f, LowHead, 0.2f);
        var high = new Vector3(-arm + 0.3f, HighHead, 0f);
        foreach (var head in new[] { low, high })
            b.Append(Primitives.Box(0.46f, 3f * LensStep + 0.14f, 0.28f), Matrix4x4.CreateTranslation(head), HeadBody);
        if (arrows) b.Append(Primitives.Box(0.46f, 0.46f, 0.28f), Matrix4x4.CreateTranslation(high + new Vector3(-0.46f, -LensStep, 0f)), HeadBody);
        var post = CityBlocks.MeshPiece(root, "SignalPost", Transformed(b, frame), p.Solid, Vector3.Zero, Quaternion.Identity);
        var box = new GameObject("SignalPostCollider", post.transform) { layer = root.layer };
        box.transform.position = foot + Vector3.UnitY * (PostHeight / 2f);
        box.AddComponent<BoxCollider>().size = new Vector3(0.25f, PostHeight, 0.25f);

        var group = lenses.Group(node, alongX);
        foreach (var head in new[] { low, high })
        {
            var face = head + new Vector3(0f, 0f, 0.15f);
            lenses.Add(group, SignalLenses.Kind.Red, LensQuad(glass, frame, face + Vector3.UnitY * LensStep));
            lenses.Add(group, SignalLenses.Kind.Amber, LensQuad(glass, frame, face));
            lenses.Add(group, SignalLenses.Kind.Green, LensQuad(glass, frame, face - Vector3.UnitY * LensStep));
        }
        if (arrows) lenses.Add(group, SignalLenses.Kind.Arrow, ArrowShape(glass, frame, high + new Vector3(-0.46f, -LensStep, 0.15f)));
    }

    private static Mesh Transformed(MeshBuilder b, Matrix4x4 frame)
    {
        var world = new MeshBuilder();
        world.Append(b.ToMesh("SignalPost"), frame);
        return world.ToMesh("SignalPost");
    }

    private static (int start, int count) LensQuad(MeshBuilder glass, Matrix4x4 frame, Vector3 c)
    {
        var start = glass.VertexCount;
        var h = Lens / 2f;
        glass.AddQuad(At(frame, c + new Vector3(-h, -h, 0f)), At(frame, c + new Vector3(h, -h, 0f)), At(frame, c + new Vector3(h, h, 0f)), At(frame, c + new Vector3(-h, h, 0f)), SignalLenses.Off);
        return (start, glass.VertexCount - start);
    }

    /// <summary>A left-pointing arrow: a head and a stem.</summary>
    private static (int start, int count) ArrowShape(MeshBuilder glass, Matrix4x4 frame, Vector3 c)
    {
        var start = glass.VertexCount;
        glass.AddFlatTriangle(At(frame, c + new Vector3(-0.15f, 0f, 0f)), At(frame, c + new Vector3(0f, -0.13f, 0f)), At(frame, c + new Vector3(0f, 0.13f, 0f)), SignalLenses.Off);
        glass.AddQuad(At(frame, c + new Vector3(0f, -0.05f, 0f)), At(frame, c + new Vector3(0.14f, -0.05f, 0f)), At(frame, c + new Vector3(0.14f, 0.05f, 0f)), At(frame, c + new Vector3(0f, 0.05f, 0f)), SignalLenses.Off);
        return (start, glass.VertexCount - start);
    }

    private static Vector3 At(Matrix4x4 frame, Vector3 local) => Vector3.Transform(local, frame);
}
