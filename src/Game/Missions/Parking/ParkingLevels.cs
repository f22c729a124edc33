using System.Numerics;
using Game.Cars;

namespace Game.Missions.Parking;

/// <summary>
/// The 38 parking levels, in rising difficulty: open bays, bays between parked cars, reversing into a bay,
/// parallel parking, a garage door, a slalom of cones and barriers, and a bay on a deck up a ramp. Bays
/// narrow and time limits shrink from level to level. Every car starts at the origin facing -Z.
/// </summary>
public static class ParkingLevels
{
    public const int Count = 38;
    /// <summary>The roster's widest and longest car (across, along), which every bay must take with room to spare.</summary>
    public static readonly Vector2 LargestCar = new(CarRoster.Models.Max(m => m.Shape.Width), CarRoster.Models.Max(m => m.Shape.Length));
    public const float DeckHeight = 1.2f;
    private static readonly Vector2 CarSize = new(1.8f, 4.3f);

    public static readonly ParkingLayout[] All = Enumerable.Range(0, Count).Select(Layout).ToArray();

    private static ParkingLayout Layout(int i)
    {
        var time = 60f - 0.75f * i;
        var reward = 500 + 60 * i;
        var (bay, obstacles, deck, ramp) = i switch
        {
            < 6 => OpenBay(i),
            < 12 => BetweenCars(i - 6),
            < 18 => ReverseIn(i - 12),
            < 24 => Parallel(i - 18),
            < 29 => Garage(i - 24),
            < 34 => Slalom(i - 29),
            _ => OnDeck(i - 34),
        };
        return new ParkingLayout("ParkingLevel" + i, Vector3.Zero, 0f, bay, obstacles, time, reward) { Deck = deck, Ramp = ramp };
    }

    private static ParkingBox Box(float x, float z, float heading, float across, float along, float y = 0f) =>
        new(new Vector3(x, y, z), heading, new Vector2(across, along));

    private static ParkingObstacle Car(float x, float z, float heading, float y = 0f) =>
        new(ObstacleKind.ParkedCar, Box(x, z, heading, CarSize.X, CarSize.Y, y));

    private static ParkingObstacle Barrier(float x, float z, float heading, float length, float y = 0f) =>
        new(ObstacleKind.Barrier, Box(x, z, heading, 0.4f, length, y));

    private static ParkingObstacle Cone(float x, float z) => new(ObstacleKind.Cone, Box(x, z, 0f, 0.5f, 0.5f));

    private static ParkingObstacle Wall(float x, float z, float heading, float length) =>
        new(ObstacleKind.Wall, Box(x, z, heading, 0.3f, length));

    private static (ParkingBox, ParkingObstacle[], ParkingBox?, ParkingBox?) Plain(ParkingBox bay, params ParkingObstacle[] obstacles) =>
        (bay, obstacles, null, null);

    /// <summary>A painted bay ahead, then off to one side with a turn into it.</summary>
    private static (ParkingBox, ParkingObstacle[], ParkingBox?, ParkingBox?) OpenBay(int f)
    {
        var across = 4.2f - 0.15f * f;
        var along = 7.2f - 0.2f * f;
        if (f < 3) return Plain(Box(f * 2.5f * (f % 2 == 0 ? 1f : -1f), -26f - 3f * f, 0f, across, along));
        var side = f % 2 == 0 ? 1f : -1f;
        return Plain(Box(side * 14f, -30f - 2f * f, side * 90f, across, along), Barrier(side * 14f, -36f - 2f * f - along / 2f, 90f, 12f));
    }

    /// <summary>A row of parked cars, nose in, with one empty place to drive into.</summary>
    private static (ParkingBox, ParkingObstacle[], ParkingBox?, ParkingBox?) BetweenCars(int f)
    {
        var spacing = 3.5f - 0.1f * f;
        var gap = f % 4 - 1;
        var rowZ = -28f - f;
        var obstacles = new List<ParkingObstacle>();
        for (var k = -3; k <= 3; k++)
            if (k != gap) obstacles.Add(Car(k * spacing, rowZ, 0f));
        obstacles.Add(Wall(0f, rowZ - 4f, 90f, 7f * spacing + 4f));
        return Plain(Box(gap * spacing, rowZ, 0f, 2f * (spacing - 1.25f), 5.9f - 0.05f * f), obstacles.ToArray());
    }

