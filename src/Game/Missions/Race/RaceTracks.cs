namespace Game.Missions.Race;

/// <summary>
/// The fifteen race routes, from a gentle block round to a long grand route. Each opponent's car, pace and
/// bravery are set from timed runs so that a steady player on the keys beats the first one in the starter
/// car by a few seconds, and each later one asks a little more, until the last needs a good car well driven.
/// Circuits end just behind their start, so the finish is met after the lap.
/// </summary>
public static class RaceTracks
{
    private static RaceCorner C(float x, float z, float r = 0f) => new(x, z, r);

    public static readonly RaceTrack[] All =
    {
        new("RaceLevel0", new[] { C(0, 0), C(0, -160, 18), C(110, -160, 18), C(110, 40, 18), C(0, 40, 18), C(0, -25) }, 6, "Paykan", 61f, 3.8f),
        new("RaceLevel1", new[] { C(0, 0), C(0, -120, 16), C(-90, -120, 16), C(-90, -200, 16), C(60, -200, 20), C(60, 40, 20), C(0, 40, 16), C(0, -25) }, 7, "Paykan", 61f, 4f),
        new("RaceLevel2", new[] { C(0, 0), C(0, -80, 14), C(16, -100, 14), C(16, -130, 14), C(0, -150, 14), C(0, -220, 18), C(120, -220, 18), C(120, 40, 18), C(0, 40, 18), C(0, -25) }, 8, "Paykan", 60f, 4.1f),
        new("RaceLevel3", new[] { C(0, 0), C(0, -300, 150), C(80, -600, 150), C(40, -900, 150), C(120, -1200) }, 8, "Paykan", 126f, 5.3f),
        new("RaceLevel4", new[] { C(0, 0), C(0, -120, 12), C(36, -120, 12), C(36, 0, 12), C(72, 0, 12), C(72, -120, 12), C(108, -120, 12), C(108, 0, 12), C(144, 0, 12), C(144, -160) }, 10, "Paykan", 58f, 4.3f),
        new("RaceLevel5", new[] { C(0, 0), C(0, -80, 12), C(60, -80, 12), C(60, -160, 12), C(-40, -160, 12), C(-40, -240, 12), C(100, -240, 14), C(100, -40, 14), C(160, -40, 12), C(160, 60, 12), C(30, 60, 12), C(30, 130) }, 12, "Pasban", 53f, 4.1f),
        new("RaceLevel6", new[] { C(0, 0), C(0, -250, 40), C(60, -320, 40), C(60, -600) }, 8, "Pasban", 73f, 4.6f, new[] { 150f }),
        new("RaceLevel7", new[] { C(0, 0), C(0, -60, 25), C(40, -110, 25), C(0, -160, 25), C(40, -210, 25), C(0, -260, 25), C(40, -310, 25), C(40, -420) }, 10, "Pasban", 54f, 4.2f),
        new("RaceLevel8", new[] { C(0, 0), C(0, -200, 60), C(150, -200, 60), C(150, 100, 60), C(0, 100, 60), C(0, -25) }, 8, "Pasban", 79f, 4.9f),
        new("RaceLevel9", new[] { C(0, 0), C(0, -90, 10), C(28, -90, 10), C(28, 0, 10), C(56, 0, 10), C(56, -90, 10), C(84, -90, 10), C(84, 0, 10), C(112, 0, 10), C(112, -90, 10), C(140, -90, 10), C(140, 40) }, 14, "Pasban", 49f, 4.5f),
        new("RaceLevel10", new[] { C(0, 0), C(0, -300, 30), C(150, -300, 30), C(150, -600, 40), C(-100, -600, 30), C(-100, -900, 30), C(200, -900) }, 18, "Babr", 81f, 5.3f, new[] { 160f, 1050f }),
        new("RaceLevel11", new[] { C(0, 0), C(0, -60, 9), C(40, -60, 9), C(40, -20, 9), C(80, -20, 9), C(80, -120, 9), C(-30, -120, 9), C(-30, -180, 9), C(120, -180, 10), C(120, 20, 10), C(200, 20) }, 16, "Babr", 53f, 4.8f),
        new("RaceLevel12", new[] { C(0, 0), C(0, -400, 200), C(-200, -800, 200), C(0, -1200, 150), C(100, -1500) }, 10, "Babr", 116f, 6.3f),
        new("RaceLevel13", new[] { C(0, 0), C(0, -150, 20), C(60, -200, 15), C(60, -260, 10), C(120, -260, 10), C(120, -100, 30), C(200, -40, 30), C(200, 150, 12), C(100, 150, 12), C(100, 60, 10), C(40, 60, 10), C(40, 220) }, 16, "Babr", 64f, 5.2f),
        new("RaceLevel14", new[] { C(0, 0), C(0, -200, 20), C(80, -260, 15), C(80, -320, 9), C(110, -320, 9), C(110, -220, 20), C(220, -160, 40), C(220, 0, 12), C(300, 0, 12), C(300, -400, 60), C(-60, -400, 25), C(-60, -500, 10), C(400, -500) }, 20, "Babr", 91f, 6.1f),
    };
}
