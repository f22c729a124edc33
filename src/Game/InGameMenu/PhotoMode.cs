using System.Numerics;
using Platform;
using Platform.Rendering;
using Platform.UI;

namespace Game.InGameMenu;

/// <summary>
/// Photo mode, from the in-game menu: the world holds still, every HUD canvas is hidden and a free camera
/// circles the player (the driven car or the walker) within <see cref="Nearest"/> to <see cref="Furthest"/>
/// metres: the arrows turn round and tilt, Q and E come nearer and go further. The screenshot key saves the
/// picture; Escape (the menu's key) leaves. What it hides and stops it gives back as it was.
/// </summary>
public sealed class PhotoMode : Behaviour
{
    public const float Nearest = 2.5f;
    public const float Furthest = 12f;
    private const float TurnSpeed = 90f;
    private const float ZoomSpeed = 4f;

    public Camera PhotoCamera = null!;
    public float Yaw = 200f;
    public float Pitch = 12f;
    public float Distance = 6f;

    [NonCloned] private readonly List<Canvas> _hidden = new();
    [NonCloned] private readonly List<Camera> _stopped = new();
    [NonCloned] private Transform? _subject;

    public bool Active => PhotoCamera.gameObject.activeSelf;

    public void Enter()
    {
        if (Active || GameObject.FindWithTag(Tags.Player) is not { } player) return;
        _subject = player.transform;
        Yaw = _subject.eulerAngles.Y + 200f;
        foreach (var canvas in Canvas.drawn)
        {
            canvas.enabled = false;
            _hidden.Add(canvas);
        }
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
        foreach (var canvas in _hidden) if (canvas != null) canvas.enabled = true;
        foreach (var camera in _stopped) if (camera != null) camera.enabled = true;
        _hidden.Clear();
        _stopped.Clear();
        Time.Resume(this);
    }

    protected override void LateUpdate()
    {
        if (!Active) return;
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
