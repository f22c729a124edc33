using System.Collections;
using Game.Common;
using Game.Missions.Levels;
using Platform;
using Platform.Physics;
using Platform.UI;

namespace Game.Missions.Race;

/// <summary>
/// The finish line: whichever car leaves its volume first decides the race, and the player's crossing
/// ends it, once, with the end panel 5 seconds later in slow motion. The player's car counts only after
/// every checkpoint; the line itself is always there, so an opponent ahead is seen crossing it.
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
    /// <summary>1 once the opponent, or the player, left the finish volume first.</summary>
    public int Lost;
    public int Won;
    /// <summary>The checkpoint chain the player must have run through.</summary>
    public CheckpointChain Checkpoints = null!;

    private bool _ended;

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
        if (other.CompareTag(GameTags.Enemy)) Lost = Won == 0 ? 1 : 0;
        else if (other.CompareTag(Tags.Player) && Checkpoints.AtFinish && !_ended)
        {
            Won = Lost == 0 ? 1 : 0;
            _ended = true;
            StartCoroutine(ShowResult());
        }
    }

    public IEnumerator ShowResult()
    {
        yield return new WaitForSeconds(PanelDelay);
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
        yield return null;
    }
}
