using Game.Cars;
using Game.Common;
using Platform;
using Platform.Storage;
using Platform.UI;

namespace Game.Missions.Levels;

/// <summary>
/// A level button of the menu's race or parking tab: red while locked, green while open, and a click on
/// an open level carries the player's car into the mission scene behind the loading panel. Level
/// <see cref="Number"/> opens once <see cref="Number"/> levels of its kind have been won. Besides the
/// colour, a locked level shows a padlock and a won one a tick; an open level not yet won shows its number alone.
/// </summary>
public sealed class LevelButton : Behaviour
{
    public static readonly Color LockedColor = new(1f, 0f, 0f, 1f);
    public static readonly Color OpenColor = new(0f, 1f, 0f, 1f);

    /// <summary>The key that receives the chosen level number.</summary>
    public string LevelKey = "";
    /// <summary>The key that holds how many levels of this kind have been won.</summary>
    public string WonCountKey = "";
    public int Number;
    public int WonCount;
    /// <summary>The button may still start a load.</summary>
    public bool CanLoad = true;
    public Image Face = null!;
    public Image Mark = null!;
    public Text Caption = null!;
    public GameObject Lock = null!;
    public GameObject Tick = null!;
    /// <summary>The level's name, the key that marks it won.</summary>
    public string LevelName = "";
    public Button Button = null!;
    public int SceneIndex;
    public GameObject LoadingPanel = null!;
    public Slider LoadingBar = null!;

    public bool IsOpen => WonCount >= Number;

    protected override void Start()
    {
        Caption.text = Texts.Number("Level.Button", Number + 1);
        if (!SavedState.HasKey(LevelKey))
        {
            SavedState.SetInt(LevelKey, 0);
            SavedState.Save();
        }
        Button = GetComponent<Button>()!;
        Button.onClick.AddListener(Clicked);
        Tint();
    }

    protected override void Update() => Tint();

    private void Tint()
    {
        WonCount = SavedState.GetInt(WonCountKey);
        var tint = IsOpen ? OpenColor : LockedColor;
        Face.color = tint;
        Mark.color = tint;
        if (Lock.activeSelf != !IsOpen) Lock.SetActive(!IsOpen);
        var won = IsOpen && SavedKeys.LevelWon(LevelName).IsSet;
        if (Tick.activeSelf != won) Tick.SetActive(won);
    }

    private void Clicked()
    {
        if (IsOpen) Load();
    }

    /// <summary>Stores the level number and loads the mission scene, carrying the player's car along.</summary>
    public void Load()
    {
        if (!CanLoad) return;
        LoadingPanel.SetActive(true);
        var car = CurrentCar.Vehicle!;
        if (LevelKey == SavedKeys.ParkingLevel.Text) car.gameObject.AddComponent<ParticleSettingKeeper>();
        SavedState.SetInt(LevelKey, Number);
        SavedState.Save();
        DontDestroyOnLoad(car.gameObject);
        car.gameObject.AddComponent<DriverFigure>();
        StartCoroutine(SceneLoading.Run(SceneIndex, bar => LoadingBar.value = bar * 100f));
        CanLoad = false;
    }
}
