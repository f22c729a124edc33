using System.Numerics;
using Game.City;
using Game.Common;
using Platform;
using Platform.Moto;
using Platform.Physics;
using Platform.Rendering;
using Platform.UI;

namespace Game.Bikes;

/// <summary>
/// Motorbikes parked about the city on the pavement, one beside each spawn point and a few more, and the
/// riding presentation of the hub: the riding controls `CanvasMotor`, the bike camera rig
/// `CanvasManagerMotor` (it moves the chase camera `CarCam`) and its camera button `camerachangingmotor`.
/// A bike's model keeps the child path 0, 3, 1 for its headlamp, shown only while ridden.
/// </summary>
public static class BikesBuilder
{
    public const Key CameraKey = Key.C;

    /// <summary>From a spawn point, the bike stands this far back and this far to the right: on the pavement.</summary>
    public const float BehindSpawn = 4f;
    public const float RightOfSpawn = 5.7f;

    private static readonly Color[] Paints = { new(0.8f, 0.1f, 0.1f), new(0.1f, 0.2f, 0.6f), new(0.95f, 0.6f, 0.1f) };

    /// <summary>Further bikes on the pavement by the garages, the park and the ring road.</summary>
    private static readonly (Vector3 at, Vector3 facing)[] MoreBikes =
    {
        (new(70f, CityLayout.KerbHeight, 9f), Vector3.UnitX),
        (new(-250f, CityLayout.KerbHeight, 9f), Vector3.UnitX),
        (new(250f, CityLayout.KerbHeight, -212f), -Vector3.UnitX),
    };

    public static void Build(SceneHub hub, SceneRoot root, CityLandmarks places)
    {
        Riding(hub, root);
        var roster = new GameObject("BikeRoster");
        roster.SetActive(false);
        var look = Materials.Lit("Bike", Color.white, 0.5f);
        var lamp = Materials.Lit("BikeLamp", Color.white);
        lamp.SetColor(PropertyNames.EmissionColor, new Color(1f, 0.95f, 0.8f));
        lamp.SetTexture(PropertyNames.EmissionMap, ProceduralTextures.Checker(4, 1, Color.white, Color.white));
        var templates = Paints.Select((p, i) => Template(roster.transform, "Motorbike" + i, p, look, lamp)).ToArray();

        var spots = places.SpawnPoints.Select(s => (s.position - s.forward * BehindSpawn + RoadGraph.RightOf(s.forward) * RightOfSpawn + Vector3.UnitY * CityLayout.KerbHeight, s.forward))
            .Concat(MoreBikes).ToArray();
        for (var i = 0; i < spots.Length; i++)
            EngineObject.Instantiate(templates[i % templates.Length], spots[i].Item1, Transform.LookRotation(spots[i].Item2, Vector3.UnitY));
    }

    /// <summary>The hub's riding controls and bike camera, hidden until a bike is mounted.</summary>
    private static void Riding(SceneHub hub, SceneRoot root)
    {
        var riding = UiFactory.Canvas("CanvasMotor").SignalsMode(ScreenMode.Riding);
        UiFactory.DrivingControls(riding.transform, "RideControls").InHud(HudGroup.DriveControls);
        var rig = new GameObject("CanvasManagerMotor", riding.transform).AddComponent<MotoCamera>();
        rig.view = hub.CarCamera.transform;
        riding.gameObject.SetActive(false);
        hub.RidingCanvas = riding.gameObject;
        hub.BikeCamera = rig.gameObject;

        var cameraButton = ScreenLayout.ColumnButton(root.Screen, "camerachangingmotor", Texts.Of("Drive.Camera"), CameraKey, HudGroup.RideActions, 2);
        cameraButton.onClick.Bind(rig, nameof(MotoCamera.ChangeCamera));
        hub.BikeCameraButton = cameraButton.gameObject;
    }

    private static GameObject Template(Transform roster, string name, Color paint, Material look, Material lamp)
    {
        var bike = MotoBuilder.CreateMotorbike(name, Vector3.Zero, Quaternion.Identity, roster);
        var t = bike.transform;
        var model = new GameObject("Model", t);
        model.transform.SetSiblingIndex(0);
        MeshObject.Create("Frame", BikeMeshes.Frame(paint), look, model.transform);
        // The bike is built under the inactive roster, so its controller has not looked for its wheels yet.
        foreach (var (wheelName, rimName) in new[] { ("WheelFront", "FrontRim"), ("WheelRear", "RearRim") })
        {
            var wheel = t.Find(wheelName)!.GetComponent<WheelCollider>()!;
            wheel.wheelModel = MeshObject.Create(rimName, BikeMeshes.Wheel(wheel.radius), look, model.transform, wheel.transform.localPosition).transform;
        }
        var front = new GameObject("Front", model.transform);
        MeshObject.Create("Handlebar", BikeMeshes.Handlebar(), look, front.transform);
        MeshObject.Create("Headlight", BikeMeshes.Headlight(), lamp, front.transform).SetActive(false);

        var rider = MeshObject.Create("Rider", CityMeshes.SeatedDriver(new Color(0.95f, 0.5f, 0.12f)), Materials.Lit("Rider", Color.white), t, new Vector3(0f, 0.95f, 0.3f));
        rider.SetActive(false);
        var dismount = new GameObject("DismountPoint", t);
        dismount.transform.localPosition = new Vector3(-1.3f, 0f, 0f);
        bike.gameObject.AddComponent<BlobShadow>().size = new Vector2(0.8f, 2.2f);

        var zone = new GameObject("MountZone", t) { layer = Layers.VehicleZone };
        var box = zone.AddComponent<BoxCollider>();
        box.isTrigger = true;
        box.size = new Vector3(3f, 2f, 3.2f);
        box.center = new Vector3(0f, 1f, 0f);

        var mount = bike.gameObject.AddComponent<BikeEntry>();
        mount.Bike = bike.gameObject;
        mount.Rider = rider;
        mount.DismountPoint = dismount.transform;
        return bike.gameObject;
    }
}
