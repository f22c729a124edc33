/*
 * Builds a sample car as one root object with child meshes, so a scene places the whole car by
 * moving the root. Build makes the materials, then merges each part's solids into one mesh and
 * hands it to TestSceneStreet.Shape with its parent. Parts are modelled around the car's origin,
 * with the headlights towards negative z. The parts are created in child order: body, cabin,
 * wheels, lights.
 */
using System.Numerics;
using Platform;
using Platform.Rendering;
using Platform.UI;

namespace Game.Scenes;

/// <summary>
/// A car built from solids with the children a car template has: the painted body first, the cabin,
/// the wheels with their rims, and a fourth part (the lights) with a "_Color" property.
/// </summary>
public static class TestSceneCar
{
    public static GameObject Build(string name, Color paint, Transform? parent = null)
    {
        var car = new GameObject(name, parent);
        var body = new Material(Shader.Find("CarPaint")) { name = "Body paint", color = paint };
        body.mainTexture = ProceduralTextures.PaintJob(ProceduralTextures.PaintPattern.Stripes);
        body.SetColor("_ReflectColor", new Color(0.85f, 0.92f, 1f));
        body.SetTexture("_1Decal", ProceduralTextures.Decal(0));
        body.SetColor("_1DecalColor", new Color(1f, 0.85f, 0.2f));
        body.SetTexture("_2Decal", ProceduralTextures.Dirt());
        var glass = new Material(Shader.Find("Lit")) { name = "Glass", color = new Color(0.08f, 0.1f, 0.14f) };
        glass.SetFloat("_GlossMapScale", 0.9f);
        var tyre = new Material(Shader.Find("Lit")) { name = "Tyre", color = new Color(0.06f, 0.06f, 0.07f) };
        var rim = new Material(Shader.Find("CarPaint")) { name = "Rim", color = new Color(0.75f, 0.77f, 0.8f) };
        var lights = new Material(Shader.Find("Lit")) { name = "Lights", color = new Color(1f, 0.97f, 0.85f) };
        lights.SetColor("_EmissionColor", new Color(0.9f, 0.85f, 0.6f));

        var builder = new MeshBuilder();
        builder.Append(Primitives.Box(1.9f, 0.55f, 4.3f), Matrix4x4.CreateTranslation(0, 0.62f, 0));
        // The rotation stands first in the product, so the wedge turns about its own origin and
        // then moves to z -1.5; the other order would swing it to z 1.5.
        builder.Append(Primitives.Wedge(new Vector3(1.86f, 0.2f, 1.2f)), Matrix4x4.CreateRotationY(MathF.PI) * Matrix4x4.CreateTranslation(0, 0.99f, -1.5f));
        var bodyObject = TestSceneStreet.Shape(car, "Body", builder.ToMesh("Car body"), body, Vector3.Zero);
        bodyObject.AddComponent<RendererScreenRect>();

        var cabin = new MeshBuilder();
        cabin.Append(Primitives.Box(1.6f, 0.5f, 1.9f), Matrix4x4.CreateTranslation(0, 1.15f, 0.35f));
        cabin.Append(Primitives.Wedge(new Vector3(1.6f, 0.5f, 0.6f)), Matrix4x4.CreateRotationY(MathF.PI) * Matrix4x4.CreateTranslation(0, 1.15f, -0.9f));
        cabin.Append(Primitives.Wedge(new Vector3(1.6f, 0.5f, 0.5f)), Matrix4x4.CreateTranslation(0, 1.15f, 1.55f));
        TestSceneStreet.Shape(car, "Cabin", cabin.ToMesh("Cabin"), glass, Vector3.Zero);

        var wheels = new GameObject("Wheels", car.transform);
        var tyreMesh = Primitives.Cylinder(0.38f, 0.3f, 18);
        var rimMesh = Primitives.Cylinder(0.24f, 0.32f, 12);
        foreach (var (x, z) in new[] { (-0.9f, -1.35f), (0.9f, -1.35f), (-0.9f, 1.35f), (0.9f, 1.35f) })
        {
            // A centre height equal to the 0.38 radius rests the tyre on y 0.
            var wheel = TestSceneStreet.Shape(wheels, "Wheel", tyreMesh, tyre, new Vector3(x, 0.38f, z), new Vector3(0, 0, 90));
            // As a child of the wheel the rim shares its turn, and at 0.32 wide against 0.3 it
            // shows 0.01 beyond the tyre on each side.
            TestSceneStreet.Shape(wheel, "Rim", rimMesh, rim, Vector3.Zero);
        }

        var lamps = new MeshBuilder();
        // The body ends at z -2.15, so lamps 0.06 deep centred on -2.16 span -2.13 to -2.19 and
        // stand 0.04 proud.
        foreach (var x in new[] { -0.65f, 0.65f })
            lamps.Append(Primitives.Box(0.4f, 0.14f, 0.06f), Matrix4x4.CreateTranslation(x, 0.72f, -2.16f));
        TestSceneStreet.Shape(car, "Lights", lamps.ToMesh("Head lights"), lights, Vector3.Zero);
        return car;
    }
}
