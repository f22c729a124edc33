namespace Platform.Vehicles;

/// <summary>Whether a siren runs.</summary>
public enum SirenMode
{
    /// <summary>Lights dark and sound off.</summary>
    Off,
    /// <summary>Lights flashing and sound on.</summary>
    On,
}
