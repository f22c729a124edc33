using Platform;

namespace Game.Missions.Race;

/// <summary>
/// How far a car has come along the race route, followed from frame to frame: each look searches only near
/// the last distance, so a car passing its start again at the end of a lap is not taken back to the start.
/// </summary>
public sealed class RaceProgress
{
    /// <summary>Farther than a car moves between two looks, shorter than the shortest circuit's lap.</summary>
    private const float Window = 150f;

    private readonly TrackPath _path;

    public RaceProgress(TrackPath path, float start)
    {
        _path = path;
        Distance = start;
    }

    /// <summary>Metres along the route.</summary>
    public float Distance { get; private set; }

    public void Follow(Transform car) => Distance = _path.Along(car.position, Distance, Window);
}
