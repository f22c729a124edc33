namespace Platform.Vehicles;

/// <summary>
/// The drift rule. The rear tyres' cornering grip is the preset's rear sideways extremum value times a share
/// that falls while the handbrake is pulled (to <see cref="VehicleHandling.handbrakeGrip"/>) or while the rear
/// slides wide (towards <see cref="VehicleHandling.slideGrip"/>), and recovers smoothly once the tyres grip
/// again. The lowered value is both what the tyres use and what the rear-right wheel's
/// <c>sidewaysFriction.extremumValue</c> shows, so "below 0.4" reads as sliding and "above 0.4" as gripping.
/// </summary>
internal struct RearGrip
{
    /// <summary>Below this speed (m/s) a car is not sliding, whatever its slip angle.</summary>
    private const float SlideSpeed = 3f;

    public float Share;

    public static RearGrip Full => new() { Share = 1f };

    public void Update(VehicleHandling handling, bool handbrake, float rearSlipAngle, float speed, float dt)
    {
        var slide = speed > SlideSpeed ? SmoothStep(handling.slideAngleStart, handling.slideAngleFull, MathF.Abs(rearSlipAngle)) : 0f;
        var target = 1f + (handling.slideGrip - 1f) * slide;
        if (handbrake) target = MathF.Min(target, handling.handbrakeGrip);
        Share = target < Share
            ? MathF.Max(target, Share - handling.gripDropRate * dt)
            : MathF.Min(target, Share + handling.gripRecoveryRate * dt);
    }

    private static float SmoothStep(float from, float to, float x)
    {
        var t = Math.Clamp((x - from) / (to - from), 0f, 1f);
        return t * t * (3f - 2f * t);
    }
}
