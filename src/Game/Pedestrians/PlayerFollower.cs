using System.Numerics;
using Game.Cars;
using Game.Common;
using Platform;
using Platform.Rendering;

namespace Game.Pedestrians;

/// <summary>
/// The volume that travels with the player, on foot or in the car, round which the city's pedestrians walk.
/// Mode 0 also turns the sky 0.4 degrees a second, round and round; mode 1 only follows the player's position.
/// </summary>
public sealed class PlayerFollower : Behaviour
{
    public const float SkyDegreesPerSecond = 0.4f;

    public int Mode;
    public Vector3 FollowedPosition;
    public Quaternion FollowedHeading = Quaternion.Identity;

    protected override void Update()
    {
        if (Mode is not (0 or 1)) return;
        var hub = SceneHub.Instance;
        if (hub == null) return;
        // The turn wraps at a full circle instead of stopping there.
        if (Mode == 0 && RenderSettings.skybox is { } sky) sky.SetFloat(PropertyNames.Rotation, SkyRotation(Time.time));

        if (hub.OnFootFigure.activeSelf)
        {
            var shooter = hub.OnFootPlayer.transform;
            FollowedPosition = shooter.position;
            FollowedHeading = Heading(shooter);
            transform.SetPositionAndRotation(FollowedPosition, Mode == 0 ? shooter.rotation : transform.rotation);
        }
        if (hub.DrivingCanvas.activeSelf && CurrentCar.Vehicle is { } car)
        {
            FollowedPosition = car.transform.position;
            FollowedHeading = Heading(car.transform);
            transform.SetPositionAndRotation(FollowedPosition, Mode == 0 ? FollowedHeading : transform.rotation);
        }
    }

    /// <summary>The sky's turn in degrees after a time in seconds: 0.4 a second, from 0 again after each full circle.</summary>
    public static float SkyRotation(float time) => SkyDegreesPerSecond * time % 360f;

    /// <summary>The turn about the vertical axis only.</summary>
    private static Quaternion Heading(Transform t) => EulerAngles.ToQuaternion(new Vector3(0f, EulerAngles.Normalize(t.eulerAngles.Y), 0f));
}
