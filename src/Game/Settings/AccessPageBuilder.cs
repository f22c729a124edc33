using Game.Common;
using Platform;

namespace Game.Settings;

/// <summary>The settings' accessibility page: the text size, and whether the handbrake and slow motion are held or pressed on and off.</summary>
public static class AccessPageBuilder
{
    private static readonly string[] HoldOrPress = { "نگه داشتن", "یک بار زدن" };

    public static void Build(Transform page, SettingsPanel options)
    {
        options.Access.TextSize = SettingsPanelBuilder.Row(page, "TextSize", "اندازه متن", new[] { "۱۰۰٪", "۱۲۵٪", "۱۵۰٪" }, 0, options, nameof(SettingsPanel.SetTextSize));
        options.Access.Handbrake = SettingsPanelBuilder.Row(page, "HandbrakeMode", "ترمز دستی", HoldOrPress, 1, options, nameof(SettingsPanel.SetHandbrakeMode));
        options.Access.SlowMotion = SettingsPanelBuilder.Row(page, "SlowMotionMode", "حرکت آهسته", HoldOrPress, 2, options, nameof(SettingsPanel.SetSlowMotionMode));
    }

}
