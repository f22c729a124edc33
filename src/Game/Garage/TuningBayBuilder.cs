using System.Numerics;
using Game.City;
using Game.Common;
using Platform;
using Platform.Physics;
using Platform.Rendering;
using Platform.Vehicles;

namespace Game.Garage;

/// <summary>
/// The drive-in tuning bay in its shed in the industrial block (<see cref="CitySites.TuningBayFloor"/>), off
/// the street where no traffic drives: a marked floor with low side walls, the volume that pulls a car onto
/// its stand, and the bay's camera.
/// </summary>
public static class TuningBayBuilder
{
    private static Vector3 Centre => CitySites.TuningBayFloor;
    private static readonly Color Floor = new(0.2f, 0.22f, 0.28f);
    private static readonly Color Stripe = new(0.95f, 0.75f, 0.1f);
    private static readonly Color Wall = new(0.55f, 0.57f, 0.62f);

    public static TuningBay Build()
    {
        SceneProps.Box("TuningBayFloor", Centre + new Vector3(0f, 0.015f, 0f), new Vector3(7f, 0.03f, 9f), Floor);
        SceneProps.Box("TuningBayStripe", Centre + new Vector3(0f, 0.035f, -4.2f), new Vector3(7f, 0.02f, 0.4f), Stripe);
        foreach (var side in new[] { -1f, 1f })
            SceneProps.Box("TuningBayWall", Centre + new Vector3(side * 3.7f, 0.6f, 0.5f), new Vector3(0.3f, 1.2f, 8f), Wall);

        var camera = SceneCamera.Create("TuningBayCamera", Centre + new Vector3(-4f, 2.5f, -4f), Centre);
        camera.tag = Tags.MainCamera;
        var chase = camera.gameObject.AddComponent<VehicleCamera>();
        chase.TPSDistance = 6.5f;
        camera.gameObject.AddComponent<BayCameraAngle>().Chase = chase;
        camera.gameObject.SetActive(false);

        var zone = new GameObject("TuningBay") { layer = Layers.Trigger };
        zone.transform.position = Centre;
        var box = zone.AddComponent<BoxCollider>();
        box.isTrigger = true;
        box.size = new Vector3(6f, 2.5f, 8f);
        box.center = new Vector3(0f, 1.25f, 0f);
        var bay = zone.AddComponent<TuningBay>();
        bay.BayCamera = camera.gameObject;
        bay.Stand = SceneProps.Place("TuningBayStand", Centre + new Vector3(0f, 0f, 1f)).transform;
        bay.Stand.rotation = Transform.LookRotation(-Vector3.UnitZ, Vector3.UnitY);
        return bay;
    }
}
