using System.Numerics;
using Game.City;
using Game.Common;
using Platform;
using Platform.Physics;
using Platform.Rendering;

namespace Game.Cars;

/// <summary>
/// What the city's jobs show on a player car, all hidden until a job shows it: the guidance arrow `flash`
/// over the roof with its `LookAtTarget`, the cargo `Bars` on the roof, one seated passenger per passenger
/// model in `Mosafers`, and the colliders that mark the driven car for jobs ("CMD") and for the police
/// ("MostWanted").
/// </summary>
public static class JobFittings
{
    private static readonly Color ArrowColor = new(1f, 0.85f, 0.1f);
    private static readonly Vector3 RearSeat = new(0.38f, 0.78f, 0.9f);
    private static readonly Vector3 ColliderSize = new(1.8f, 1.2f, 4.3f);

    public static void Fit(GameObject car, CarDetails details)
    {
        var arrow = MeshObject.Create("flash", MarkerMeshes.Arrow(), new Material(Shader.Find("Unlit")) { name = "Arrow", color = ArrowColor }, car.transform, new Vector3(0f, 2.3f, 0f));
        arrow.AddComponent<LookAtTarget>();
        arrow.SetActive(false);
        details.GuideArrow = arrow;

        var cargo = MeshObject.Create("Bars", JobMeshes.Cargo(), Materials.Lit("Cargo", Color.white, 0.2f), car.transform, new Vector3(0f, 1.47f, 0.4f));
        cargo.SetActive(false);
        details.Cargo = cargo;

        foreach (var shirt in Passengers.Shirts)
        {
            var seated = MeshObject.Create("Mosafer", CityMeshes.SeatedDriver(shirt), Materials.Lit("Passenger", Color.white, 0.1f), car.transform, RearSeat);
            seated.SetActive(false);
            details.SeatedPassengers.Add(seated);
        }

        var colliders = car.AddComponent<DrivenCarColliders>();
        colliders.JobCollider = Marker(car.transform, GameTags.PlayerCarMarker);
        colliders.WantedCollider = Marker(car.transform, GameTags.MostWanted);
    }

    /// <summary>A trigger box over the car's body under the given tag, hidden while the car is parked.</summary>
    private static GameObject Marker(Transform car, string tag)
    {
        var go = new GameObject(tag, car) { tag = tag, layer = Layers.Trigger };
        var box = go.AddComponent<BoxCollider>();
        box.isTrigger = true;
        box.size = ColliderSize;
        box.center = new Vector3(0f, ColliderSize.Y / 2f + 0.2f, 0f);
        go.SetActive(false);
        return go;
    }
}
