using Platform;

namespace Game;

/// <summary>On a pick-up holder: one visit in ten, its pick-up point (the waiting passenger and the trigger) is there.</summary>
public sealed class StartTaxi : Behaviour
{
    /// <summary>The roll; the point shows on a 4.</summary>
    public int ACtivate;
    /// <summary>The pick-up point, hidden in the scene.</summary>
    public GameObject Child = null!;

    protected override void Awake()
    {
        ACtivate = GameRandom.Range(0, 10);
        if (ACtivate == 4) Child.SetActive(true);
    }
}
