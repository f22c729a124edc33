using Game.Common;
using Platform.Storage;

namespace Game.Missions.Levels;

/// <summary>
/// What a won level pays and counts: a first win (no key named after the level) pays the full prize, adds
/// one to the won count and sets the level's key; a replay pays half, truncated. The key and the count are
/// set before the prize is earned, so they go into the wallet's save with the balance: a kill between
/// frames can never keep one without the others.
/// </summary>
public static class LevelProgress
{
    /// <summary>Pays into the wallet and returns whether this was the level's first win.</summary>
    public static bool Win(string levelName, IntKey wonCount, int prize)
    {
        var won = SavedKeys.LevelWon(levelName);
        var first = !won.IsSet;
        if (first)
        {
            wonCount.Write(wonCount.Read() + 1);
            won.Write(1);
        }
        Wallet.Current.Earn(first ? prize : prize / 2, levelName);
        return first;
    }
}
