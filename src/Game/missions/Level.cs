using System.Globalization;
using Platform;
using Platform.Storage;
using Platform.UI;

namespace Game;

/// <summary>
/// A level button of the menu's race or parking tab: red while locked, green while open, and a click on
/// an open level carries the player's car into the mission scene behind the loading panel. Level
/// <see cref="numb"/> opens once <see cref="numb"/> levels of its kind have been won.
/// </summary>
public sealed class Level : Behaviour
{
    public static readonly Color Locked = new(1f, 0f, 0f, 1f);
    public static readonly Color Open = new(0f, 1f, 0f, 1f);

    /// <summary>The key that receives the chosen level number.</summary>
    public string levelid = "";
    /// <summary>The key that holds how many levels of this kind have been won.</summary>
    public string levelspassed = "";
    public int numb;
    public int numberofpassed;
    /// <summary>The button may still start a load.</summary>
    public bool ok = true;
    public Image pmc = null!;
    public Image pmc1 = null!;
    public Text lv = null!;
    public Button btn = null!;
    public int Sceneindex;
    public GameObject menu = null!;
    public Slider slider = null!;

    public bool IsOpen => numberofpassed >= numb;

    protected override void Start()
    {
        lv.text = "lv " + (numb + 1).ToString(CultureInfo.InvariantCulture);
        if (!SavedState.HasKey(levelid))
        {
            SavedState.SetInt(levelid, 0);
            SavedState.Save();
        }
        btn = GetComponent<Button>()!;
        btn.onClick.AddListener(Clicked);
        Tint();
    }

    protected override void Update() => Tint();

    private void Tint()
    {
        numberofpassed = SavedState.GetInt(levelspassed);
        var tint = IsOpen ? Open : Locked;
        pmc.color = tint;
        pmc1.color = tint;
    }

    private void Clicked()
    {
        if (IsOpen) loadlevel();
    }

    /// <summary>Stores the level number and loads the mission scene, carrying the player's car along.</summary>
    public void loadlevel()
    {
        if (!ok) return;
        menu.SetActive(true);
        var car = CurrentCar.Vehicle!;
        if (levelid == SavedKeys.ParkingLevel.Text) car.gameObject.AddComponent<ParticleSettingKeeper>();
        SavedState.SetInt(levelid, numb);
        SavedState.Save();
        DontDestroyOnLoad(car.gameObject);
        car.gameObject.AddComponent<CharacterCarRace>();
        StartCoroutine(SceneLoading.Run(Sceneindex, bar => slider.value = bar * 100f));
        ok = false;
    }
}
