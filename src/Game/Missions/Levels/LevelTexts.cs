namespace Game.Missions.Levels;

/// <summary>The texts of the race and parking screens.</summary>
public static class LevelTexts
{
    public const string Drive = " Drive ! ";
    public const string Won = "شما بردید !";
    public const string Lost = "شما باختید !";
    public const string AllLevelsFinished = "شما تمام مراحل این بخش را تمام کردید !";
    public const string CheckpointsLeft = "مانده : ";
    public const string TimeLeft = "زمان باقی مانده : ";
}
