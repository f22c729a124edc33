using Platform;

namespace Game;

/// <summary>
/// The loads of a mission's end panel. Each sets the time scale back to 1 first, so the next scene (its
/// loading wait included) never runs in the slow motion of a race end or a parking loss.
/// </summary>
public static class MissionLoads
{
    public static void ReloadActive()
    {
        Time.timeScale = 1f;
        SceneManager.LoadScene(SceneManager.GetActiveScene().buildIndex);
    }

    /// <summary>Back to the start-up loader; the carried car stays behind in the mission scene.</summary>
    public static void BackToMenu(GameObject carriedCar)
    {
        Time.timeScale = 1f;
        SceneManager.LoadScene(GameScenes.Loader);
        if (carriedCar != null) EngineObject.Destroy(carriedCar);
    }
}
