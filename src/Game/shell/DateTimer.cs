using System.Globalization;
using Platform;
using Platform.UI;

namespace Game;

/// <summary>A clock showing the local time as HH:mm, refreshed at once and then every 60 seconds.</summary>
public sealed class DateTimer : Behaviour
{
    public Text Timer = null!;

    /// <summary>Where the time comes from; the system's clock unless a test sets another.</summary>
    public TimeProvider clock = TimeProvider.System;

    protected override void Start() => InvokeRepeating(nameof(Updatecc), 0f, 60f);

    public void Updatecc() => Timer.text = clock.GetLocalNow().ToString("HH:mm", CultureInfo.InvariantCulture);
}
