using Platform;

namespace Game;

/// <summary>
/// Whether the player walks: the hub's on-foot body is shown and no vehicle's camera is. Cars, bikes and
/// traffic cars offer their Enter buttons only then, so a driven vehicle (tagged "Player" too) arms nothing.
/// </summary>
public static class PlayerOnFoot
{
    public static bool PlayerIsOnFoot(this CarParents hub) =>
        hub.ShooterModel != null && hub.ShooterModel.activeInHierarchy && (hub.CarCam == null || !hub.CarCam.activeInHierarchy);
}
