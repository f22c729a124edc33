/*
 * Looks each text up by its key through Texts.Of on every read, storing nothing here.
 */
using Game.Common;

namespace Game.Missions.Levels;

/// <summary>The texts of the race and parking screens.</summary>
public static class LevelTexts
{
    public static string Drive => Texts.Of("Level.Drive");
    public static string Won => Texts.Of("Level.Won");
    public static string Lost => Texts.Of("Level.Lost");
    public static string AllLevelsFinished => Texts.Of("Level.AllDone");
    public static string CheckpointsLeft => Texts.Of("Level.CheckpointsLeft");
    /// <summary>
    /// A template rather than finished text: ParkingManager reads it once, at construction, and
    /// SecondsText fills in the seconds.
    /// </summary>
    public static string TimeLeft => Texts.Of("Level.TimeLeft");
}
