namespace Game.Common;

/// <summary>
/// Which groups of panels each screen mode shows. Entering a mode hides every group it does not list and
/// leaving it shows exactly what the next one lists; inside a mode each feature still shows and hides its
/// own panels. The mode itself comes from <see cref="ScreenState"/>.
/// </summary>
public static class ScreenModes
{
    private static readonly HudGroup[] Play = { HudGroup.Coins, HudGroup.Status, HudGroup.Messages, HudGroup.Map, HudGroup.MenuButtons, HudGroup.Banner };

    private static readonly Dictionary<ScreenMode, HashSet<HudGroup>> Shown = new()
    {
        // The jobs, the fuel and the driving rewards are the car's: none of their panels follows the player out.
        [ScreenMode.OnFoot] = With(Play, HudGroup.WalkControls, HudGroup.WalkActions),
        [ScreenMode.Driving] = With(Play, HudGroup.DriveControls, HudGroup.DriveActions, HudGroup.DriveToolbar, HudGroup.DrivingRewards, HudGroup.Offers, HudGroup.Level),
        [ScreenMode.Riding] = With(Play, HudGroup.DriveControls, HudGroup.RideActions, HudGroup.DrivingRewards, HudGroup.Offers),
        [ScreenMode.Garage] = With(new[] { HudGroup.Coins, HudGroup.Messages }, HudGroup.Garage),
        [ScreenMode.Customising] = With(new[] { HudGroup.Coins, HudGroup.Messages }, HudGroup.Customise),
        [ScreenMode.FullMap] = With(Array.Empty<HudGroup>(), HudGroup.FullMap),
        // Its button stays beside it, so Escape and Start close it again.
        [ScreenMode.InGameMenu] = With(new[] { HudGroup.MenuButtons }, HudGroup.InGameMenu),
        [ScreenMode.Won] = With(new[] { HudGroup.Coins }, HudGroup.EndPanel),
        [ScreenMode.Lost] = With(new[] { HudGroup.Coins }, HudGroup.EndPanel),
        // The caught car can still be left, which ends the arrest.
        [ScreenMode.Busted] = With(new[] { HudGroup.Messages, HudGroup.DriveActions }, HudGroup.Busted),
        [ScreenMode.Ad] = With(Array.Empty<HudGroup>()),
        // Only the picture: its own keys move the camera, save the picture and leave.
        [ScreenMode.Photo] = With(Array.Empty<HudGroup>()),
        [ScreenMode.Menu] = With(new[] { HudGroup.Coins, HudGroup.Messages, HudGroup.Banner }, HudGroup.Menu),
        [ScreenMode.MenuPage] = With(new[] { HudGroup.Coins, HudGroup.Messages, HudGroup.Banner }, HudGroup.MenuPage),
    };

    /// <summary>Whether the mode shows the group.</summary>
    public static bool Shows(ScreenMode mode, HudGroup group) => Shown[mode].Contains(group);

    /// <summary>The groups the mode shows.</summary>
    public static IReadOnlyCollection<HudGroup> GroupsOf(ScreenMode mode) => Shown[mode];

    /// <summary>The current world's mode by name, or "none" in a scene without modes (the menus).</summary>
    public static string CurrentName => ScreenState.Current.Mode?.ToString() ?? "none";

    private static HashSet<HudGroup> With(HudGroup[] common, params HudGroup[] own) => new(common.Concat(own));
}
