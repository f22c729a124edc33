using Platform.Physics;

namespace Platform.Vehicles;

/// <summary>
/// Garage changes to a car's wheels and suspension. Each takes effect at once: the physics uses the new
/// values from the next sub-step and the wheel models are placed again straight away.
/// </summary>
public static class VehicleCustomizer
{
    /// <summary>Tilt of the front wheels in degrees (negative leans their tops inwards).</summary>
    public static void SetFrontCambers(VehicleController car, float degrees) => Front(car, w => w.camber = degrees);

    /// <summary>Tilt of the rear wheels in degrees (negative leans their tops inwards).</summary>
    public static void SetRearCambers(VehicleController car, float degrees) => Rear(car, w => w.camber = degrees);

    /// <summary>Suspension travel of the front wheels in metres.</summary>
    public static void SetFrontSuspensionDistances(VehicleController car, float distance) =>
        Front(car, w => w.suspensionDistance = MathF.Max(distance, 0.01f));

    /// <summary>Suspension travel of the rear wheels in metres.</summary>
    public static void SetRearSuspensionDistances(VehicleController car, float distance) =>
        Rear(car, w => w.suspensionDistance = MathF.Max(distance, 0.01f));

    /// <summary>Rest point of the front springs: 0 fully extended (car high) to 1 fully compressed (car low).</summary>
    public static void SetFrontSuspensionTargetPosition(VehicleController car, float target) =>
        Front(car, w => w.suspensionSpring.targetPosition = Math.Clamp(target, 0f, 1f));

    /// <summary>Rest point of the rear springs: 0 fully extended (car high) to 1 fully compressed (car low).</summary>
    public static void SetRearSuspensionTargetPosition(VehicleController car, float target) =>
        Rear(car, w => w.suspensionSpring.targetPosition = Math.Clamp(target, 0f, 1f));

    /// <summary>
    /// Puts a copy of the wheel template on every wheel; with <paramref name="applyRadius"/> the wheels take
    /// the template's <see cref="WheelModel.radius"/>. A wheel model that holds a wheel set of its own (a child
    /// with a <see cref="WheelModel"/>, such as a tyre round separate rims) has only that child replaced, so
    /// the rest of it stays; otherwise the whole model is replaced.
    /// </summary>
    public static void ChangeWheels(VehicleController car, GameObject wheel, bool applyRadius)
    {
        var radius = wheel.GetComponent<WheelModel>()?.radius;
        foreach (var collider in car.Slots())
        {
            if (collider is null) continue;
            var set = WheelSetOf(collider.wheelModel);
            var copy = EngineObject.Instantiate(wheel, set?.parent ?? collider.wheelModel?.parent ?? car.transform);
            copy.SetActive(true);
            if (set is not null)
            {
                copy.transform.localPosition = set.localPosition;
                copy.transform.localRotation = set.localRotation;
                // Out of the model at once, so a second change in the same frame finds the new set.
                set.gameObject.SetActive(false);
                set.SetParent(null);
                EngineObject.Destroy(set.gameObject);
            }
            else
            {
                if (collider.wheelModel is not null) EngineObject.Destroy(collider.wheelModel.gameObject);
                collider.wheelModel = copy.transform;
            }
            if (applyRadius && radius is { } r) collider.radius = r;
            PlaceModel(collider);
        }
    }

    /// <summary>The wheel set held inside a wheel model, if it holds one.</summary>
    private static Transform? WheelSetOf(Transform? model)
    {
        if (model is null) return null;
        foreach (var child in model.Children)
            if (child.GetComponent<WheelModel>() != null) return child;
        return null;
    }

    /// <summary>Takes the car's damage back to none.</summary>
    public static void Repair(VehicleController car) => car.Repair();

    private static void Front(VehicleController car, Action<WheelCollider> change)
    {
        Change(car.FrontLeftWheel, change);
        Change(car.FrontRightWheel, change);
    }

    private static void Rear(VehicleController car, Action<WheelCollider> change)
    {
        Change(car.RearLeftWheel, change);
        Change(car.RearRightWheel, change);
    }

    private static void Change(WheelCollider? wheel, Action<WheelCollider> change)
    {
        if (wheel is null) return;
        change(wheel);
        PlaceModel(wheel);
    }

    private static void PlaceModel(WheelCollider wheel)
    {
        if (wheel.wheelModel is null) return;
        wheel.GetWorldPose(out var position, out var rotation);
        wheel.wheelModel.SetPositionAndRotation(position, rotation);
    }
}
