using System.Numerics;
using Platform;
using Platform.Vehicles;

namespace Game.Missions.Race;

/// <summary>
/// Keeps the race's read-outs: the player's place (the finish's verdict once there is one, else who is
/// farther along the route), the gap between the cars (metres when close, else seconds at the speed of the
/// car behind), the player's speed, and the arrow to the next gate until the race is decided.
/// </summary>
public sealed class RaceHud : Behaviour
{
    /// <summary>Gaps up to this many metres read in metres, longer ones in seconds.</summary>
    public const float MetresUpTo = 100f;
    /// <summary>The slowest speed (m/s) a gap in seconds is reckoned at.</summary>
    private const float SlowestChase = 5f;

    public TrackPath Path = null!;
    public CheckpointChain Chain = null!;
    public RaceFinishLine Finish = null!;
    /// <summary>Where along the route both cars start.</summary>
    public float StartDistance;

    [NonCloned] private RaceProgress? _player;
    [NonCloned] private RaceProgress? _opponent;

    /// <summary>1 while the player leads (or won), 2 while behind (or lost).</summary>
    public int Place { get; private set; } = 1;

    /// <summary>Degrees from the car's heading to the next gate, clockwise (to the right) positive.</summary>
    public float GateBearing { get; private set; }

    /// <summary>Metres the leader is ahead along the route.</summary>
    public float GapMetres { get; private set; }

    protected override void Update()
    {
        var manager = RaceManager.Instance;
        if (manager == null || manager.Player == null) return;
        _player ??= new RaceProgress(Path, StartDistance);
        _opponent ??= new RaceProgress(Path, StartDistance);
        if (!Finish.Decided)
        {
            _player.Follow(manager.Player.transform);
            _opponent.Follow(manager.Opponent.transform);
        }
        var ahead = _player.Distance - _opponent.Distance;
        Place = Finish.Won == 1 ? 1 : Finish.Lost == 1 ? 2 : ahead >= 0f ? 1 : 2;
        GapMetres = MathF.Abs(ahead);
        Show(manager.Player, Place == 1 ? manager.Opponent : manager.Player);
        PointAtNextGate(manager.Player.transform);
    }

    private void Show(VehicleController player, VehicleController behind)
    {
        var hud = RaceScreen.Instance.Hud;
        hud.Place.text = Place == 1 ? RaceHudPanel.First : RaceHudPanel.Second;
        if (GapMetres <= MetresUpTo)
        {
            hud.Gap.SetNumber((int)MathF.Round(GapMetres));
            hud.GapUnit.text = RaceHudPanel.Metres;
        }
        else
        {
            var seconds = GapMetres / MathF.Max(behind.speed / 3.6f, SlowestChase);
            hud.Gap.SetNumber(Math.Max(1, (int)MathF.Round(seconds)));
            hud.GapUnit.text = RaceHudPanel.Seconds;
        }
        hud.Speed.SetNumber((int)MathF.Round(player.speed));
    }

    /// <summary>The arrow turned, clockwise from straight ahead, towards the next gate; gone once the race is decided.</summary>
    private void PointAtNextGate(Transform car)
    {
        var arrow = RaceScreen.Instance.Hud.Arrow;
        arrow.gameObject.SetActive(!Finish.Decided);
        if (Finish.Decided) return;
        var to = Chain.Checkpoints[Chain.CurrentIndex].transform.position - car.position;
        GateBearing = MathF.Atan2(Vector3.Dot(to, car.right), Vector3.Dot(to, car.forward)) * 180f / MathF.PI;
        arrow.rotation = GateBearing;
    }
}
