using Platform;
using Platform.Physics;

namespace Game;

/// <summary>
/// The collider tagged "CMD" that the player's cars carry for the city's jobs and pedestrians: a trigger box
/// round the car's body, part of the car's physics body.
/// </summary>
public static class CmdSensor
{
    public const string Name = "CMD";

    public static void AddTo(Transform car, System.Numerics.Vector3 size)
    {
        var sensor = new GameObject(Name, car) { layer = Layers.Trigger, tag = GameTags.CMD };
        var box = sensor.AddComponent<BoxCollider>();
        box.isTrigger = true;
        box.size = size;
        box.center = new System.Numerics.Vector3(0f, size.Y / 2f, 0f);
    }
}
