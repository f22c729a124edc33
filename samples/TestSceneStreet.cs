/*
 * Builds the street as one tree of objects under a root, which the caller can place or merge as a
 * whole. Build first makes the materials, shared by the shapes, then lays the ground, road and
 * sidewalks, then twelve rows of houses, lamp posts and trees running towards negative z, and last
 * a line of far blocks. The night flag changes only the glow of windows and lamps, not the layout.
 */
using System.Numerics;
using Platform;
using Platform.Rendering;
using Platform.UI;

namespace Samples;

/// <summary>A short city street for the development scenes: asphalt, sidewalks, lit buildings, lamp posts, far blocks in the fog.</summary>
public static class TestSceneStreet
{
    public static GameObject Build(Transform? parent = null, bool night = false)
    {
        var root = new GameObject("Street", parent);
        var road = Materials.Lit("Road", Color.white, gloss: 0.25f);
        road.mainTexture = ProceduralTextures.Asphalt();
        road.mainTextureScale = new Vector2(1f, 12f);
        var asphalt = Materials.Lit("Asphalt", new Color(0.55f, 0.55f, 0.55f));
        asphalt.mainTexture = ProceduralTextures.Asphalt(lanes: false);
        asphalt.mainTextureScale = new Vector2(30f, 30f);
        var sidewalk = Materials.Lit("Sidewalk", new Color(0.68f, 0.66f, 0.62f));
        var facade = Materials.Lit("Houses", Color.white);
        facade.mainTexture = ProceduralTextures.Facade(6, 4);
        facade.SetTexture(PropertyNames.EmissionMap, ProceduralTextures.WindowLights(6, 4));
        facade.SetColor(PropertyNames.EmissionColor, night ? new Color(0.76f, 0.44f, 0f) : new Color(0.08f, 0.07f, 0.05f));
        var roof = Materials.Lit("Roof", new Color(0.35f, 0.33f, 0.32f));
        var pole = Materials.Lit("Pole", new Color(0.2f, 0.22f, 0.25f));
        var lamp = Materials.Lit("Lamp", new Color(1f, 0.95f, 0.8f));
        lamp.SetColor(PropertyNames.EmissionColor, night ? new Color(1f, 0.85f, 0.5f) : new Color(0.3f, 0.28f, 0.2f));
        var tree = Materials.Lit("Leaves", new Color(0.24f, 0.5f, 0.22f));
        var trunk = Materials.Lit("Trunk", new Color(0.4f, 0.28f, 0.18f));

        // Lies 0.02 below the road, since two planes at the same height would flicker where they
        // overlap.
        Shape(root, "Ground", Primitives.Plane(600f, 600f), asphalt, new Vector3(0, -0.02f, 0));
        Shape(root, "Road", Primitives.Plane(10f, 240f), road, new Vector3(0, 0f, -80f));
        Shape(root, "Sidewalk L", Primitives.Box(4f, 0.2f, 240f), sidewalk, new Vector3(-7f, 0.1f, -80f));
        Shape(root, "Sidewalk R", Primitives.Box(4f, 0.2f, 240f), sidewalk, new Vector3(7f, 0.1f, -80f));

        // The fixed seed gives the same street on every run. Sizes depend on the order of the
        // draws, so an extra draw in the loops changes the buildings after it.
        var random = new Random(7);
        for (var i = 0; i < 12; i++)
        {
            foreach (var side in new[] { -1f, 1f })
            {
                var height = 8f + (float)random.NextDouble() * 14f;
                var width = 7f + (float)random.NextDouble() * 3f;
                var z = 8f - i * 18f;
                // Keeps the wall facing the road at 9.5 from the middle whatever the width, just
                // behind the sidewalk's outer edge at 9: a width of 8 gives a centre of 13.5.
                var x = side * (9.5f + width / 2f);
                var house = Shape(root, $"House {i} {side}", Primitives.Box(width, height, 14f), facade, new Vector3(x, height / 2f, z));
                // Positions of children count from the parent's centre, so half the height plus
                // half the slab's 0.5 sets the roof on top of the walls.
                Shape(house, "Roof", Primitives.Box(width + 0.4f, 0.5f, 14.4f), roof, new Vector3(0, height / 2f + 0.25f, 0));
            }
            var postZ = 2f - i * 18f;
            var post = Shape(root, $"Lamp post {i}", Primitives.Cylinder(0.09f, 5f, 8), pole, new Vector3(5.6f, 2.5f, postZ));
            // Negative x points from the post towards the road: the lamp hangs at 5.6 - 1.1 = 4.5,
            // inside the road's edge at 5.
            Shape(post, "Arm", Primitives.Box(1.2f, 0.08f, 0.08f), pole, new Vector3(-0.6f, 2.45f, 0));
            Shape(post, "Light", Primitives.Box(0.5f, 0.12f, 0.3f), lamp, new Vector3(-1.1f, 2.38f, 0));
            // Rows are 18 apart, so 9 puts the tree midway between two posts: posts at 2 and -16,
            // the tree at -7.
            var t = Shape(root, $"Tree {i}", Primitives.Cylinder(0.15f, 2f, 6), trunk, new Vector3(-5.6f, 1f, postZ - 9f));
            Shape(t, "Crown", Primitives.Sphere(1.3f, 6, 8), tree, new Vector3(0, 1.9f, 0));
        }
        for (var i = 0; i < 20; i++)
        {
            // Far blocks that fade into the fog.
            var x = -150f + i * 16f;
            var h = 15f + (float)random.NextDouble() * 30f;
            // The height is drawn before the depth, which falls between -260 and -300, beyond the
            // road's end at -200.
            Shape(root, $"Far block {i}", Primitives.Box(12f, h, 12f), facade, new Vector3(x, h / 2f, -260f - (float)random.NextDouble() * 40f));
        }
        return root;
    }

    private static GameObject Shape(GameObject parent, string name, Mesh mesh, Material material, Vector3 localPosition) =>
        MeshObject.Create(name, mesh, material, parent.transform, localPosition);
}
