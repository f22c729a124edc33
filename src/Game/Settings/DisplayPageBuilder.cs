using Game.Common;
using Platform;
using Platform.UI;

namespace Game.Settings;

/// <summary>The settings' display page: in a window or fullscreen, the window's size, and the language.</summary>
public static class DisplayPageBuilder
{
    public static void Build(Transform page, SettingsPanel options)
    {
        options.Display.WindowMode = SettingsLayout.Images(SettingsLayout.ChoiceRow(page, "WindowMode", Texts.Of("Settings.WindowMode"),
            new[] { Texts.Of("Settings.Window"), Texts.Of("Settings.FullScreen") }, 0, options, nameof(SettingsPanel.SetWindowMode), SettingsPanelBuilder.ChoiceWidth));
        var sizes = GameSettings.WindowSizes.Select(s => Texts.Of("Settings.Size").Replace("{0}", NumberStrings.Of(s.width, grouped: false))
            .Replace("{1}", NumberStrings.Of(s.height, grouped: false))).ToArray();
        // Smallest first: a stored index keeps its size, so each size is placed by its width's rank.
        var places = GameSettings.WindowSizes.Select(s => GameSettings.WindowSizes.Count(o => o.width < s.width)).ToArray();
        options.Display.WindowSize = SettingsLayout.Images(SettingsLayout.ChoiceRow(page, "WindowSize", Texts.Of("Settings.WindowSize"),
            sizes, 1, options, nameof(SettingsPanel.SetWindowSize), SettingsPanelBuilder.ChoiceWidth, places));

        // Each language named in itself, in the order of Language.
        options.Display.Language = SettingsLayout.Images(SettingsLayout.ChoiceRow(page, "Language", Texts.Of("Settings.Language"),
            new[] { Texts.Of("Settings.Persian"), Texts.Of("Settings.English") }, 2, options, nameof(SettingsPanel.SetLanguage), SettingsPanelBuilder.ChoiceWidth));
    }
}
