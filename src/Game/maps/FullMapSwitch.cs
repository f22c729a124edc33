using System.Numerics;
using Platform;
using Platform.Rendering;

namespace Game;

/// <summary>
/// Opens and closes the full-screen map: while it is open its camera draws and the minimap rests; it opens
/// over the player.
/// </summary>
public sealed class FullMapSwitch : Behaviour
{
    public GameObject fullMap = null!;
    public Camera fullMapCamera = null!;
    public GameObject minimap = null!;
    public Transform player = null!;

    public void Open()
    {
        var t = fullMapCamera.transform;
        t.position = new Vector3(player.position.X, t.position.Y, player.position.Z);
        fullMapCamera.orthographicSize = BigMapCameraMove.FlyBackSize;
        Show(true);
    }

    public void Close() => Show(false);

    private void Show(bool open)
    {
        fullMap.SetActive(open);
        fullMapCamera.gameObject.SetActive(open);
        minimap.SetActive(!open);
    }
}
