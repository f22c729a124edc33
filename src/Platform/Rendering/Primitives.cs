using System.Numerics;

namespace Platform.Rendering;

/// <summary>Meshes of simple solids, centred on the origin; round solids stand along +Y.</summary>
public static class Primitives
{
    /// <summary>A box of the given edge lengths.</summary>
    public static Mesh Box(Vector3 size)
    {
        var b = new MeshBuilder();
        var half = size / 2f;
        AddBoxFace(b, half, Vector3.UnitX, Vector3.UnitY);
        AddBoxFace(b, half, -Vector3.UnitX, Vector3.UnitY);
        AddBoxFace(b, half, Vector3.UnitY, -Vector3.UnitZ);
        AddBoxFace(b, half, -Vector3.UnitY, Vector3.UnitZ);
        AddBoxFace(b, half, Vector3.UnitZ, Vector3.UnitY);
        AddBoxFace(b, half, -Vector3.UnitZ, Vector3.UnitY);
        return b.ToMesh("Box");
    }

    /// <summary>A box of the given edge lengths.</summary>
    public static Mesh Box(float x, float y, float z) => Box(new Vector3(x, y, z));

    /// <summary>One face of a box seen from outside along -normal, with the given up direction.</summary>
    private static void AddBoxFace(MeshBuilder b, Vector3 half, Vector3 normal, Vector3 up)
    {
        var right = Vector3.Cross(up, normal);
        var c = normal * MathF.Abs(Vector3.Dot(normal, half));
        var r = right * MathF.Abs(Vector3.Dot(right, half));
        var u = up * MathF.Abs(Vector3.Dot(up, half));
        b.AddQuad(c - r - u, c + r - u, c + r + u, c - r + u);
    }

    /// <summary>A closed cylinder standing along +Y.</summary>
    public static Mesh Cylinder(float radius = 0.5f, float height = 1f, int segments = 16)
    {
        var b = new MeshBuilder();
        var y0 = -height / 2f;
        var y1 = height / 2f;
        for (var i = 0; i < segments; i++)
        {
            var n0 = Around(i, segments);
            var n1 = Around(i + 1, segments);
            float u0 = (float)i / segments, u1 = (float)(i + 1) / segments;
            var a = b.AddVertex(n0 * radius + Vector3.UnitY * y0, n0, new Vector2(u0, 1), Color.white);
            b.AddVertex(n1 * radius + Vector3.UnitY * y0, n1, new Vector2(u1, 1), Color.white);
            b.AddVertex(n1 * radius + Vector3.UnitY * y1, n1, new Vector2(u1, 0), Color.white);
            b.AddVertex(n0 * radius + Vector3.UnitY * y1, n0, new Vector2(u0, 0), Color.white);
            b.AddTriangle(a, a + 1, a + 2);
            b.AddTriangle(a, a + 2, a + 3);

            var top = Vector3.UnitY * y1;
            var bottom = Vector3.UnitY * y0;
            b.AddFlatTriangle(top, top + n0 * radius, top + n1 * radius);
            b.AddFlatTriangle(bottom, bottom + n1 * radius, bottom + n0 * radius);
        }
        return b.ToMesh("Cylinder");
    }

    /// <summary>A sphere of the given radius, split into rings from pole to pole and segments around.</summary>
    public static Mesh Sphere(float radius = 0.5f, int rings = 12, int segments = 16)
    {
        var rows = new List<(float polar, float lift)>();
        for (var j = 0; j <= rings; j++) rows.Add((MathF.PI * j / rings, 0f));
        return Revolve(rows, radius, segments, "Sphere");
    }

    /// <summary>A cylinder with round ends; height is the whole length including the ends.</summary>
    public static Mesh Capsule(float radius = 0.5f, float height = 2f, int rings = 8, int segments = 16)
    {
        var lift = MathF.Max(0f, height / 2f - radius);
        var half = Math.Max(1, rings / 2);
        var rows = new List<(float polar, float lift)>();
        for (var j = 0; j <= half; j++) rows.Add((MathF.PI / 2f * j / half, lift));
        for (var j = 0; j <= half; j++) rows.Add((MathF.PI / 2f + MathF.PI / 2f * j / half, -lift));
        return Revolve(rows, radius, segments, "Capsule");
    }

