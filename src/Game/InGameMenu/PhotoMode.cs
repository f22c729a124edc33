using System.Numerics;
using Game.Common;
using Platform;
using Platform.Rendering;
using Platform.UI;

namespace Game.InGameMenu;

/// <summary>
/// Photo mode, from the in-game menu: the world holds still and a free camera circles the player (the driven
/// car or the walker) within <see cref="Nearest"/> to <see cref="Furthest"/> metres: the arrows turn round and
/// tilt, Q and E come nearer and go further. The photo camera's object signals the photo screen mode while it
/// is active, so the screen shows no HUD group; the screenshot key saves the picture. Escape or Start leaves,
/// back to play as it was: the cameras it stopped run again and time goes on.
/// </summary>
public sealed class PhotoMode : Behaviour
{
    public const float Nearest = 2.5f;
    public const float Furthest = 12f;
    private const float TurnSpeed = 90f;
    private const float ZoomSpeed = 4f;

    /// <summary>The photo camera; builders give its object the photo mode's signal.</summary>
    public Camera PhotoCamera = null!;
    public float Yaw = 200f;
    public float Pitch = 12f;
    public float Distance = 6f;

    [NonCloned] private readonly List<Camera> _stopped = new();
    [NonCloned] private Transform? _subject;

    public bool Active => PhotoCamera.gameObject.activeSelf;

    public void Enter()
    {
        if (Active || GameObject.FindWithTag(Tags.Player) is not { } player) return;
        _subject = player.transform;
        Yaw = _subject.eulerAngles.Y + 200f;
        foreach (var camera in Camera.allCameras)
        {
            if (camera.targetTexture != null) continue;
            camera.enabled = false;
            _stopped.Add(camera);
        }
        Time.Pause(this);
        PhotoCamera.gameObject.SetActive(true);
        Aim();
    }

    public void Exit()
    {
        if (!Active) return;
        PhotoCamera.gameObject.SetActive(false);
        foreach (var camera in _stopped) if (camera != null) camera.enabled = true;
        _stopped.Clear();
        Time.Resume(this);
    }

    /// <summary>Escape or Start leaves; else the arrows and Q and E move the camera.</summary>
    protected override void LateUpdate()
    {
        if (!Active) return;
        if (Input.GetKeyDown(Key.Escape) || Input.GetPadButtonDown(PadButton.Start))
        {
            Exit();
            return;
        }
        var dt = Time.unscaledDeltaTime;
        Yaw += Axis(Key.Right, Key.Left) * TurnSpeed * dt;
        Pitch = Math.Clamp(Pitch + Axis(Key.Up, Key.Down) * TurnSpeed * 0.5f * dt, -5f, 80f);
        Distance = Math.Clamp(Distance + Axis(Key.E, Key.Q) * ZoomSpeed * dt, Nearest, Furthest);
        Aim();
    }

    private static float Axis(Key plus, Key minus) => (Input.GetKey(plus) ? 1f : 0f) - (Input.GetKey(minus) ? 1f : 0f);

    private void Aim()
    {
        if (_subject == null) return;
        var target = _subject!.position + Vector3.UnitY;
        float yaw = Yaw * MathF.PI / 180f, pitch = Pitch * MathF.PI / 180f;
        var offset = new Vector3(MathF.Sin(yaw) * MathF.Cos(pitch), MathF.Sin(pitch), MathF.Cos(yaw) * MathF.Cos(pitch)) * Distance;
        PhotoCamera.transform.position = target + offset;
        PhotoCamera.transform.LookAt(target);
    }
}
