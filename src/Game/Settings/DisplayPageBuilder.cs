using Game.Common;
using Platform;

namespace Game.Settings;

/// <summary>The settings' display page: in a window or fullscreen, and the window's size.</summary>
public static class DisplayPageBuilder
{
    public static void Build(Transform page, SettingsPanel options)
    {
        options.Display.WindowMode = SettingsLayout.Images(SettingsLayout.ChoiceRow(page, "WindowMode", "حالت نمایش",
            new[] { "پنجره", "تمام صفحه" }, 0, options, nameof(SettingsPanel.SetWindowMode), SettingsPanelBuilder.ChoiceWidth));
        // A left-to-right mark first, so the width reads first as on a screen's box.
        var sizes = GameSettings.WindowSizes.Select(s => $"\u200E{s.width}×{s.height}").ToArray();
        // Smallest first: a stored index keeps its size, so each size is placed by its width's rank.
        var places = GameSettings.WindowSizes.Select(s => GameSettings.WindowSizes.Count(o => o.width < s.width)).ToArray();
        options.Display.WindowSize = SettingsLayout.Images(SettingsLayout.ChoiceRow(page, "WindowSize", "اندازه پنجره",
            sizes, 1, options, nameof(SettingsPanel.SetWindowSize), SettingsPanelBuilder.ChoiceWidth, places));
    }
}
