using System.Numerics;
using Platform;

namespace Game.Menus;

/// <summary>
/// Moves its camera to the highest-priority active shot: it cuts to the first shot, and when the
/// chosen shot changes it blends from where it is to the new shot over the blend time, then follows that shot.
/// </summary>
public sealed class CameraRig : Behaviour
{
    public List<CameraShot> Shots = new();

    /// <summary>Seconds of game time a change of shot takes.</summary>
    public float BlendTime = 1.5f;

    private CameraShot? _current;
    private Vector3 _fromPosition;
    private Quaternion _fromRotation;
    private float _blend = 1f;

    public CameraShot? Current => _current;

    protected override void LateUpdate()
    {
        var best = BestShot();
        if (best == null) return;
        if (best != _current)
        {
            _blend = _current == null || BlendTime <= 0f ? 1f : 0f;
            _current = best;
            _fromPosition = transform.position;
            _fromRotation = transform.rotation;
        }
        else if (_blend < 1f) _blend = MathF.Min(1f, _blend + Time.deltaTime / BlendTime);

        var target = best!.transform;
        var t = _blend * _blend * (3f - 2f * _blend);
        transform.SetPositionAndRotation(
            Vector3.Lerp(_fromPosition, target.position, t),
            Quaternion.Slerp(_fromRotation, target.rotation, t));
    }

    private CameraShot? BestShot()
    {
        CameraShot? best = null;
        foreach (var shot in Shots)
            if (shot.isActiveAndEnabled && (best == null || shot.Priority > best!.Priority)) best = shot;
        return best;
    }
}
