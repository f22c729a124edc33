using Game.Common;
using Platform;

namespace Game.Player;

/// <summary>The siren switch behind the hub's siren button `SirenMode`, with its key.</summary>
public static class SirenButtonBuilder
{
    public const Key SirenKey = Key.H;

    public static void Build(SceneHub hub, SceneRoot root)
    {
        var button = hub.SirenButton;
        button.shortcut = SirenKey;
        button.onClick.AddListener(button.gameObject.AddComponent<SirenSwitch>().Toggle);
    }
}