    /// <summary>Rows of a unit sphere from the top pole down, each raised by its lift, joined in bands.</summary>
    private static Mesh Revolve(List<(float polar, float lift)> rows, float radius, int segments, string name)
    {
        var b = new MeshBuilder();
        var start = new int[rows.Count];
        for (var j = 0; j < rows.Count; j++)
        {
            start[j] = b.VertexCount;
            var (polar, lift) = rows[j];
            for (var i = 0; i <= segments; i++)
            {
                var around = Around(i, segments);
                var n = around * MathF.Sin(polar) + Vector3.UnitY * MathF.Cos(polar);
                b.AddVertex(n * radius + Vector3.UnitY * lift, n, new Vector2((float)i / segments, (float)j / (rows.Count - 1)), Color.white);
            }
        }
        for (var j = 0; j + 1 < rows.Count; j++)
        {
            for (var i = 0; i < segments; i++)
            {
                int upper = start[j] + i, lower = start[j + 1] + i;
                // Quads shrink to triangles at the poles; skip the degenerate half.
                if (MathF.Sin(rows[j + 1].polar) > 1e-5f) b.AddTriangle(lower, lower + 1, upper + 1);
                if (MathF.Sin(rows[j].polar) > 1e-5f) b.AddTriangle(lower, upper + 1, upper);
            }
        }
        return b.ToMesh(name);
    }

    /// <summary>A flat rectangle facing +Y, split into cells; texture coordinates span the whole plane.</summary>
    public static Mesh Plane(float width = 10f, float depth = 10f, int cells = 1)
    {
        var b = new MeshBuilder();
        for (var zi = 0; zi < cells; zi++)
        for (var xi = 0; xi < cells; xi++)
        {
            float x0 = -width / 2 + width * xi / cells, x1 = -width / 2 + width * (xi + 1) / cells;
            float z0 = -depth / 2 + depth * zi / cells, z1 = -depth / 2 + depth * (zi + 1) / cells;
            float u0 = (float)xi / cells, u1 = (float)(xi + 1) / cells;
            float v0 = (float)zi / cells, v1 = (float)(zi + 1) / cells;
            var i = b.AddVertex(new Vector3(x0, 0, z1), Vector3.UnitY, new Vector2(u0, v1), Color.white);
            b.AddVertex(new Vector3(x1, 0, z1), Vector3.UnitY, new Vector2(u1, v1), Color.white);
            b.AddVertex(new Vector3(x1, 0, z0), Vector3.UnitY, new Vector2(u1, v0), Color.white);
            b.AddVertex(new Vector3(x0, 0, z0), Vector3.UnitY, new Vector2(u0, v0), Color.white);
            b.AddTriangle(i, i + 1, i + 2);
            b.AddTriangle(i, i + 2, i + 3);
        }
        return b.ToMesh("Plane");
    }

    /// <summary>A ramp: full height at the forward (-Z) end, sloping down to the +Z end.</summary>
    public static Mesh Wedge(Vector3 size)
    {
        var b = new MeshBuilder();
        var h = size / 2f;
        AddBoxFace(b, h, -Vector3.UnitY, Vector3.UnitZ);
        AddBoxFace(b, h, -Vector3.UnitZ, Vector3.UnitY);
        b.AddQuad(new(-h.X, -h.Y, h.Z), new(h.X, -h.Y, h.Z), new(h.X, h.Y, -h.Z), new(-h.X, h.Y, -h.Z));
        b.AddFlatTriangle(new(h.X, -h.Y, h.Z), new(h.X, -h.Y, -h.Z), new(h.X, h.Y, -h.Z));
        b.AddFlatTriangle(new(-h.X, -h.Y, h.Z), new(-h.X, h.Y, -h.Z), new(-h.X, -h.Y, -h.Z));
        return b.ToMesh("Wedge");
    }

    /// <summary>Unit direction in the XZ plane, turning from +X towards -Z as i grows.</summary>
    private static Vector3 Around(int i, int segments)
    {
        var angle = 2f * MathF.PI * i / segments;
        return new Vector3(MathF.Cos(angle), 0f, -MathF.Sin(angle));
    }
}
