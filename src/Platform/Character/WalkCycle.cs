using System.Numerics;

namespace Platform.Character;

/// <summary>
/// Swings a walker's legs and arms about their hips and shoulders (their transforms' origins) with the
/// walking speed of the <see cref="ThirdPersonCharacter"/> above it: one stride per
/// <see cref="strideLength"/> metres, legs against each other and each arm against its leg, wider when
/// running. Standing still, the limbs settle back to hang straight.
/// </summary>
public sealed class WalkCycle : Behaviour
{
    /// <summary>Left then right.</summary>
    public Transform[] legs = Array.Empty<Transform>();
    /// <summary>Left then right.</summary>
    public Transform[] arms = Array.Empty<Transform>();

    /// <summary>Metres covered by one full cycle (two steps).</summary>
    public float strideLength = 1.4f;

    /// <summary>Largest swing in degrees, reached at running speed; arms swing a share of it.</summary>
    public float maxSwing = 38f;
    /// <summary>Share of the legs' swing the arms swing.</summary>
    public float armShare = 0.7f;

    /// <summary>How fast the swing settles when the walker stops, per second.</summary>
    private const float Settle = 8f;

    [NonCloned] private ThirdPersonCharacter? _walker;
    [NonCloned] private float _phase;
    [NonCloned] private float _swing;

    /// <summary>Finds the walker above this object.</summary>
    protected override void Awake() => _walker = GetComponentInParent<ThirdPersonCharacter>();

    /// <summary>Advances the stride with the walker's speed and swings the limbs.</summary>
    protected override void Update()
    {
        if (_walker == null) return;
        var walker = _walker!;
        var dt = Time.deltaTime;
        var speed = walker.speed;
        _phase = (_phase + speed / strideLength * dt) % 1f;
        var wanted = walker.runSpeed > 0f ? maxSwing * Math.Clamp(speed / walker.runSpeed, 0f, 1f) : 0f;
        // Small strides still read as walking.
        if (speed > 0.2f) wanted = MathF.Max(wanted, maxSwing * 0.45f);
        _swing += (wanted - _swing) * MathF.Min(1f, Settle * dt);
        var angle = _swing * MathF.Sin(2f * MathF.PI * _phase);
        for (var i = 0; i < legs.Length; i++) Swing(legs[i], i % 2 == 0 ? angle : -angle);
        for (var i = 0; i < arms.Length; i++) Swing(arms[i], (i % 2 == 0 ? -angle : angle) * armShare);
    }

    private static void Swing(Transform? limb, float degrees)
    {
        if (limb != null) limb.localRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitX, degrees * MathF.PI / 180f);
    }
}
