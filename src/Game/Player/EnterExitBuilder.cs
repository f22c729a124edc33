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
        hub.EnterCarButton = SideButton(root.Screen, "EnterB", "سوار شو", CarKey);
        hub.ExitCarButton = SideButton(root.Screen, "ExitB", "پیاده شو", CarKey);
        hub.MountBikeButton = SideButton(root.Screen, "EnterM", "سوار موتور شو", BikeKey);
        hub.DismountBikeButton = SideButton(root.Screen, "ExitM", "از موتور پیاده شو", BikeKey);
    }

    /// <summary>A hidden button at the right edge, halfway down, clear of the pedals below it.</summary>
    private static Button SideButton(Transform canvas, string name, string caption, Key key)
    {
        var button = UiFactory.Button(canvas, name, caption, key);
        button.RectOf().Place(new Vector2(1f, 0.5f), new Vector2(-ScreenLayout.Margin, -20f), new Vector2(ScreenLayout.ColumnWidth, ScreenLayout.RowStep));
        button.gameObject.SetActive(false);
        return button;
    }
}
