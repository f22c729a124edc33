using Platform;

namespace Game.Common;

/// <summary>
/// How wanted the player is, 0 (not at all) to <see cref="Most"/> stars, one per world. Every offence raises
/// it by its weight through <see cref="Raise"/>; the police clear it once the player escapes or is busted.
/// Both are written to the log ("Wanted: 1 after Speeding", "Wanted: cleared, escaped").
/// </summary>
public sealed class WantedLevel
{
    public const int Most = 3;

    private static readonly PerWorld<WantedLevel> Levels = new(() => new WantedLevel());

    public static WantedLevel Current => Levels.Current;

    /// <summary>Stars, 0 to <see cref="Most"/>.</summary>
    public int Stars { get; private set; }

    /// <summary>How many offences so far: a new one starts the police's search afresh.</summary>
    public int Offences { get; private set; }

    /// <summary>The stars an offence adds: running into the police counts double.</summary>
    public static int Weight(Offence offence) => offence == Offence.RammedPolice ? 2 : 1;

    public void Raise(Offence offence)
    {
        Stars = Math.Min(Most, Stars + Weight(offence));
        Offences++;
        DevLog.Write($"Wanted: {Stars} after {offence}");
    }

    /// <summary>Back to no stars, saying why in the log (escaped, busted).</summary>
    public void Clear(string why)
    {
        if (Stars == 0) return;
        Stars = 0;
        DevLog.Write("Wanted: cleared, " + why);
    }
}
