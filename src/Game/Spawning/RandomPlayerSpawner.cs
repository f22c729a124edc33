using Game.Common;
using Platform;
using Platform.Character;
using Platform.Physics;

namespace Game.Spawning;

/// <summary>
/// Puts the on-foot player at one of the spawn points, each as likely, when the scene starts, facing the
/// way the point faces, with the camera behind; with no points the player stays where it is. Shows the
/// welcome on the message line only on the first run ever, and marks it seen.
/// </summary>
public sealed class RandomPlayerSpawner : Behaviour
{
    public List<Transform> SpawnPoints = new();
    public Transform Player = null!;
    public Transform PlayerCamera = null!;
    public string Welcome = "";
    public float WelcomeSeconds;

    protected override void Awake()
    {
        if (!SavedKeys.WelcomeShown.IsSet)
        {
            MessageLine.Show(Welcome, WelcomeSeconds);
            SavedKeys.WelcomeShown.Write(1);
        }

        if (SpawnPoints.Count > 0) PlaceAt(SpawnPoints[GameRandom.Range(0, SpawnPoints.Count)]);
    }

    /// <summary>Puts the player on the point, facing its way, and the camera behind.</summary>
    public void PlaceAt(Transform point)
    {
        Player.SetPositionAndRotation(point.position, point.rotation);
        // The walking body carries the player's pose from the next physics step on: move it too.
        if (Player.GetComponent<Rigidbody>() is { } body)
        {
            body.position = point.position;
            body.rotation = point.rotation;
        }
        PlayerCamera.position = point.position;
        if (PlayerCamera.GetComponent<FollowCamera>() is { } follow) follow.SnapBehind();
    }
}
