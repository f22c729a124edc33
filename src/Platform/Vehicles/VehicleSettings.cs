namespace Platform.Vehicles;

/// <summary>Global switches for every car's effects, kept for the whole run.</summary>
public static class VehicleSettings
{
    /// <summary>Sliding tyres lay skid marks.</summary>
    public static bool skidmarks = true;

    /// <summary>No tyre smoke (or other particles) at all; existing smoke vanishes.</summary>
    public static bool noParticles;
}
