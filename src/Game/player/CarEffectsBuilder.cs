using Platform;

namespace Game;

/// <summary>The siren switch behind the hub's siren button `SirenMode`, with its key.</summary>
public static class CarEffectsBuilder
{
    public const Key SirenKey = Key.H;

    public static void Build(CarParents hub, SceneRoot root)
    {
        var button = hub.SirenMode;
        button.shortcut = SirenKey;
        button.onClick.AddListener(button.gameObject.AddComponent<EnableSiren>().asdasd);
    }
}
