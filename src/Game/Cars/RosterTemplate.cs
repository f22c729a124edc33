using Game.Common;
using System.Numerics;
using Platform;
using Platform.Rendering;
using Platform.Vehicles;

namespace Game.Cars;

/// <summary>
/// One roster car's template: the vehicle package's car on the model's chassis and tuning, dressed in its
/// body (child 0 named after the car, so paint purchases are the car's own), fitted with every part
/// variant, leaning on its springs, drawn coarser from far off and, for the city, parked and enterable. Built inactive under the holder
/// and cloned into place.
/// </summary>
public static class RosterTemplate
{
    public static GameObject Build(CarModel model, int number, Transform holder, bool enterable = true)
    {
        var s = model.Shape;
        var controller = VehicleBuilder.CreateCar(model.Key, Vector3.Zero, Quaternion.Identity, s.Chassis(model.Spring), model.Mass, holder);
        model.Tune(controller);
        var car = controller.gameObject;

        var details = CarTemplates.Dress(controller, model.Key + "Body", s, model.Paint, Texts.Of(model.NameText));
        details.Badge = CarArt.Badge(number, model.Paint);
        details.PowerRating = model.PowerRating;
        details.SpeedRating = model.SpeedRating;
        details.BrakeRating = model.BrakeRating;
        var kit = CarKit.Fit(car, details, s);

        var sprung = car.GetComponent<SprungBody>()!;
        sprung.pitchPerG = model.PitchPerG;
        sprung.rollPerG = model.RollPerG;
        sprung.frequency = model.LeanFrequency;
        sprung.parts.Add(kit);
        var level = car.AddComponent<CarDetailLevel>();
        level.Body = details.PaintedBody.GetComponent<MeshFilter>()!;
        level.Near = level.Body.sharedMesh!;
        level.Far = CarBodyMeshes.Body(s, CarBodyMeshes.FarDetail);
        level.Details.AddRange(new[] { kit.gameObject, car.transform.Find("Plates")!.gameObject });
        if (enterable) CarTemplates.Enterable(car, s);
        return car;
    }
}
