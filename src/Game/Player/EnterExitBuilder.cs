using System.Numerics;
using Game.Common;
using Platform;
using Platform.UI;

namespace Game.Player;

/// <summary>The shared Enter and Exit buttons of cars and of bikes, hidden until a car or bike arms them.</summary>
public static class EnterExitBuilder
{
    /// <summary>Enter and Exit share one key: only one of them is shown at a time. The same for bikes.</summary>
    public const Key CarKey = Key.F;
    public const Key BikeKey = Key.G;

    public static void Build(SceneHub hub, SceneRoot root)
    {
        hub.EnterCarButton = ScreenLayout.ColumnButton(root.Screen, "EnterB", "سوار شو", CarKey, HudGroup.WalkActions, 1);
        hub.ExitCarButton = ScreenLayout.ColumnButton(root.Screen, "ExitB", "پیاده شو", CarKey, HudGroup.DriveActions, 1);
        hub.MountBikeButton = ScreenLayout.ColumnButton(root.Screen, "EnterM", "سوار موتور شو", BikeKey, HudGroup.WalkActions, 2);
        hub.DismountBikeButton = ScreenLayout.ColumnButton(root.Screen, "ExitM", "از موتور پیاده شو", BikeKey, HudGroup.RideActions, 1);
    }
}
