/*
 * Assembles a car from boxes, wedges and cylinders under one root object. Build makes the
 * materials first, then merges the solids of the body, the cabin and the lamps into one mesh
 * apiece, while the wheels stay separate objects under their own node. The front faces negative z
 * and the tyres touch y = 0, so the root can be placed straight on a road surface.
 */
using System.Numerics;
using Platform;
using Platform.Rendering;
using Platform.UI;

namespace Samples;

/// <summary>
/// A car built from solids with the children a car template has: the painted body first, the cabin,
/// the wheels with their rims, and a fourth part (the lights) with a "_Color" property.
/// </summary>
public static class TestSceneCar
{
    /// <summary>Wheels lie on their side, their axles across the car.</summary>
    private static readonly Quaternion Quarter = EulerAngles.ToQuaternion(new Vector3(0f, 0f, 90f));

    public static GameObject Build(string name, Color paint, Transform? parent = null)
    {
        var car = new GameObject(name, parent);
        var body = Materials.CarPaint("Body paint", paint);
        body.mainTexture = ProceduralTextures.PaintJob(ProceduralTextures.PaintPattern.Stripes);
        body.SetColor(PropertyNames.ReflectColor, new Color(0.85f, 0.92f, 1f));
        body.SetTexture(PropertyNames.Decal1, ProceduralTextures.Decal(0));
        body.SetColor(PropertyNames.Decal1Color, new Color(1f, 0.85f, 0.2f));
        body.SetTexture(PropertyNames.Decal2, ProceduralTextures.Dirt());
        var glass = Materials.Lit("Glass", new Color(0.08f, 0.1f, 0.14f), gloss: 0.9f);
        var tyre = Materials.Lit("Tyre", new Color(0.06f, 0.06f, 0.07f));
        var rim = Materials.CarPaint("Rim", new Color(0.75f, 0.77f, 0.8f));
        var lights = Materials.Lit("Lights", new Color(1f, 0.97f, 0.85f));
        lights.SetColor(PropertyNames.EmissionColor, new Color(0.9f, 0.85f, 0.6f));

        var builder = new MeshBuilder();
        builder.Append(Primitives.Box(1.9f, 0.55f, 4.3f), Matrix4x4.CreateTranslation(0, 0.62f, 0));
        // The half turn comes first in the product, so the wedge spins about its own centre and is
        // then moved to z = -1.5; the reverse order would swing it round to z = +1.5.
        builder.Append(Primitives.Wedge(new Vector3(1.86f, 0.2f, 1.2f)), Matrix4x4.CreateRotationY(MathF.PI) * Matrix4x4.CreateTranslation(0, 0.99f, -1.5f));
        var bodyObject = MeshObject.Create("Body", builder.ToMesh("Car body"), body, car.transform);
        bodyObject.AddComponent<RendererScreenRect>();

        var cabin = new MeshBuilder();
        // The three cabin parts meet along z: this box spans -0.6 to 1.3, the front wedge -1.2 to
        // -0.6 and the rear one 1.3 to 1.8.
        cabin.Append(Primitives.Box(1.6f, 0.5f, 1.9f), Matrix4x4.CreateTranslation(0, 1.15f, 0.35f));
        cabin.Append(Primitives.Wedge(new Vector3(1.6f, 0.5f, 0.6f)), Matrix4x4.CreateRotationY(MathF.PI) * Matrix4x4.CreateTranslation(0, 1.15f, -0.9f));
        cabin.Append(Primitives.Wedge(new Vector3(1.6f, 0.5f, 0.5f)), Matrix4x4.CreateTranslation(0, 1.15f, 1.55f));
        MeshObject.Create("Cabin", cabin.ToMesh("Cabin"), glass, car.transform);

        var wheels = new GameObject("Wheels", car.transform);
        var tyreMesh = Primitives.Cylinder(0.38f, 0.3f, 18);
        var rimMesh = Primitives.Cylinder(0.24f, 0.32f, 12);
        foreach (var (x, z) in new[] { (-0.9f, -1.35f), (0.9f, -1.35f), (-0.9f, 1.35f), (0.9f, 1.35f) })
        {
            // The height of the axle equals the tyre's radius, 0.38; change one and the other must
            // follow, or the car floats or sinks.
            var wheel = MeshObject.Create("Wheel", tyreMesh, tyre, wheels.transform, new Vector3(x, 0.38f, z), Quarter);
            // As a child of the wheel the rim inherits its place and quarter turn; 0.32 wide
            // against the tyre's 0.3, it stands out 0.01 on either side.
            MeshObject.Create("Rim", rimMesh, rim, wheel.transform);
        }

        var lamps = new MeshBuilder();
        foreach (var x in new[] { -0.65f, 0.65f })
            lamps.Append(Primitives.Box(0.4f, 0.14f, 0.06f), Matrix4x4.CreateTranslation(x, 0.72f, -2.16f));
        MeshObject.Create("Lights", lamps.ToMesh("Head lights"), lights, car.transform);
        return car;
    }
}
