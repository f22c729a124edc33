using Platform;

namespace Game;

/// <summary>The city's mission hub. For now it holds the car spawners: the traffic cars' takeover zones, which hide while the player drives.</summary>
public sealed class LevelTransfercars : Behaviour
{
    public static LevelTransfercars BR = null!;

    /// <summary>Objects that offer cars to the player on foot, switched off while the player drives and on again on foot.</summary>
    public List<GameObject> CarSpawner = new();

    protected override void Start()
    {
        if (BR == null) BR = this;
        else Destroy(gameObject);
    }
}
