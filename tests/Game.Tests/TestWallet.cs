using Game.Common;

namespace Game.Tests;

/// <summary>Brings the current world's balance to a figure through the wallet's own earning and spending.</summary>
internal static class TestWallet
{
    public static void SetBalance(int coins)
    {
        var wallet = Wallet.Current;
        if (coins >= wallet.Balance) wallet.Earn(coins - wallet.Balance, "a test");
        else wallet.TrySpend(wallet.Balance - coins, notice: false);
    }
}
