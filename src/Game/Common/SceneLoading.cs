using System.Collections;
using Platform;

namespace Game.Common;

/// <summary>The loading routine shared by the loaders: wait, load in the background, show the progress on bars.</summary>
public static class SceneLoading
{
    public const float Delay = 2f;

    /// <summary>Waits 2 seconds of game time (or the delay given), then loads the scene and reports the bar value (0 to 1) every frame until done.</summary>
    public static IEnumerator Run(int buildIndex, Action<float> showProgress, float delay = Delay)
    {
        if (delay > 0f) yield return new WaitForSeconds(delay);
        var load = SceneManager.LoadSceneAsync(buildIndex);
        while (!load.isDone)
        {
            showProgress(BarValue(load.progress));
            yield return null;
        }
    }

    /// <summary>The engine's progress stops at 0.9 until the scene activates, so 0.9 already fills the bar.</summary>
    public static float BarValue(float progress) => progress < 0f ? 0f : MathF.Min(1f, progress / 0.9f);
}
