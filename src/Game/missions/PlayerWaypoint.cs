using System.Globalization;
using Platform;
using Platform.UI;

namespace Game;

/// <summary>
/// The race's checkpoint chain: only the current checkpoint shows, and the screen says how many entries
/// are left to the end of the list, the finish included.
/// </summary>
public sealed class PlayerWaypoint : Behaviour
{
    /// <summary>The checkpoints in driving order, ending with the finish line's marker.</summary>
    public List<GameObject> Waypoints = new();
    public int WaypointINT;
    public Text teyshode = null!;

    /// <summary>Every checkpoint has been passed: only the finish is left.</summary>
    public bool AtFinish => WaypointINT >= Waypoints.Count - 1;

    protected override void Start()
    {
        teyshode = WhenTheGameBeginRace.ins.timer;
        Changing();
    }

    public void Changing()
    {
        Waypoints[WaypointINT].SetActive(true);
        teyshode.text = LevelTexts.CheckpointsLeft + (Waypoints.Count - WaypointINT).ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>A checkpoint the player's car has left: it counts only while it is the current one.</summary>
    public void Passed(GameObject checkpoint)
    {
        if (AtFinish || Waypoints[WaypointINT] != checkpoint) return;
        WaypointINT++;
        Changing();
        checkpoint.SetActive(false);
    }
}
