using System.Collections;
using Platform;

namespace Game;

/// <summary>
/// The main menu's camera hand-over: from the menu camera and level panel to driving the menu's
/// car with its chase camera, and back.
/// </summary>
public sealed class FirstMenu : Behaviour
{
    private const float DriveDelay = 2f;

    public GameObject vhccam = null!;
    public GameObject vhccanvas = null!;
    public GameObject maincam = null!;
    /// <summary>The shot that follows the car once free driving starts.</summary>
    public GameObject virtualcam2 = null!;
    public GameObject virtualcam1 = null!;
    public GameObject virtualcam3 = null!;
    public GameObject pannellevels = null!;
    /// <summary>True while the player drives in the menu.</summary>
    public bool cammanager;

    /// <summary>Loads the scene at once, replacing the current one.</summary>
    public void scene(int buildIndex) => SceneManager.LoadScene(buildIndex);

    public void Quit() => Application.Quit();

    /// <summary>Switches to the car's shot now and to the car's camera and controls after the delay.</summary>
    public void StartGame()
    {
        pannellevels.SetActive(false);
        virtualcam3.SetActive(false);
        virtualcam1.SetActive(false);
        virtualcam2.SetActive(true);
        StartCoroutine(DriveAfterDelay());
    }

    /// <summary>Back to the menu at once; a pending start still switches to driving when its delay ends.</summary>
    public void backtomenu()
    {
        cammanager = false;
        pannellevels.SetActive(true);
        maincam.SetActive(true);
        vhccam.SetActive(false);
        vhccanvas.SetActive(false);
    }

    protected override void Update() =>
        virtualcam2.transform.SetParent(cammanager ? vhccam.transform : null, worldPositionStays: true);

    private IEnumerator DriveAfterDelay()
    {
        yield return new WaitForSeconds(DriveDelay);
        vhccam.SetActive(true);
        vhccanvas.SetActive(true);
        maincam.SetActive(false);
        cammanager = true;
    }
}
