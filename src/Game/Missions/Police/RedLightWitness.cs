using System.Numerics;
using Game.City;
using Game.Common;
using Platform;

namespace Game.Missions.Police;

/// <summary>
/// The police as witnesses at the city's lights: a police car within <see cref="SightRange"/> of a crossing
/// sees the player's car run its red, which is an offence.
/// </summary>
public sealed class RedLightWitness : Behaviour
{
    public const float SightRange = 60f;

    public List<Transform> PoliceCars = new();

    protected override void Start()
    {
        if (GameObject.Find("City")?.GetComponent<CrossingSignals>() is not { } signals) return;
        signals.PoliceSees = Sees;
        signals.RanRed += run =>
        {
            if (run.PoliceSaw) WantedLevel.Current.Raise(Offence.RanRedLight);
        };
    }

    public bool Sees(Vector3 spot) =>
        PoliceCars.Any(car => car != null && car.gameObject.activeInHierarchy && Vector3.Distance(car.position, spot) <= SightRange);
}
