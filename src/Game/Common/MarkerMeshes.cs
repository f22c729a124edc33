using System.Numerics;
using Platform;
using Platform.Rendering;

namespace Game.Common;

/// <summary>The flat markers that show where things are: the guidance arrow over a car and the map icons' shapes.</summary>
public static class MarkerMeshes
{
    /// <summary>An arrow lying flat, pointing along -Z, its middle on the origin.</summary>
    public static Mesh Arrow()
    {
        var b = new MeshBuilder();
        b.Append(Primitives.Box(0.35f, 0.12f, 1.1f), Matrix4x4.CreateTranslation(0f, 0f, 0.35f));
        // The head: a flat triangle, its top and its underside, and the back edge.
        const float y = 0.06f;
        Vector3 tip = new(0f, y, -1f), left = new(-0.55f, y, -0.2f), right = new(0.55f, y, -0.2f);
        var down = new Vector3(0f, 2f * y, 0f);
        b.AddFlatTriangle(tip, left, right);
        b.AddFlatTriangle(tip - down, right - down, left - down);
        b.AddQuad(left - down, left, tip, tip - down);
        b.AddQuad(right, right - down, tip - down, tip);
        return b.ToMesh("Arrow");
    }

    /// <summary>A flat disc for a map, facing up.</summary>
    public static Mesh Disc(float radius) => Moved(Primitives.Cylinder(radius, 0.1f, 20), Vector3.Zero);

    /// <summary>A copy of a mesh moved by an offset, under the same name.</summary>
    public static Mesh Moved(Mesh mesh, Vector3 by)
    {
        var b = new MeshBuilder();
        b.Append(mesh, Matrix4x4.CreateTranslation(by));
        return b.ToMesh(mesh.name);
    }
}
