using System.Numerics;
using Platform;
using Platform.Rendering;

namespace Game.Maps;

/// <summary>
/// Opens and closes the full-screen map: while it is open its camera draws and the minimap rests; it opens
/// over the player.
/// </summary>
public sealed class FullMapSwitch : Behaviour
{
    public GameObject FullMap = null!;
    public Camera FullMapCamera = null!;
    public GameObject Minimap = null!;
    public Transform Player = null!;

    public void Open()
    {
        var t = FullMapCamera.transform;
        t.position = new Vector3(Player.position.X, t.position.Y, Player.position.Z);
        FullMapCamera.orthographicSize = FullMapControls.FlyBackSize;
        Show(true);
    }

    public void Close() => Show(false);

    private void Show(bool open)
    {
        FullMap.SetActive(open);
        FullMapCamera.gameObject.SetActive(open);
        Minimap.SetActive(!open);
    }
}
