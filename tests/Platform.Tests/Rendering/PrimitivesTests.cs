/*
 * Checks the geometry of the generated meshes and of MeshBuilder: facing, normals and sizes. The
 * facing tests take the cross product of two triangle edges and compare it with the direction from
 * a point inside the solid to the triangle's middle. A positive dot product means that the winding
 * faces outwards. Make turns a name from Solids into a mesh, so the theory runs once for each
 * solid.
 */
using System.Numerics;
using Platform.Rendering;
using Xunit;

namespace Platform.Tests.Rendering;

public class PrimitivesTests : WorldTest
{
    public static TheoryData<string> Solids => new() { "box", "cylinder", "sphere", "capsule", "wedge" };

    /// <summary>
    /// The wedge is the default arm, so a name added to Solids without an arm here would be tested
    /// as a wedge.
    /// </summary>
    private static Mesh Make(string kind) => kind switch
    {
        "box" => Primitives.Box(2f, 1f, 3f),
        "cylinder" => Primitives.Cylinder(0.5f, 2f, 12),
        "sphere" => Primitives.Sphere(1f),
        "capsule" => Primitives.Capsule(0.5f, 3f),
        _ => Primitives.Wedge(new Vector3(1f, 1f, 2f)),
    };

    [Theory]
    [MemberData(nameof(Solids))]
    public void EveryTriangleFacesOutwardsAndNormalsAgreeWithIt(string kind)
    {
        var mesh = Make(kind);
        var v = mesh.vertices;
        // The mean of the distinct corners lies inside a convex solid (a box's centre lies on a wedge's slope).
        var corners = v.Distinct().ToArray();
        var centre = corners.Aggregate(Vector3.Zero, (sum, p) => sum + p) / corners.Length;
        var t = mesh.triangles;
        // Twelve indices are four triangles, the fewest that can close a solid.
        Assert.True(t.Length >= 12 && t.Length % 3 == 0);
        for (var i = 0; i < t.Length; i += 3)
        {
            // The cross product is twice as long as the triangle's area, so a length near zero
            // means corners that coincide or lie on one line.
            var face = Vector3.Cross(v[t[i + 1]] - v[t[i]], v[t[i + 2]] - v[t[i]]);
            Assert.True(face.LengthSquared() > 1e-10f, $"{kind}: degenerate triangle {i / 3}");
            var mid = (v[t[i]] + v[t[i + 1]] + v[t[i + 2]]) / 3f;
            Assert.True(Vector3.Dot(face, mid - centre) > 0f, $"{kind}: triangle {i / 3} faces inwards");
            // A positive dot product is enough, because smooth normals on round solids lean away
            // from the flat face.
            foreach (var k in new[] { t[i], t[i + 1], t[i + 2] })
                Assert.True(Vector3.Dot(mesh.normals[k], face) > 0f, $"{kind}: normal of vertex {k} points against its face");
        }
    }

    [Fact]
    public void SizesAreWhatWasAskedFor()
    {
        Assert.Equal(new Vector3(2f, 1f, 3f), Primitives.Box(2f, 1f, 3f).bounds.size);
        // Radius 0.5 gives a width of 1. Only a segment count divisible by four puts corners on
        // both axes and reaches that width in X and Z.
        Assert.Equal(new Vector3(1f, 2f, 1f), Primitives.Cylinder(0.5f, 2f, 16).bounds.size);
        Assert.Equal(3f, Primitives.Capsule(0.5f, 3f).bounds.size.Y, 4);
        var plane = Primitives.Plane(4f, 6f, 3);
        Assert.Equal(new Vector3(4f, 0f, 6f), plane.bounds.size);
        Assert.All(plane.normals, n => Assert.Equal(Vector3.UnitY, n));
        // Three divisions a side make 3 * 3 = 9 cells of two triangles each.
        Assert.Equal(9 * 2, plane.triangleCount);
    }

    [Fact]
    public void BuilderAppendsTransformedAndKeepsWindingUnderMirroring()
    {
        var b = new MeshBuilder();
        // The left matrix applies first, so the box is mirrored and then moved, and its centre
        // ends at 10, not -10. Mirroring reverses the winding, which Append has to turn back for
        // the faces to point outwards.
        b.Append(Primitives.Box(1f, 1f, 1f), Matrix4x4.CreateScale(-1f, 1f, 1f) * Matrix4x4.CreateTranslation(10, 0, 0), new Platform.Color(1, 0, 0));
        var mesh = b.ToMesh();
        Assert.Equal(new Vector3(10, 0, 0), mesh.bounds.center);
        Assert.All(mesh.colors, c => Assert.Equal(new Platform.Color(1, 0, 0), c));
        var v = mesh.vertices;
        var t = mesh.triangles;
        for (var i = 0; i < t.Length; i += 3)
        {
            var face = Vector3.Cross(v[t[i + 1]] - v[t[i]], v[t[i + 2]] - v[t[i]]);
            Assert.True(Vector3.Dot(face, (v[t[i]] + v[t[i + 1]] + v[t[i + 2]]) / 3f - mesh.bounds.center) > 0f);
        }
    }
}
