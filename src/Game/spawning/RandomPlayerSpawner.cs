using Platform;
using Platform.Character;
using Platform.Physics;

namespace Game;

/// <summary>
/// Puts the on-foot player at one of the spawn points, each as likely, when the scene starts, facing the
/// way the point faces, with the camera behind; with no points the player stays where it is. Shows the
/// first-run object only on the first run ever, and marks it seen.
/// </summary>
public sealed class RandomPlayerSpawner : Behaviour
{
    public List<Transform> Tr = new();
    public Transform player = null!;
    public Transform Cam = null!;
    public GameObject rhnma = null!;

    protected override void Awake()
    {
        if (SavedKeys.rhnma.IsSet) rhnma.SetActive(false);
        else
        {
            rhnma.SetActive(true);
            SavedKeys.rhnma.Write(1);
        }

        if (Tr.Count > 0) PlaceAt(Tr[GameRandom.Range(0, Tr.Count)]);
    }

    /// <summary>Puts the player on the point, facing its way, and the camera behind.</summary>
    public void PlaceAt(Transform point)
    {
        player.SetPositionAndRotation(point.position, point.rotation);
        // The walking body carries the player's pose from the next physics step on: move it too.
        if (player.GetComponent<Rigidbody>() is { } body)
        {
            body.position = point.position;
            body.rotation = point.rotation;
        }
        Cam.position = point.position;
        if (Cam.GetComponent<FollowCamera>() is { } follow) follow.SnapBehind();
    }
}
