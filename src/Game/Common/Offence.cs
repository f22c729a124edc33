namespace Game.Common;

/// <summary>What the player did that the police answer.</summary>
public enum Offence
{
    /// <summary>Past a speed trap well over its limit.</summary>
    Speeding,
    /// <summary>Drove into a traffic car.</summary>
    RammedTraffic,
    /// <summary>Ran a pedestrian down.</summary>
    HitPedestrian,
    /// <summary>Drove into a police car.</summary>
    RammedPolice,
    /// <summary>Ran a red light where a police car saw it.</summary>
    RanRedLight,
}
