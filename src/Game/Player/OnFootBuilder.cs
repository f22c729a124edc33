using System.Numerics;
using Game.City;
using Game.Common;
using Platform;
using Platform.Character;
using Platform.Rendering;
using Platform.UI;

namespace Game.Player;

/// <summary>
/// The on-foot player of a hub: its spawn point, the walking character `Shooter` tagged "Player" with its
/// visible model `ShooterModel`, the follow camera `ShooterCam` behind it, and the touch stick screen `ShooterCanvas`.
/// </summary>
public static class OnFootBuilder
{
    private static readonly Color Shirt = new(0.95f, 0.5f, 0.12f);
    private const float CameraDistance = 4.5f;

    public static void Build(SceneHub hub, SceneRoot root, Vector3 feet, Vector3 facing)
    {
        hub.SpawnPoint = SceneProps.Place("SpawnPoint", feet);
        var character = CharacterBuilder.CreateCharacter("Shooter", feet);
        // The builder puts the body on the root and the walking model under it.
        var shooter = character.transform.parent!.gameObject;
        shooter.tag = Tags.Player;
        shooter.transform.rotation = Transform.LookRotation(facing, Vector3.UnitY);
        var model = character.gameObject;
        model.name = "ShooterModel";
        var material = Materials.Lit("Walker", Color.white);
        var look = MeshObject.Create("Look", CityMeshes.WalkerBody(Shirt), material, model.transform);
        look.AddComponent<BlobShadow>().size = new Vector2(0.9f, 0.9f);
        var cycle = look.AddComponent<WalkCycle>();
        cycle.legs = Limbs(look.transform, "Leg", CityMeshes.Hips, CityMeshes.WalkerLimb(leg: true, Shirt), material);
        cycle.arms = Limbs(look.transform, "Arm", CityMeshes.Shoulders, CityMeshes.WalkerLimb(leg: false, Shirt), material);

        var camera = FollowCamera(shooter.transform, feet, facing);
        character.cameraTransform = camera.transform;

        hub.OnFootPlayer = shooter;
        hub.OnFootFigure = model;
        hub.OnFootCamera = camera;
        hub.OnFootCanvas = Controls();
    }

    /// <summary>A pair of limbs hung from their joints, left then right.</summary>
    private static Transform[] Limbs(Transform body, string name, Vector3[] joints, Mesh mesh, Material material)
    {
        var limbs = new Transform[joints.Length];
        for (var i = 0; i < joints.Length; i++)
            limbs[i] = MeshObject.Create(name + (i == 0 ? "L" : "R"), mesh, material, body, joints[i]).transform;
        return limbs;
    }

    /// <summary>The camera starts behind the player, so walking forwards goes where the player faces.</summary>
    private static GameObject FollowCamera(Transform target, Vector3 feet, Vector3 facing)
    {
        var camera = SceneCamera.Create("ShooterCam", feet - Vector3.Normalize(facing) * CameraDistance + Vector3.UnitY * 2.6f, feet + Vector3.UnitY * 1.6f);
        camera.tag = Tags.MainCamera;
        // It takes its angle round the player from where it stands when enabled, so it wakes once placed.
        Staging.WhileInactive(camera.gameObject, () =>
        {
            var follow = camera.gameObject.AddComponent<FollowCamera>();
            follow.target = target;
            follow.distance = CameraDistance;
            return follow;
        });
        return camera.gameObject;
    }

    private static GameObject Controls()
    {
        var canvas = UiFactory.Canvas("ShooterCanvas");
        canvas.SignalsMode(ScreenMode.OnFoot);
        var stick = UiFactory.Node(canvas.transform, "WalkStick").gameObject.AddComponent<TouchJoystick>().InHud(HudGroup.WalkControls);
        stick.RectOf().Place(new Vector2(0f, 1f), new Vector2(2f * ScreenLayout.Margin, -2f * ScreenLayout.Margin), new Vector2(200f, 200f));
        canvas.gameObject.AddComponent<OnFootControls>().stick = stick;
        return canvas.gameObject;
    }
}
