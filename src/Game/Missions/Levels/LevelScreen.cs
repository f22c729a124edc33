using Platform;
using Platform.UI;

namespace Game.Missions.Levels;

/// <summary>The objects of a race or parking screen: the end panel with its parts and result, the three texts and the four buttons.</summary>
public abstract class LevelScreen : Behaviour
{
    /// <summary>The end panel with its lose and win parts and the result text.</summary>
    public GameObject EndPanel = null!;
    public GameObject LosePart = null!;
    public GameObject WinPart = null!;
    public Text ResultText = null!;
    /// <summary>The countdown, and the checkpoints or time left.</summary>
    public Text CountdownText = null!;
    public Text StatusText = null!;
    /// <summary>Back to the menu (end panel and top right), next level and restart.</summary>
    public Button EndMenuButton = null!;
    public Button HudMenuButton = null!;
    public Button NextLevelButton = null!;
    public Button RestartButton = null!;
    /// <summary>The loading screen and its bar (0 to 100) shown while the level reloads.</summary>
    public GameObject LoadingPanel = null!;
    public Slider LoadingBar = null!;
}
