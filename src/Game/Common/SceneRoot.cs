using Platform;
using Platform.UI;

namespace Game.Common;

/// <summary>
/// What a scene hands each feature's builder besides the hub: the hub's screen, the canvas that
/// carries the shared buttons, panels and read-outs.
/// </summary>
public sealed class SceneRoot
{
    public Transform Screen { get; }

    private SceneRoot(Transform screen) => Screen = screen;

    /// <summary>The screen sits above the feature canvases drawn at the default order.</summary>
    public static SceneRoot Create(string screenName) => new(UiFactory.Canvas(screenName, sortingOrder: 1).transform);
}
