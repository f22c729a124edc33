using System.Diagnostics;
using Platform.Storage;

namespace Game.Common;

/// <summary>
/// The world's coin balance, the one way coins are earned and spent. Every change is saved at once, and a
/// purchase's flag goes into the same save as the lowered balance, so a kill between two frames never keeps
/// the one without the other. A world's wallet reads the balance when first asked for; on a first run (no
/// balance stored) it starts from 5000 coins with the starter car owned. The balance never goes below 0 nor
/// past <see cref="MostCoins"/>: earning stops there, and a stored balance outside that range is set aside
/// like an unreadable value.
/// </summary>
public sealed class Wallet
{
    /// <summary>The message a purchase the balance cannot pay for shows.</summary>
    public static string ShortOfCoins => Texts.Of("Common.ShortOfCoins");

    public const int FirstRunBalance = 5000;

    /// <summary>The largest balance; coins earned past it are not added.</summary>
    public const int MostCoins = int.MaxValue;

    private static readonly PerWorld<Wallet> Wallets = new(() => new Wallet());

    /// <summary>The current world's wallet.</summary>
    public static Wallet Current => Wallets.Current;

    /// <summary>The coins owned, saved: what a purchase may spend.</summary>
    public int Balance { get; private set; }

    /// <summary>Coins already in the balance that a count-up has not shown on the labels yet.</summary>
    public int CountingUp { get; private set; }

    /// <summary>What the labels show: the balance less the coins a count-up is still adding to them.</summary>
    public int Shown => Balance - CountingUp;

    /// <summary>What the labels show changed; its new value. Labels show it from this, not by polling.</summary>
    public event Action<int>? Changed;

    private Wallet()
    {
        if (SavedKeys.Money.IsSet && SavedKeys.Money.Read() is var stored and >= 0)
        {
            Balance = stored;
            return;
        }
        if (SavedKeys.Money.IsSet)
            SavedState.SetAside(SavedKeys.Money.Text, $"holds {SavedKeys.Money.Read()}, outside the balances the game keeps (0 to {MostCoins})");
        Balance = FirstRunBalance;
        SavedKeys.StarterCarOwned.Write(1);
        SavedKeys.Money.Write(Balance);
        SavedState.Save();
    }

    /// <summary>Adds the coins and saves, together with anything the caller set before (a reward's taken flag).</summary>
    /// <returns>The coins added: fewer than asked only at the largest balance.</returns>
    public int Earn(int amount, string reason)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(amount);
        var added = (int)Math.Min(amount, (long)MostCoins - Balance);
        Change(added, reason);
        return added;
    }

    /// <summary>
    /// Earns the coins at once, like <see cref="Earn"/>, while the labels go on showing the old balance
    /// until <see cref="ShowCounted"/> counts them in: the count-up is only what the labels show.
    /// </summary>
    public void EarnCountingUp(int amount, string reason)
    {
        CountingUp += Earn(amount, reason);
        Changed?.Invoke(Shown);
    }

    /// <summary>Shows up to <paramref name="coins"/> more of the counting-up coins on the labels.</summary>
    public void ShowCounted(int coins)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(coins);
        var shown = Math.Min(coins, CountingUp);
        if (shown == 0) return;
        CountingUp -= shown;
        Changed?.Invoke(Shown);
    }

    /// <summary>
    /// Takes the price and sets the flag <paramref name="key"/> (if any) to 1, both in one save; a short balance
    /// changes nothing and, when <paramref name="notice"/>, shows the hub's short-of-coins notice again.
    /// </summary>
    public bool TrySpend(int price, string? key = null, bool notice = true)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(price);
        if (Balance < price)
        {
            if (notice) ShowShortOfCoins();
            return false;
        }
        if (key is not null) SavedState.SetInt(key, 1);
        // A purchase during a count-up lowers the label as far as it can without showing less than 0.
        CountingUp = Math.Min(CountingUp, Balance - price);
        Change(-price, key ?? "a purchase");
        return true;
    }

    private void Change(int amount, string reason)
    {
        Balance += amount;
        // Not a development-log line (the game logs no coins there): a debug build's trace output shows each change.
        Debug.WriteLine($"Wallet: {amount:+0;-0} for {reason}, balance {Balance}");
        SavedKeys.Money.Write(Balance);
        SavedState.Save();
        Changed?.Invoke(Shown);
    }

    private static void ShowShortOfCoins() => MessageLine.Show(ShortOfCoins);
}