    /// <summary>Bays along the right of the lane, facing out: drive past and back in between the cars, a wall behind.</summary>
    private static (ParkingBox, ParkingObstacle[], ParkingBox?, ParkingBox?) ReverseIn(int f)
    {
        var spacing = 3.4f - 0.08f * f;
        var x = 8f;
        var z = -22f - 2f * f;
        var obstacles = new List<ParkingObstacle>();
        foreach (var k in new[] { -2, -1, 1, 2 }) obstacles.Add(Car(x, z + k * spacing, 270f));
        obstacles.Add(Wall(x + 3.6f, z, 0f, 6f * spacing));
        obstacles.Add(Barrier(-5f, z, 0f, 30f));
        return Plain(Box(x, z, 270f, 2f * (spacing - 1.25f), 5.8f - 0.05f * f), obstacles.ToArray());
    }

    /// <summary>A gap at the kerb between two parked cars, on the right of the lane.</summary>
    private static (ParkingBox, ParkingObstacle[], ParkingBox?, ParkingBox?) Parallel(int f)
    {
        var length = 7.4f - 0.2f * f;
        var x = 3.4f;
        var z = -30f - 2f * f;
        var reach = length / 2f + 0.6f + CarSize.Y / 2f;
        var obstacles = new[]
        {
            Car(x, z - reach, 0f), Car(x, z + reach, 0f), Car(x, z - reach - 5.5f, 0f),
            Barrier(x + 2.2f, z, 0f, 3f * length + 12f),
        };
        return Plain(Box(x, z, 0f, 2.7f, length), obstacles);
    }

    /// <summary>A garage with its door towards the lot, off to one side, turned for the later levels.</summary>
    private static (ParkingBox, ParkingObstacle[], ParkingBox?, ParkingBox?) Garage(int f)
    {
        var inner = 3.7f - 0.1f * f;
        var depth = 7.2f;
        var heading = f >= 3 ? 90f : 0f;
        var centre = f >= 3 ? new Vector3(14f, 0f, -24f - f) : new Vector3((f - 1) * 7f, 0f, -30f - f);
        var fwd = ParkingBox.Facing(heading);
        var right = new Vector3(-fwd.Z, 0f, fwd.X);
        var half = inner / 2f + 0.15f;
        ParkingObstacle WallAt(Vector3 at, float h, float length) => Wall(at.X, at.Z, h, length);
        var obstacles = new[]
        {
            WallAt(centre + right * half, heading, depth),
            WallAt(centre - right * half, heading, depth),
            WallAt(centre + fwd * (depth / 2f + 0.15f), heading + 90f, inner + 0.6f),
        };
        return Plain(new ParkingBox(centre, heading, new Vector2(inner - 0.7f, 5.8f)), obstacles);
    }

    /// <summary>Weave between cones, then turn into a bay walled by barriers.</summary>
    private static (ParkingBox, ParkingObstacle[], ParkingBox?, ParkingBox?) Slalom(int f)
    {
        var obstacles = new List<ParkingObstacle>();
        var offset = 1.2f + 0.15f * f;
        for (var k = 0; k < 4; k++) obstacles.Add(Cone((k % 2 == 0 ? 1f : -1f) * offset, -12f - 8f * k));
        for (var k = 0; k < 4; k++) obstacles.Add(Cone((k % 2 == 0 ? 1f : -1f) * (offset + 5f), -12f - 8f * k));
        var side = f % 2 == 0 ? 1f : -1f;
        var across = 3.3f - 0.12f * f;
        var bayX = side * 10f;
        var bayZ = -50f;
        obstacles.Add(Barrier(bayX, bayZ - across / 2f - 1.1f, 90f, 6.5f));
        obstacles.Add(Barrier(bayX, bayZ + across / 2f + 1.1f, 90f, 6.5f));
        obstacles.Add(Barrier(bayX + side * 4f, bayZ, 0f, across + 3f));
        return Plain(Box(bayX, bayZ, side * 90f, across, 5.8f), obstacles.ToArray());
    }

    /// <summary>Up a ramp onto a deck edged with barriers, and into a bay at its far end.</summary>
    private static (ParkingBox, ParkingObstacle[], ParkingBox?, ParkingBox?) OnDeck(int f)
    {
        var deckWidth = 9f - 0.5f * f;
        var deck = Box(0f, -42f, 0f, deckWidth, 24f);
        var ramp = Box(0f, -24f, 0f, deckWidth, 12f);
        var y = DeckHeight;
        var across = 3.1f - 0.1f * f;
        var bayX = (f % 2 == 0 ? 1f : -1f) * (deckWidth / 2f - across / 2f - 0.9f);
        var obstacles = new[]
        {
            Barrier(deckWidth / 2f - 0.3f, -42f, 0f, 24f, y),
            Barrier(-deckWidth / 2f + 0.3f, -42f, 0f, 24f, y),
            Barrier(0f, -53.6f, 90f, deckWidth, y),
            Car(-bayX, -48f, 0f, y),
        };
        return (Box(bayX, -49f, 0f, across, 5.8f, y), obstacles, deck, ramp);
    }
}
