using Platform;
using Platform.UI;

namespace Game;

/// <summary>The objects of a race or parking screen: the end panel with its parts and result, the three texts and the four buttons.</summary>
public abstract class LevelScreen : Behaviour
{
    /// <summary>The end panel with its lose and win parts and the result text.</summary>
    public GameObject menu = null!;
    public GameObject lose = null!;
    public GameObject win = null!;
    public Text natij = null!;
    /// <summary>The countdown, and the checkpoints or time left.</summary>
    public Text startt = null!;
    public Text timer = null!;
    /// <summary>Back to the menu (end panel and top right), next level and restart.</summary>
    public Button Agomenubtn = null!;
    public Button Agomenubtn1 = null!;
    public Button Anextlevele = null!;
    public Button Arestartscenee = null!;
    /// <summary>The loading screen and its bar (0 to 100) shown while the level reloads.</summary>
    public GameObject loading = null!;
    public Slider loadingBar = null!;
}
