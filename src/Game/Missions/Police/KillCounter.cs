using System.Collections;
using Game.Common;
using Platform;
using Platform.UI;

namespace Game.Missions.Police;

/// <summary>
/// The kill counter: shows kills out of the scene's enemies, and 5 seconds after the last one falls shows
/// the win panel and pays the prize, once, however many kills are reported past the total; the player's
/// death shows the lose panel. Its restart and menu buttons set the time scale back to 1.
/// </summary>
public sealed class KillCounter : Behaviour
{
    /// <summary>The counter's text: "{0}" the kills, "{1}" the enemies.</summary>
    public static string Caption => Texts.Of("Kills.Counter");
    public const float WinDelay = 5f;

    private static readonly WorldInstance<KillCounter> Registered = new();

    /// <summary>The world's registered kill counter; one destroyed with its scene compares equal to null.</summary>
    public static KillCounter Instance => Registered.Value;

    public Text CounterText = null!;
    public int Kills;
    public int EnemyCount;
    public int Prize;
    public GameObject WinPanel = null!;
    public GameObject LosePanel = null!;
    /// <summary>The prize has not been paid yet.</summary>
    public bool PrizeUnpaid = true;

    private bool _winStarted;
    private int _shownKills = -1;
    [NonCloned] private NumberTemplate? _counter;
    [NonCloned] private int _counterTotal = -1;

    protected override void Start()
    {
        if (!Registered.TryRegister(this))
        {
            Destroy(gameObject);
            return;
        }
        WinPanel.SetActive(false);
        LosePanel.SetActive(false);
    }

    protected override void Update()
    {
        if (Kills >= EnemyCount && !_winStarted)
        {
            _winStarted = true;
            StartCoroutine(WinAfterDelay());
        }
        // The text changes only with the count, so a steady frame builds no string.
        if (Kills == _shownKills) return;
        _shownKills = Kills;
        if (_counterTotal != EnemyCount) _counter = new NumberTemplate(Caption.Replace("{1}", NumberStrings.Of(_counterTotal = EnemyCount)));
        CounterText.SetNumber(Kills, _counter);
    }

    public IEnumerator WinAfterDelay()
    {
        yield return new WaitForSeconds(WinDelay);
        if (!PrizeUnpaid) yield break;
        WinPanel.SetActive(true);
        LosePanel.SetActive(false);
        Wallet.Current.Earn(Prize, "the kill counter's prize");
        PrizeUnpaid = false;
    }

    public void PlayerDied()
    {
        LosePanel.SetActive(true);
        WinPanel.SetActive(false);
    }

    public void Restart()
    {
        Time.timeScale = 1f;
        SceneManager.LoadScene(SceneManager.GetActiveScene().buildIndex);
    }

    public void BackToMenu()
    {
        Time.timeScale = 1f;
        SceneManager.LoadScene(GameScenes.Loader);
    }
}
