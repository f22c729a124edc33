using Game.Common;
using Platform;

namespace Game.Missions.Police;

/// <summary>
/// The busted screen over the car it caught: getting out of that car ends it, with the half speed it set,
/// so nothing of the arrest stays on the player on foot.
/// </summary>
public sealed class BustedScreen : Behaviour
{
    protected override void Update()
    {
        var hub = SceneHub.Instance;
        if (hub.DrivingCanvas.activeSelf || hub.RidingCanvas.activeSelf) return;
        gameObject.SetActive(false);
        if (Time.timeScale == ArrestZone.BustedTimeScale) Time.timeScale = 1f;
    }
}
