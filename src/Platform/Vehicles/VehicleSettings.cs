namespace Platform.Vehicles;

/// <summary>Switches for every car's effects in the current world; a new world starts with both effects on.</summary>
public static class VehicleSettings
{
    /// <summary>Sliding tyres lay skid marks.</summary>
    public static bool skidmarks
    {
        get => VehicleRegistry.Current.Skidmarks;
        set => VehicleRegistry.Current.Skidmarks = value;
    }

    /// <summary>No tyre smoke (or other particles) at all; existing smoke vanishes.</summary>
    public static bool noParticles
    {
        get => VehicleRegistry.Current.NoParticles;
        set => VehicleRegistry.Current.NoParticles = value;
    }
}
