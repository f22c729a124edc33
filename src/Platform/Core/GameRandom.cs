namespace Platform;

/// <summary>The game's random source, seeded with the world.</summary>
public static class GameRandom
{
    private static Random R => World.Current.Random;

    /// <summary>An integer from min inclusive to max exclusive.</summary>
    public static int Range(int minInclusive, int maxExclusive) => R.Next(minInclusive, maxExclusive);

    /// <summary>A float from min to max inclusive.</summary>
    public static float Range(float min, float max) => min + (float)R.NextDouble() * (max - min);

    /// <summary>A float from 0 inclusive to 1 exclusive.</summary>
    public static float value => (float)R.NextDouble();
}
