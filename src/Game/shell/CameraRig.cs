using System.Numerics;
using Platform;

namespace Game;

/// <summary>
/// Moves its camera to the highest-priority active shot: it cuts to the first shot, and when the
/// chosen shot changes it blends from where it is to the new shot over the blend time, then follows that shot.
/// </summary>
public sealed class CameraRig : Behaviour
{
    public List<CameraShot> shots = new();

    /// <summary>Seconds of game time a change of shot takes.</summary>
    public float blendTime = 1.5f;

    private CameraShot? _current;
    private Vector3 _fromPosition;
    private Quaternion _fromRotation;
    private float _blend = 1f;

    public CameraShot? current => _current;

    protected override void LateUpdate()
    {
        var best = BestShot();
        if (best == null) return;
        if (best != _current)
        {
            _blend = _current == null || blendTime <= 0f ? 1f : 0f;
            _current = best;
            _fromPosition = transform.position;
            _fromRotation = transform.rotation;
        }
        else if (_blend < 1f) _blend = MathF.Min(1f, _blend + Time.deltaTime / blendTime);

        var target = best!.transform;
        var t = _blend * _blend * (3f - 2f * _blend);
        transform.SetPositionAndRotation(
            Vector3.Lerp(_fromPosition, target.position, t),
            Quaternion.Slerp(_fromRotation, target.rotation, t));
    }

    private CameraShot? BestShot()
    {
        CameraShot? best = null;
        foreach (var shot in shots)
            if (shot.isActiveAndEnabled && (best == null || shot.priority > best!.priority)) best = shot;
        return best;
    }
}
