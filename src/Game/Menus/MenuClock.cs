using Platform;
using Platform.UI;

namespace Game.Menus;

/// <summary>A clock showing the local time as HH:mm, refreshed at once and then every 60 seconds.</summary>
public sealed class MenuClock : Behaviour
{
    public Text TimeLabel = null!;

    /// <summary>Where the time comes from; the system's clock unless a test sets another.</summary>
    public TimeProvider TimeSource = TimeProvider.System;

    protected override void Start() => InvokeRepeating(nameof(ShowTime), 0f, 60f);

    public void ShowTime()
    {
        var now = TimeSource.GetLocalNow();
        TimeLabel.text = NumberStrings.Clock(now.Hour, now.Minute);
    }
}
