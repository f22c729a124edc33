using System.Diagnostics;
using Platform.Storage;

namespace Game.Common;

/// <summary>
/// The world's coin balance, the one way coins are earned and spent. Every change is saved at once, and a
/// purchase's flag goes into the same save as the lowered balance, so a kill between two frames never keeps
/// the one without the other. A world's wallet reads the balance when first asked for; on a first run (no
/// balance stored) it starts from 5000 coins with the starter car owned.
/// </summary>
public sealed class Wallet
{
    /// <summary>The message a purchase the balance cannot pay for shows.</summary>
    public const string ShortOfCoins = "سکه کافی نیست";

    public const int FirstRunBalance = 5000;

    private static readonly PerWorld<Wallet> Wallets = new(() => new Wallet());

    /// <summary>The current world's wallet.</summary>
    public static Wallet Current => Wallets.Current;

    public int Balance { get; private set; }

    /// <summary>The balance changed; its new value. Labels show it from this, not by polling.</summary>
    public event Action<int>? Changed;

    private Wallet()
    {
        if (SavedKeys.Money.IsSet)
        {
            Balance = SavedKeys.Money.Read();
            return;
        }
        Balance = FirstRunBalance;
        SavedKeys.StarterCarOwned.Write(1);
        SavedKeys.Money.Write(Balance);
        SavedState.Save();
    }

    /// <summary>Adds the coins and saves, together with anything the caller set before (a reward's taken flag).</summary>
    public void Earn(int amount, string reason)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(amount);
        Change(amount, reason);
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
        Changed?.Invoke(Balance);
    }

    private static void ShowShortOfCoins() => MessageLine.Show(ShortOfCoins);
}
