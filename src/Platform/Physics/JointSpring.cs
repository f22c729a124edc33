namespace Platform.Physics;

/// <summary>A suspension spring: stiffness in N/m, damping in N·s/m, and its rest point along the travel.</summary>
public struct JointSpring
{
    /// <summary>Stiffness in N/m.</summary>
    public float spring;
    /// <summary>Damping in N·s/m.</summary>
    public float damper;

    /// <summary>Where the wheel rests under the car's weight: 0 = fully extended, 1 = fully compressed.</summary>
    public float targetPosition;
}
