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
        hub.EnterCarButton = ScreenLayout.ColumnButton(root.Screen, "EnterB", Texts.Of("Drive.GetIn"), CarKey, HudGroup.WalkActions, 1);
        hub.ExitCarButton = ScreenLayout.ColumnButton(root.Screen, "ExitB", Texts.Of("Drive.GetOut"), CarKey, HudGroup.DriveActions, 1);
        hub.MountBikeButton = ScreenLayout.ColumnButton(root.Screen, "EnterM", Texts.Of("Drive.MountBike"), BikeKey, HudGroup.WalkActions, 2);
        hub.DismountBikeButton = ScreenLayout.ColumnButton(root.Screen, "ExitM", Texts.Of("Drive.DismountBike"), BikeKey, HudGroup.RideActions, 1);
    }
}
