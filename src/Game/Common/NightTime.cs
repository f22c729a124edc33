using System.Runtime.CompilerServices;

namespace Game.Common;

/// <summary>Whether the current world shows its night sky: cars light their head lamps then.</summary>
public static class NightTime
{
    private static readonly PerWorld<StrongBox<bool>> Night = new(() => new StrongBox<bool>());

    public static bool IsNight
    {
        get => Night.Current.Value;
        set => Night.Current.Value = value;
    }
}
