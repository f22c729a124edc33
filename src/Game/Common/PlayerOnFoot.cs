using Platform;

namespace Game.Common;

/// <summary>
/// Whether the player walks: the hub's on-foot body is shown and no vehicle's camera is. Cars, bikes and
/// traffic cars offer their Enter buttons only then, so a driven vehicle (tagged "Player" too) arms nothing.
/// </summary>
public static class PlayerOnFoot
{
    public static bool PlayerIsOnFoot(this SceneHub hub) =>
        hub.OnFootFigure != null && hub.OnFootFigure.activeInHierarchy && (hub.CarCamera == null || !hub.CarCamera.activeInHierarchy);
}
