using Platform;

namespace Game;

/// <summary>The city's mission hub. For now it holds the traffic spawners that hide while the player drives.</summary>
public sealed class LevelTransfercars : Behaviour
{
    public static LevelTransfercars BR = null!;

    /// <summary>Traffic spawners, switched off while the player drives and on again on foot.</summary>
    public List<GameObject> CarSpawner = new();

    /// <summary>A taxi ride is in progress.</summary>
    public bool TaxiIsOn;

    protected override void Start()
    {
        if (BR == null) BR = this;
        else Destroy(gameObject);
    }
}
