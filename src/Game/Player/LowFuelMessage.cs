using Game.Common;
using Platform;

namespace Game.Player;

/// <summary>The one message that the tank is running low: a notice in the middle of the screen for a few seconds.</summary>
public static class LowFuelMessage
{
    public const string Text = "بنزین رو به پایان است";
    private const float Seconds = 3f;

    public static GameObject Build(Transform screen)
    {
        var notice = SceneHubBuilder.Notice(screen, "LowFuel", Text);
        notice.AddComponent<TimedHide>().Seconds = Seconds;
        return notice;
    }

    /// <summary>Off and on, so a notice still showing starts over.</summary>
    public static void Show(GameObject notice)
    {
        notice.SetActive(false);
        notice.SetActive(true);
    }
}
