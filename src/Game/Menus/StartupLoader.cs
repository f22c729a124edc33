using Game.Common;
using Platform;
using Platform.UI;

namespace Game.Menus;

/// <summary>The start-up loader: opens the main menu (build index 1) with the loading routine.</summary>
public sealed class StartupLoader : Behaviour
{
    public List<Slider> Bars = new();

    /// <summary>Kept for the scenes that set it; nothing reads it.</summary>
    public float Progress;

    protected override void Start() => Load();

    /// <summary>Starts another run of the loading routine; the argument is not used.</summary>
    public void Reload(int unused) => Load();

    private void Load() => StartCoroutine(SceneLoading.Run(GameScenes.Menu, ShowProgress));

    private void ShowProgress(float bar)
    {
        foreach (var slider in Bars) slider.value = bar;
    }
}
