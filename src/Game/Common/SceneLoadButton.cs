using Platform;
using Platform.UI;

namespace Game.Common;

/// <summary>Loads a scene chosen by a button, behind a loading screen with a bar from 0 to 100.</summary>
public sealed class SceneLoadButton : Behaviour
{
    public Slider Bar = null!;
    public GameObject LoadingPanel = null!;

    /// <summary>Shows the loading screen, starts loading and hides the first child of this object.</summary>
    public void Load(int buildIndex)
    {
        LoadingPanel.SetActive(true);
        StartCoroutine(SceneLoading.Run(buildIndex, bar => Bar.value = bar * 100f));
        transform.GetChild(0).gameObject.SetActive(false);
    }
}
