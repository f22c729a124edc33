namespace Platform.Physics;

/// <summary>
/// Tyre grip against slip: rises to <see cref="extremumValue"/> at <see cref="extremumSlip"/>, then falls
/// to <see cref="asymptoteValue"/> at <see cref="asymptoteSlip"/> and stays there. Values are friction
/// coefficients (force over load), all scaled by <see cref="stiffness"/>. Forward slip is the slip ratio
/// (0.1 = the tread turns 10 % faster or slower than the ground passes); sideways slip is the slip angle
/// in radians.
/// </summary>
public struct WheelFrictionCurve
{
    /// <summary>Slip at which grip peaks.</summary>
    public float extremumSlip;
    /// <summary>Peak grip, as force over load.</summary>
    public float extremumValue;
    /// <summary>Slip from which grip stays at <see cref="asymptoteValue"/>.</summary>
    public float asymptoteSlip;
    /// <summary>Grip while sliding, as force over load.</summary>
    public float asymptoteValue;
    /// <summary>Scale applied to every grip value.</summary>
    public float stiffness;

    /// <summary>A road tyre's grip along its heading.</summary>
    public static WheelFrictionCurve Forward => new()
    {
        extremumSlip = 0.1f, extremumValue = 1f, asymptoteSlip = 0.8f, asymptoteValue = 0.75f, stiffness = 1f,
    };

    /// <summary>A road tyre's grip across its heading.</summary>
    public static WheelFrictionCurve Sideways => new()
    {
        extremumSlip = 0.15f, extremumValue = 1f, asymptoteSlip = 0.6f, asymptoteValue = 0.75f, stiffness = 1f,
    };

    /// <summary>The highest grip the curve gives: extremum value times stiffness.</summary>
    public readonly float peak => extremumValue * stiffness;

    /// <summary>Grip at this much slip (either sign).</summary>
    public readonly float Evaluate(float slip)
    {
        var s = MathF.Abs(slip);
        float value;
        if (s < extremumSlip)
        {
            var t = s / extremumSlip;
            value = extremumValue * t * (2f - t);
        }
        else if (s < asymptoteSlip)
        {
            var t = (s - extremumSlip) / (asymptoteSlip - extremumSlip);
            value = extremumValue + (asymptoteValue - extremumValue) * t * t * (3f - 2f * t);
        }
        else value = asymptoteValue;
        return value * stiffness;
    }
}
