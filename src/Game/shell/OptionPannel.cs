using Platform;
using Platform.Rendering;
using Platform.Storage;
using Platform.UI;

namespace Game;

/// <summary>
/// The main menu's settings: tabs and pages, and the option rows of graphics, camera, gameplay and
/// environment. Each option applies its choice at once, marks the chosen button of its row and stores
/// the index (the scale and the volume their value) under its settings key.
/// </summary>
public sealed class OptionPannel : Behaviour
{
    public static readonly Color Chosen = new(0f, 1f, 0f, 0.7f);
    public static readonly Color NotChosen = new(0f, 0f, 0f, 43f / 255f);

    public sealed class Main
    {
        public Sprite Gr = null!;
        public Sprite fl = null!;
        public List<Image> MainMenus = new();
        public List<GameObject> MainMenusM = new();
        public List<Image> SettingImg = new();
        public List<GameObject> SettingPannel = new();
        public GameObject quit = null!;
    }

    public sealed class GraphicsQ
    {
        public List<Image> qualityImg = new();
        public List<Image> FrameRateImg = new();
        public List<Image> DPIImg = new();
    }

    public sealed class Dorbin
    {
        public List<Image> Farimg = new();
        public List<Image> AntiImg = new();
        public List<Image> SetController = new();
    }

    public sealed class GamePlay
    {
        public List<Image> SkidMark = new();
        public List<Image> particle = new();
        public List<Image> TrafficSystem = new();
        public List<Image> Fps = new();
        /// <summary>The frame-rate read-out; it shows itself by "ShowFps" when its scene starts.</summary>
        public GameObject FpsGui = null!;
    }

    /// <summary>The display page's rows: window or fullscreen, and the window's size.</summary>
    public sealed class DisplayRows
    {
        public List<Image> WindowImg = new();
        public List<Image> SizeImg = new();
    }

    public Main main = new();
    public Camera cCar = null!;
    public Camera cThird = null!;
    public GraphicsQ Graphics = new();
    /// <summary>The chosen resolution scale, the stored one at start; 0 while none was chosen.</summary>
    public float Dpi;
    public Dorbin dorbin = new();
    public GamePlay gameplay = new();
    public Enviroment Env = new();
    public DisplayRows display = new();

    protected override void Awake() => Dpi = StoredSettings.StoredScale;

    /// <summary>Rows show the choices stored by an earlier run.</summary>
    protected override void Start()
    {
        MarkStored(Graphics.qualityImg, SavedKeys.SetQuality);
        if (SavedKeys.SetDpi.IsSet) Mark(Graphics.DPIImg, Array.IndexOf(GameSettings.Scales, Dpi));
        MarkStored(Graphics.FrameRateImg, SavedKeys.SetFrame);
        MarkStored(dorbin.SetController, SavedKeys.SetController);
        MarkStored(dorbin.Farimg, SavedKeys.SetFar);
        MarkStored(dorbin.AntiImg, SavedKeys.SetAnti);
        MarkStored(gameplay.SkidMark, SavedKeys.SetSkid);
        MarkStored(gameplay.particle, SavedKeys.SetParty);
        MarkStored(gameplay.TrafficSystem, SavedKeys.SetTraffic);
        MarkStored(gameplay.Fps, SavedKeys.ShowFps);
        MarkStored(Env.EnvH, SavedKeys.SetENV);
        MarkStored(Env.SetSkyIMG, SavedKeys.SetSk);
        MarkStored(display.WindowImg, SavedKeys.SetWindow);
        MarkStored(display.SizeImg, SavedKeys.SetWindowSize);
        if (SavedKeys.SetAUDIO.IsSet) Env.sl.SetValueWithoutNotify(Env.value = SavedKeys.SetAUDIO.Read());
    }

    public void SetQuality(int i) => Choose(Graphics.qualityImg, SavedKeys.SetQuality, i, j => GameSettings.Quality(j, Dpi));

