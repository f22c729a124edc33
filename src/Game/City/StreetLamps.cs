using System.Numerics;
using Game.Common;
using Platform;
using Platform.Rendering;

namespace Game.City;

/// <summary>
/// Street lamps for a mission level: their poles in one mesh and their glass in another, drawn with a
/// material of its own that the scene's environment lights at night, as it lights the city's windows.
/// </summary>
public sealed class StreetLamps
{
    private readonly Material _poles = Materials.Lit("LampPoles", Color.white);
    private readonly Material _glass = Materials.Lit("LampGlass", CityMeshes.LampGlassColor);

    /// <summary>The glass glows all over at night.</summary>
    public NightLight Light => new(_glass, Texture2D.whiteTexture);

    /// <summary>Lamps standing at the feet given, each arm reaching over towards its road.</summary>
    public void Build(Transform parent, IEnumerable<(Vector3 Foot, Vector3 ToRoad)> lamps)
    {
        var spots = lamps.Select(l => Matrix4x4.CreateFromQuaternion(CityMeshes.LampFacing(l.ToRoad)) * Matrix4x4.CreateTranslation(l.Foot)).ToList();
        MeshObject.Create("LampPoles", Merged(CityMeshes.LampPole(), spots), _poles, parent);
        MeshObject.Create("LampGlass", Merged(CityMeshes.LampGlass(), spots), _glass, parent);
    }

    private static Mesh Merged(Mesh part, List<Matrix4x4> spots)
    {
        var b = new MeshBuilder();
        foreach (var spot in spots) b.Append(part, spot);
        return b.ToMesh(part.name + "s");
    }
}
