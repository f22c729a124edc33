namespace Game.Missions.Race;

/// <summary>
/// One race level's route: its corners, how many checkpoints lie along it before the finish, the distances
/// along it of any ramps, and how fast and how bravely the opponent drives it.
/// </summary>
public sealed record RaceTrack(string Name, RaceCorner[] Corners, int Checkpoints, float OpponentSpeed, float OpponentGrip, float[] Ramps)
{
    public RaceTrack(string name, RaceCorner[] corners, int checkpoints, float opponentSpeed, float opponentGrip)
        : this(name, corners, checkpoints, opponentSpeed, opponentGrip, Array.Empty<float>()) { }
}
