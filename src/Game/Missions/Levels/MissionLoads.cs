using Game.Common;
using Platform;
using Platform.UI;

namespace Game.Missions.Levels;

/// <summary>
/// The loads of a mission's end panel. Each sets the time scale back to 1 first, so the next scene never
/// runs in the slow motion of a race end or a parking loss; a reload shows the loading screen and its bar.
/// </summary>
public static class MissionLoads
{
    /// <summary>The mission scene again, loaded behind the loading screen without the menu's wait.</summary>
    public static void ReloadActive(Behaviour owner, GameObject loadingScreen, Slider bar)
    {
        Time.timeScale = 1f;
        loadingScreen.SetActive(true);
        owner.StartCoroutine(SceneLoading.Run(SceneManager.GetActiveScene().buildIndex, value => bar.value = value * 100f, delay: 0f));
    }

    /// <summary>Back to the start-up loader at once; the carried car stays behind with the mission scene.</summary>
    public static void BackToMenu(GameObject carriedCar)
    {
        Time.timeScale = 1f;
        SceneManager.LoadScene(GameScenes.Loader);
        if (carriedCar != null) EngineObject.Destroy(carriedCar);
    }
}
