using System.Numerics;
using Game.City;
using Game.Common;
using Platform;
using Platform.Physics;
using Platform.Rendering;

namespace Game.Pedestrians;

/// <summary>
/// The city's pedestrians: walkers in a few shirts, each drawn as one mesh per pose of its stride,
/// each with the trigger volume a car hits and its ragdoll figure, built once under an inactive roster; the
/// travelling volume that follows the player and turns the sky; and the crowd that keeps them round it.
/// </summary>
public static class PedestriansBuilder
{
    private static readonly Color[] Shirts =
    {
        new(0.8f, 0.2f, 0.2f), new(0.2f, 0.5f, 0.8f), new(0.25f, 0.6f, 0.3f), new(0.9f, 0.85f, 0.8f),
        new(0.55f, 0.35f, 0.6f), new(0.95f, 0.7f, 0.2f),
    };

    private const float RagdollMass = 70f;

    /// <summary>Poses through one stride: at a walk, a new one 14 to 21 times a second.</summary>
    private const int StridePoses = 16;

    /// <summary>Degrees each leg swings forward and back about its hip.</summary>
    private const float LegSwing = 28f;

    public static PedestrianCrowd Build(SceneHub hub, GameObject city, int count)
    {
        var volume = new GameObject("triggerNpcs").AddComponent<PlayerFollower>();
        volume.transform.position = hub.OnFootPlayer.transform.position;

        var roster = new GameObject("PedestrianRoster");
        roster.SetActive(false);
        var material = Materials.Lit("Pedestrian", Color.white);
        var crowd = new GameObject("Pedestrians").AddComponent<PedestrianCrowd>();
        crowd.Sidewalks = city.GetComponent<SidewalkGraph>()!;
        crowd.Signals = city.GetComponent<CrossingSignals>()!;
        crowd.Focus = volume.transform;
        crowd.Count = count;
        for (var i = 0; i < Shirts.Length; i++)
            crowd.Templates.Add(Walker(roster.transform, "Pedestrian" + i, Shirts[i], material, Ragdoll(roster.transform, Shirts[i], material)));
        return crowd;
    }

    private static GameObject Walker(Transform roster, string name, Color shirt, Material material, GameObject ragdollTemplate)
    {
        var upper = Upper(shirt, Matrix4x4.Identity, Matrix4x4.Identity);
        var leg = CityMeshes.WalkerLimb(leg: true, shirt);
        var stride = Enumerable.Range(0, StridePoses)
            .Select(k => Figure(upper, leg, LegSwing * MathF.PI / 180f * MathF.Sin(2f * MathF.PI * k / StridePoses)))
            .ToArray();
        var go = MeshObject.Create(name, stride[0], material, roster);
        var person = go.AddComponent<Pedestrian>();
        person.Stride = stride;
        person.Shadow = go.AddComponent<BlobShadow>();
        person.Shadow.size = new Vector2(0.8f, 0.8f);
        person.Figure = go.GetComponent<MeshFilter>()!;

        go.layer = Layers.Trigger;
        var zone = go.AddComponent<BoxCollider>();
        zone.isTrigger = true;
        zone.size = new Vector3(0.7f, 1.8f, 0.7f);
        zone.center = new Vector3(0f, 0.9f, 0f);
        person.HitZone = zone;
        go.AddComponent<RagdollOnHit>().RagdollTemplate = ragdollTemplate;
        return go;
    }

    /// <summary>The upper body with the left leg swung forward by the angle (radians) and the right one back.</summary>
    private static Mesh Figure(Mesh upper, Mesh leg, float swing)
    {
        var b = new MeshBuilder();
        b.Append(upper, Matrix4x4.Identity);
        for (var i = 0; i < CityMeshes.Hips.Length; i++)
            b.Append(leg, Matrix4x4.CreateRotationX(i == 0 ? swing : -swing) * Matrix4x4.CreateTranslation(CityMeshes.Hips[i]));
        return b.ToMesh("Pedestrian");
    }

    /// <summary>A limp figure: arms and legs thrown out, one body that tumbles, gone 5 seconds after it appears.</summary>
    private static GameObject Ragdoll(Transform roster, Color shirt, Material material)
    {
        var arms = Matrix4x4.CreateRotationZ(1.2f);
        var b = new MeshBuilder();
        b.Append(Upper(shirt, arms, Matrix4x4.CreateRotationZ(-1.2f)), Matrix4x4.Identity);
        var leg = CityMeshes.WalkerLimb(leg: true, shirt);
        for (var i = 0; i < 2; i++)
            b.Append(leg, Matrix4x4.CreateRotationZ(i == 0 ? -0.35f : 0.35f) * Matrix4x4.CreateRotationX(i == 0 ? 0.3f : -0.2f) * Matrix4x4.CreateTranslation(CityMeshes.Hips[i]));
        var go = MeshObject.Create("Ragdoll", b.ToMesh("Ragdoll"), material, roster);
        go.layer = Layers.Prop;
        var body = go.AddComponent<Rigidbody>();
        body.mass = RagdollMass;
        body.angularDrag = 0.5f;
        // The body round the torso only: the figure starts standing on nothing and folds over as it falls.
        var box = go.AddComponent<BoxCollider>();
        box.size = new Vector3(0.55f, 1.1f, 0.35f);
        box.center = new Vector3(0f, 1.1f, 0f);
        go.AddComponent<BlobShadow>().size = new Vector2(1.2f, 1.6f);
        go.AddComponent<RagdollLifetime>();
        return go;
    }

    /// <summary>Torso, head and both arms, each arm turned about its shoulder.</summary>
    private static Mesh Upper(Color shirt, Matrix4x4 leftArm, Matrix4x4 rightArm)
    {
        var b = new MeshBuilder();
        b.Append(CityMeshes.WalkerBody(shirt), Matrix4x4.Identity);
        var arm = CityMeshes.WalkerLimb(leg: false, shirt);
        b.Append(arm, leftArm * Matrix4x4.CreateTranslation(CityMeshes.Shoulders[0]));
        b.Append(arm, rightArm * Matrix4x4.CreateTranslation(CityMeshes.Shoulders[1]));
        return b.ToMesh("Pedestrian");
    }
}
