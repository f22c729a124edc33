using Platform;

namespace Game.Missions.Taxi;

/// <summary>On a pick-up holder: one visit in ten, its pick-up point (the waiting passenger and the trigger) is there.</summary>
public sealed class TaxiStop : Behaviour
{
    /// <summary>The roll; the point shows on a 4.</summary>
    public int Roll;
    /// <summary>The pick-up point, hidden in the scene.</summary>
    public GameObject Pickup = null!;

    protected override void Awake()
    {
        Roll = GameRandom.Range(0, 10);
        if (Roll == 4) Pickup.SetActive(true);
    }
}