    /// <summary>The scale takes effect at once, over the quality level in use.</summary>
    public void SetDpi(int i)
    {
        Mark(Graphics.DPIImg, i);
        if (GameSettings.InRange(i, GameSettings.Scales.Length)) Dpi = GameSettings.Scales[i];
        GameSettings.Quality(QualitySettings.GetQualityLevel(), Dpi);
        SavedKeys.SetDpi.Write(Dpi);
        SavedState.Save();
    }

    public void SetFrameRate(int i) => Choose(Graphics.FrameRateImg, SavedKeys.SetFrame, i, j => GameSettings.FrameRate(j));

    public void SetController(int i) => Choose(dorbin.SetController, SavedKeys.SetController, i, j => GameSettings.Controller(j));

    public void SetFar(int i) => Choose(dorbin.Farimg, SavedKeys.SetFar, i, j => GameSettings.FarPlane(j, cCar, cThird));

    public void SetAntiAliasing(int i) => Choose(dorbin.AntiImg, SavedKeys.SetAnti, i, j => GameSettings.AntiAliasing(j));

    public void SetSkidMark(int i) => Choose(gameplay.SkidMark, SavedKeys.SetSkid, i, j => GameSettings.SkidMarks(j));

    public void SetParticle(int i) => Choose(gameplay.particle, SavedKeys.SetParty, i, j => GameSettings.Particles(j));

    public void SetTrafficSystem(int i) => Choose(gameplay.TrafficSystem, SavedKeys.SetTraffic, i, j => GameSettings.Fog(j));

    public void ShowFps(int i) => Choose(gameplay.Fps, SavedKeys.ShowFps, i, j => { if (GameSettings.InRange(j, 2)) gameplay.FpsGui.SetActive(j == 1); });

    public void SetEnv(int i) => Choose(Env.EnvH, SavedKeys.SetENV, i, j => Env.SetWeather(j));

    public void SetSky(int i) => Choose(Env.SetSkyIMG, SavedKeys.SetSk, i, j => Env.SetSky(j));

    public void SetWindowMode(int i) => Choose(display.WindowImg, SavedKeys.SetWindow, i, j => GameSettings.FullScreen(j));

    public void SetWindowSize(int i) => Choose(display.SizeImg, SavedKeys.SetWindowSize, i, j => GameSettings.WindowSize(j));

    public void SetAudio(Slider slider)
    {
        Env.value = slider.value;
        GameSettings.Volume(Env.value);
        SavedKeys.SetAUDIO.Write(Env.value);
        SavedState.Save();
    }

    public void mainMenuBtn(int i) => ShowTab(main.MainMenus, main.MainMenusM, i);

    public void SettingPannel(int i) => ShowTab(main.SettingImg, main.SettingPannel, i);

    /// <summary>0 asks to quit, 1 takes the question back, 2 ends the game.</summary>
    public void quit(int i)
    {
        if (i == 0) main.quit.SetActive(true);
        else if (i == 1) main.quit.SetActive(false);
        else if (i == 2) Application.Quit();
    }

    /// <summary>Every button of the row dark, the chosen one green; a row with no button i stays as it was.</summary>
    public static void Mark(List<Image> row, int i)
    {
        if (!GameSettings.InRange(i, row.Count)) return;
        foreach (var image in row) image.color = NotChosen;
        row[i].color = Chosen;
    }

    private static void MarkStored(List<Image> row, IntKey key)
    {
        if (key.IsSet) Mark(row, key.Read());
    }

    private void ShowTab(List<Image> tabs, List<GameObject> pages, int i)
    {
        foreach (var tab in tabs) tab.sprite = main.fl;
        foreach (var page in pages) page.SetActive(false);
        tabs[i].sprite = main.Gr;
        pages[i].SetActive(true);
    }

    /// <summary>Marks the chosen button of the row, applies the choice and stores its index.</summary>
    private static void Choose(List<Image> row, IntKey key, int i, Action<int> apply)
    {
        Mark(row, i);
        apply(i);
        Store(key, i);
    }

    private static void Store(IntKey key, int i)
    {
        key.Write(i);
        SavedState.Save();
    }
}
