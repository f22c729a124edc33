using Platform.Storage;

namespace Game;

/// <summary>
/// What a won level pays and counts: a first win (no key named after the level) pays the full prize, adds
/// one to the won count and sets the level's key; a replay pays half, truncated. The key, the count and the
/// balance go into one save, so a kill between frames can never keep one without the others.
/// </summary>
public static class LevelProgress
{
    /// <summary>Pays into the balance and returns whether this was the level's first win.</summary>
    public static bool Win(string levelName, IntKey wonCount, int prize, ref int balance)
    {
        var won = SavedKeys.LevelWon(levelName);
        var first = !won.IsSet;
        if (first)
        {
            balance += prize;
            wonCount.Write(wonCount.Read() + 1);
            won.Write(1);
        }
        else balance += prize / 2;
        SavedKeys.Money.Write(balance);
        SavedState.Save();
        return first;
    }
}
