using Game.Common;
using Game.Missions.Levels;
using Platform;
using Platform.UI;

namespace Game.Missions.Race;

/// <summary>
/// The race's checkpoint chain: only the current checkpoint shows, and the screen says how many entries
/// are left to the end of the list, the finish included.
/// </summary>
public sealed class CheckpointChain : Behaviour
{
    /// <summary>The checkpoints in driving order, ending with the finish line's marker.</summary>
    public List<GameObject> Checkpoints = new();
    public int CurrentIndex;
    public Text RemainingText = null!;

    /// <summary>Every checkpoint has been passed: only the finish is left.</summary>
    public bool AtFinish => CurrentIndex >= Checkpoints.Count - 1;

    private readonly NumberTemplate _left = Texts.Template("Level.CheckpointsLeft");

    protected override void Start()
    {
        RemainingText = RaceScreen.Instance.StatusText;
        ShowCurrent();
    }

    public void ShowCurrent()
    {
        Checkpoints[CurrentIndex].SetActive(true);
        RemainingText.SetNumber(Checkpoints.Count - CurrentIndex, _left);
    }

    /// <summary>A checkpoint the player's car has left: it counts only while it is the current one.</summary>
    public void Passed(GameObject checkpoint)
    {
        if (AtFinish || Checkpoints[CurrentIndex] != checkpoint) return;
        CurrentIndex++;
        ShowCurrent();
        checkpoint.SetActive(false);
    }
}
