using System.Numerics;
using Game.Common;
using Platform;
using Platform.Rendering;

namespace Game.Garage;

/// <summary>A garage entry's building round its stand, lit inside.</summary>
public static class GarageHouse
{
    private static readonly Color Sign = new(0.95f, 0.75f, 0.1f);
    private static readonly Color Post = new(0.25f, 0.27f, 0.3f);
    private static readonly Color Wall = new(0.62f, 0.64f, 0.68f);
    private static readonly Color Turntable = new(0.3f, 0.32f, 0.36f);

    /// <summary>
    /// The garage's building round the stand, so the spot reads from down the street: a side wall away from
    /// the street, a roof on posts with a lamp strip and a light inside at night, the roller door rolled up over the
    /// open front, and a turntable the car stands on. The street side and the back (the car's back is +Z of
    /// the stand) stay open: the player walks in from the entry and along the pavement behind.
    /// </summary>
    public static void Build(int number, Transform stand)
    {
        Vector3 At(float x, float y, float z) => stand.TransformPoint(new Vector3(x, y, z));
        // The side wall goes on whichever side lies further from the street's centre line.
        var far = MathF.Abs(At(1f, 0f, 0f).X) > MathF.Abs(At(-1f, 0f, 0f).X) ? 1f : -1f;
        var name = $"GarageHouse{number}";
        Piece(name + "Side", At(far * 2.5f, 1.75f, 0f), new Vector3(0.2f, 3.5f, 6.8f), Wall, stand);
        Piece(name + "Post", At(-far * 2.5f, 1.75f, -3.3f), new Vector3(0.2f, 3.5f, 0.2f), Post, stand);
        Piece(name + "BackPost", At(far * 2.5f, 1.75f, 3.3f), new Vector3(0.2f, 3.5f, 0.2f), Post, stand);
        Piece(name + "Roof", At(0f, 3.6f, 0f), new Vector3(5.6f, 0.2f, 7.2f), Post, stand);
        Piece(name + "Door", At(0f, 3.25f, -3.35f), new Vector3(5.2f, 0.5f, 0.3f), Sign, stand);
        var strip = SceneProps.Box(name + "Lamp", At(0f, 3.47f, 0f), new Vector3(0.3f, 0.05f, 5f), Color.white);
        strip.transform.rotation = stand.rotation;
        strip.GetComponent<MeshRenderer>()!.sharedMaterial!.SetColor(PropertyNames.EmissionColor, new Color(1f, 0.95f, 0.85f));
        var turntable = MeshObject.Create(name + "Turntable", Primitives.Cylinder(2.6f, 0.06f, 32), Materials.Lit("Turntable", Turntable, 0.6f), localPosition: At(0f, 0.02f, 0f));
        turntable.transform.rotation = stand.rotation;
        NightOnlyLight.Create(name + "Light", At(0f, 3f, 0f), 7f, 0.55f);
    }

    private static void Piece(string name, Vector3 at, Vector3 size, Color color, Transform stand) =>
        SceneProps.Box(name, at, size, color).transform.rotation = stand.rotation;
}
