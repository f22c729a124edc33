using System.Numerics;
using Game.Cars;
using Game.City;
using Game.Common;
using Platform;
using Platform.Rendering;
using Platform.Vehicles;

namespace Game.Missions.Police;

/// <summary>
/// Answers the wanted level: one police car chasing for each star, each sent from a road spot out of the
/// player's sight (behind the camera, or well away), never beside the player nor onto another police car. The player escapes by getting
/// <see cref="EscapeDistance"/> from every police car, or by staying out of their sight (farther than
/// <see cref="SightRange"/>) for <see cref="HideSeconds"/> without a new offence; then the level clears and
/// the cars are called off; on foot, out of the car they chase, the player counts as out of sight. A cleared
/// level (an escape, a bust, a new visit to the city) calls them off too.
/// </summary>
public sealed class PoliceDispatch : Behaviour
{
    public const float NearestSpawn = 90f;
    public const float FarthestSpawn = 180f;
    /// <summary>Spots nearer than this must also lie behind the camera.</summary>
    public const float UnseenBeyond = 160f;
    public const float SightRange = 60f;
    public const float EscapeDistance = 220f;
    public const float HideSeconds = 20f;
    /// <summary>A spot this near the player's line across or along the city is on the player's road.</summary>
    private const float SameRoad = 6f;
    /// <summary>No car is sent to a spot this near another that is out.</summary>
    private const float Apart = 20f;

    public List<VehicleController> Cars = new();
    public List<GameObject> Icons = new();
    public List<Place> Spots = new();
    public WantedStars Stars = null!;

    [NonCloned] private int _offences;
    [NonCloned] private int _shownStars = -1;

    /// <summary>Seconds every police car has been out of sight.</summary>
    public float Hidden { get; private set; }

    /// <summary>Each visit to the city starts with a clean record.</summary>
    protected override void Start() => WantedLevel.Current.Clear("a new visit");

    protected override void Update()
    {
        var wanted = WantedLevel.Current;
        if (wanted.Stars != _shownStars) Stars.Show(_shownStars = wanted.Stars);
        if (wanted.Stars == 0)
        {
            CallOff(0);
            return;
        }
        if (wanted.Offences != _offences)
        {
            _offences = wanted.Offences;
            Hidden = 0f;
        }
        var player = CurrentCar.Vehicle;
        // The registry keeps the car the player got out of: walking is told by the hub.
        if (player == null || SceneHub.Instance.PlayerIsOnFoot())
        {
            // On foot the police look for a car they cannot find: it counts as out of their sight.
            Hidden += Time.deltaTime;
            if (Hidden >= HideSeconds) wanted.Clear("escaped on foot");
            return;
        }
        CallOff(wanted.Stars);
        for (var i = 0; i < wanted.Stars; i++)
            if (!Cars[i].gameObject.activeSelf) Send(i, player.transform.position);

        var nearest = Nearest(player.transform.position);
        if (nearest == float.MaxValue) return; // none out yet: nothing to escape from
        Hidden = nearest > SightRange ? Hidden + Time.deltaTime : 0f;
        if (nearest > EscapeDistance) wanted.Clear("escaped by distance");
        else if (Hidden >= HideSeconds) wanted.Clear("escaped out of sight");
    }

    /// <summary>
    /// The nearest spot between the two distances from the player that the player cannot see, one on the
    /// player's own road first (the chase then comes straight along it); null when there is none.
    /// </summary>
    public Place? SpotOutOfSight(Vector3 player, Transform? camera)
    {
        Place? best = null;
        var bestScore = float.MaxValue;
        foreach (var spot in Spots)
        {
            var d = Vector3.Distance(spot.Position, player);
            if (d < NearestSpawn || d > FarthestSpawn) continue;
            if (d < UnseenBeyond && camera != null && Vector3.Dot(spot.Position - camera.position, camera.forward) > 0f) continue;
            if (Cars.Any(c => c.gameObject.activeSelf && Vector3.Distance(c.transform.position, spot.Position) < Apart)) continue;
            var sameRoad = MathF.Abs(spot.Position.X - player.X) < SameRoad || MathF.Abs(spot.Position.Z - player.Z) < SameRoad;
            var score = sameRoad ? d : d + FarthestSpawn;
            if (score >= bestScore) continue;
            best = spot;
            bestScore = score;
        }
        return best;
    }

    private void Send(int i, Vector3 player)
    {
        if (SpotOutOfSight(player, Camera.main?.transform) is not { } spot) return;
        var car = Cars[i];
        VehicleRegistry.TransportVehicle(car, spot.Position, spot.Rotation);
        car.gameObject.SetActive(true);
        Icons[i].SetActive(true);
    }

    /// <summary>Sends home every car past the first <paramref name="keep"/>.</summary>
    private void CallOff(int keep)
    {
        for (var i = keep; i < Cars.Count; i++)
        {
            if (!Cars[i].gameObject.activeSelf) continue;
            Cars[i].gameObject.SetActive(false);
            Icons[i].SetActive(false);
        }
    }

    private float Nearest(Vector3 player)
    {
        var nearest = float.MaxValue;
        foreach (var car in Cars)
            if (car.gameObject.activeSelf) nearest = MathF.Min(nearest, Vector3.Distance(car.transform.position, player));
        return nearest;
    }
}
