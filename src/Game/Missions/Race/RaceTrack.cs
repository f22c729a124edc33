namespace Game.Missions.Race;

/// <summary>
/// One race level's route: its corners, how many checkpoints lie along it before the finish, the distances
/// along it of any ramps, which roster car the opponent drives (by key) and how fast and how bravely.
/// </summary>
public sealed record RaceTrack(string Name, RaceCorner[] Corners, int Checkpoints, string OpponentCar, float OpponentSpeed, float OpponentGrip, float[] Ramps)
{
    public RaceTrack(string name, RaceCorner[] corners, int checkpoints, string opponentCar, float opponentSpeed, float opponentGrip)
        : this(name, corners, checkpoints, opponentCar, opponentSpeed, opponentGrip, Array.Empty<float>()) { }
}
