using System.Collections;
using Platform;
using Platform.Physics;
using Platform.UI;

namespace Game;

/// <summary>
/// The finish line: whichever car leaves its volume first decides the race, and the player's crossing
/// ends it, once, with the end panel 5 seconds later in slow motion. The player's car counts only after
/// every checkpoint; the line itself is always there, so an opponent ahead is seen crossing it.
/// </summary>
public sealed class FinishWaypoint : Behaviour
{
    public const int FirstWinPrize = 3500;
    private const float PanelDelay = 5f;
    private const float EndTimeScale = 0.1f;

    public GameObject menu = null!;
    public GameObject playerWin = null!;
    public GameObject Playerlose = null!;
    public Text natije = null!;
    /// <summary>1 once the opponent, or the player, left the finish volume first.</summary>
    public int LOSE;
    public int WIN;
    /// <summary>The checkpoint chain the player must have run through.</summary>
    public PlayerWaypoint chain = null!;

    private bool _ended;

    /// <summary>The level's root object, whose name keys the level's first win.</summary>
    public GameObject LevelRoot => transform.parent!.parent!.gameObject;

    protected override void Start()
    {
        var screen = WhenTheGameBeginRace.ins;
        menu = screen.menu;
        natije = screen.natij;
        playerWin = screen.win;
        Playerlose = screen.lose;
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.CompareTag(GameTags.Enemy)) LOSE = WIN == 0 ? 1 : 0;
        else if (other.CompareTag(Tags.Player) && chain.AtFinish && !_ended)
        {
            WIN = LOSE == 0 ? 1 : 0;
            _ended = true;
            StartCoroutine(EndGame());
        }
    }

    public IEnumerator EndGame()
    {
        yield return new WaitForSeconds(PanelDelay);
        Time.timeScale = EndTimeScale;
        menu.SetActive(true);
        if (LOSE == 1)
        {
            natije.color = Level.Locked;
            natije.text = LevelTexts.Lost;
            Playerlose.SetActive(true);
        }
        if (WIN == 1)
        {
            LevelProgress.Win(LevelRoot.name, SavedKeys.RaceLevelPassed, FirstWinPrize);
            natije.color = Level.Open;
            natije.text = LevelTexts.Won;
            playerWin.SetActive(true);
        }
        yield return null;
    }
}
