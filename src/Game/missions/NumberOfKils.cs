using System.Collections;
using Platform;
using Platform.UI;

namespace Game;

/// <summary>
/// The kill counter: shows kills out of the scene's enemies, and 5 seconds after the last one falls shows
/// the win panel and pays the prize, once, however many kills are reported past the total; the player's
/// death shows the lose panel. Its restart and menu buttons set the time scale back to 1.
/// </summary>
public sealed class NumberOfKils : Behaviour
{
    public const string Caption = "تعداد کشته ها : ";
    public const float WinDelay = 5f;

    public static NumberOfKils instance = null!;

    public Text txt = null!;
    public int Numb;
    public int allenemys;
    public int reward;
    public GameObject menuwin = null!;
    public GameObject menulose = null!;
    /// <summary>The prize has not been paid yet.</summary>
    public bool winn = true;

    private bool _winStarted;
    private int _shownKills = -1;

    protected override void Start()
    {
        if (instance == null) instance = this;
        else
        {
            Destroy(gameObject);
            return;
        }
        menuwin.SetActive(false);
        menulose.SetActive(false);
    }

    protected override void Update()
    {
        if (Numb >= allenemys && !_winStarted)
        {
            _winStarted = true;
            StartCoroutine(zud());
        }
        // The text changes only with the count, so a steady frame builds no string.
        if (Numb == _shownKills) return;
        _shownKills = Numb;
        txt.text = Caption + Numb + "/" + allenemys;
    }

    public IEnumerator zud()
    {
        yield return new WaitForSeconds(WinDelay);
        if (!winn) yield break;
        menuwin.SetActive(true);
        menulose.SetActive(false);
        Wallet.Current.Earn(reward, "the kill counter's prize");
        winn = false;
    }

    public void playedied()
    {
        menulose.SetActive(true);
        menuwin.SetActive(false);
    }

    public void RestartTheGame()
    {
        Time.timeScale = 1f;
        SceneManager.LoadScene(SceneManager.GetActiveScene().buildIndex);
    }

    public void backtomenu()
    {
        Time.timeScale = 1f;
        SceneManager.LoadScene(GameScenes.Loader);
    }
}
