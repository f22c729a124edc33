namespace Game.Missions.Race;

/// <summary>A corner of a race route on the ground (x, z), rounded with the radius in metres; the first and last are its ends.</summary>
public readonly record struct RaceCorner(float X, float Z, float Radius = 0f);
