using System.Collections;
using Game.Common;
using Game.Missions.Levels;
using Platform;
using Platform.Physics;
using Platform.UI;

namespace Game.Missions.Race;

/// <summary>
/// The finish line: whichever car leaves its volume first decides the race, once. The opponent first shows
/// the lose panel at once; the player first (the player's car counts only after every checkpoint) shows the
/// win panel 5 seconds later, both in slow motion. The line itself is always there, so an opponent ahead is
/// seen crossing it.
/// </summary>
public sealed class RaceFinishLine : Behaviour
{
    public const int FirstWinPrize = 3500;
    private const float PanelDelay = 5f;
    private const float EndTimeScale = 0.1f;

    public GameObject EndPanel = null!;
    public GameObject WinPart = null!;
    public GameObject LosePart = null!;
    public Text ResultText = null!;
    /// <summary>1 once the opponent, or the player, left the finish volume first; the other stays 0.</summary>
    public int Lost;
    public int Won;
    /// <summary>The checkpoint chain the player must have run through.</summary>
    public CheckpointChain Checkpoints = null!;

    private bool _ended;

    /// <summary>One of the cars has crossed first: the verdict stands.</summary>
    public bool Decided => _ended;

    /// <summary>The level's root object, whose name keys the level's first win.</summary>
    public GameObject LevelRoot => transform.parent!.parent!.gameObject;

    protected override void Start()
    {
        var screen = RaceScreen.Instance;
        EndPanel = screen.EndPanel;
        ResultText = screen.ResultText;
        WinPart = screen.WinPart;
        LosePart = screen.LosePart;
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (_ended) return;
        if (other.CompareTag(GameTags.Enemy))
        {
            Lost = 1;
            _ended = true;
            ShowResult();
        }
        else if (other.CompareTag(Tags.Player) && Checkpoints.AtFinish)
        {
            Won = 1;
            _ended = true;
            StartCoroutine(ShowResultLater());
        }
    }

    private IEnumerator ShowResultLater()
    {
        yield return new WaitForSeconds(PanelDelay);
        ShowResult();
    }

    private void ShowResult()
    {
        Time.timeScale = EndTimeScale;
        EndPanel.SetActive(true);
        if (Lost == 1)
        {
            ResultText.color = LevelButton.LockedColor;
            ResultText.text = LevelTexts.Lost;
            LosePart.SetActive(true);
        }
        if (Won == 1)
        {
            LevelProgress.Win(LevelRoot.name, SavedKeys.RaceLevelsPassed, FirstWinPrize);
            ResultText.color = LevelButton.OpenColor;
            ResultText.text = LevelTexts.Won;
            WinPart.SetActive(true);
        }
    }
}
