using System.Numerics;
using Game.Common;
using Game.Missions.Levels;
using Game.Settings;
using Platform;
using Platform.Physics;
using Platform.Rendering;
using Platform.Vehicles;

namespace Game.Scenes;

/// <summary>
/// What both mission scenes share: the chase camera the level's manager points at the carried car, the
/// stand-in for a car that was not carried in, flat grass ground with its solid for the levels, and the
/// sky with the stored environment, applied once the level builders' materials are made.
/// </summary>
public static class MissionStage
{
    private static readonly Color Grass = new(0.36f, 0.52f, 0.3f);

    public static VehicleCamera Build()
    {
        new GameObject("CarriedCarStandIn").AddComponent<CarriedCarStandIn>();
        var chase = SceneCamera.Create("CarCam", new Vector3(0f, 3f, 6f), Vector3.Zero);
        chase.tag = Tags.MainCamera;
        return chase.gameObject.AddComponent<VehicleCamera>();
    }

    /// <summary>The day sky, then the stored fog, far plane, weather and time of day on the levels' materials.</summary>
    public static SceneEnvironment Environment(SceneSurfaces surfaces, VehicleCamera camera) =>
        SceneEnvironmentBuilder.Build(surfaces, SceneProps.DaySky(), camera.GetComponent<Camera>(), null);

    /// <summary>An inactive holder for level templates: nothing under it wakes until copied out.</summary>
    public static Transform TemplateHolder()
    {
        var holder = new GameObject("LevelTemplates");
        holder.SetActive(false);
        return holder.transform;
    }

    /// <summary>A square of grass round the centre, solid to a metre down.</summary>
    public static GameObject Ground(Transform parent, Vector3 centre, float size)
    {
        var ground = MeshObject.Create("Ground", Primitives.Plane(size, size), Materials.Lit("Grass", Grass), parent, centre with { Y = 0f });
        ground.layer = Layers.Ground;
        var solid = new GameObject("GroundSolid", ground.transform) { layer = Layers.Ground };
        solid.transform.localPosition = new Vector3(0f, -0.5f, 0f);
        solid.AddComponent<BoxCollider>().size = new Vector3(size, 1f, size);
        return ground;
    }
}
