using System.Numerics;
using Platform;
using Platform.UI;

namespace Game;

/// <summary>The siren button `SirenMode` on the driving controls, with its key.</summary>
public static class CarEffectsBuilder
{
    public const Key SirenKey = Key.H;

    public static void Build(CarParents hub, SceneRoot root)
    {
        var button = UiFactory.Button(hub.CarCanvas.transform, "SirenMode", "آژیر", SirenKey, 24f);
        // Above the pedals, clear of the right-hand column.
        button.RectOf().Place(new Vector2(1f, 1f), new Vector2(-40f, -260f), new Vector2(160f, UiTheme.TouchSize));
        button.onClick.AddListener(button.gameObject.AddComponent<EnableSiren>().asdasd);
        hub.SirenMode = button;
    }
}
