using Game.Common;
using Platform;

namespace Game.Settings;

/// <summary>The settings' accessibility page: the text size, and whether the handbrake and slow motion are held or pressed on and off.</summary>
public static class AccessPageBuilder
{
    public static void Build(Transform page, SettingsPanel options)
    {
        var holdOrPress = new[] { Texts.Of("Settings.Hold"), Texts.Of("Settings.PressOnOff") };
        var sizes = GameSettings.TextSizes.Select(s => Texts.Number("Settings.Percent", (int)MathF.Round(s * 100f))).ToArray();
        options.Access.TextSize = SettingsPanelBuilder.Row(page, "TextSize", Texts.Of("Settings.TextSize"), sizes, 0, options, nameof(SettingsPanel.SetTextSize));
        options.Access.Handbrake = SettingsPanelBuilder.Row(page, "HandbrakeMode", Texts.Of("Controls.Handbrake"), holdOrPress, 1, options, nameof(SettingsPanel.SetHandbrakeMode));
        options.Access.SlowMotion = SettingsPanelBuilder.Row(page, "SlowMotionMode", Texts.Of("Controls.SlowMotion"), holdOrPress, 2, options, nameof(SettingsPanel.SetSlowMotionMode));
    }
}
