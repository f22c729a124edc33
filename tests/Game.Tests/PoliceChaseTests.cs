using System.Numerics;
using Game.Cars;
using Game.City;
using Game.Common;
using Game.Missions.Police;
using Platform;
using Platform.Physics;
using Platform.Vehicles;
using Xunit;

namespace Game.Tests;

/// <summary>
/// A police car chasing the player downtown: from behind a block with a walled yard (x from 46 to 114 m,
/// z from 6 to 34 m, between the streets along x = 40 and x = 120) it drives round by the streets, and
/// pinned on a building's corner it frees itself. The streets are empty of traffic and walkers.
/// </summary>
public class PoliceChaseTests : WorldTest
{
    /// <summary>Counts knocks against anything standing that is not the ground, a road or a pavement: buildings, lamps, trees, walls.</summary>
    private sealed class StandingHits : Behaviour
    {
        public readonly List<string> Hits = new();

        protected override void OnCollisionEnter(Collision collision)
        {
            if (collision.rigidbody is null && collision.gameObject.name is not ("Ground" or "Block" or "Road" or "Crossing"))
                Hits.Add(collision.gameObject.name);
        }
    }

    private readonly GameRun _run = EmptyStreets();
    private readonly CarEntry _player;
    private readonly VehicleController _police;
    private readonly StandingHits _hits;

    public PoliceChaseTests()
    {
        _run.Step();
        _player = CarEffectsTests.Drive(_run, SavedKeys.StarterCarOwned.Text);
        // The car is sent by hand here, not by the wanted level.
        GameRun.Find("PoliceDispatch").GetComponent<PoliceDispatch>()!.enabled = false;
        _police = GameRun.Find("PoliceDispatch").GetComponent<PoliceDispatch>()!.Cars[0];
        _hits = _police.gameObject.AddComponent<StandingHits>();
    }

    /// <summary>The city without traffic and walkers: what is tested is the way round, not who stands in it.</summary>
    private static GameRun EmptyStreets()
    {
        var run = new GameRun();
        CityLifeCounts.Current.TrafficCars = 0;
        CityLifeCounts.Current.Walkers = 0;
        return run.InScene(GameScenes.City);
    }

    private void Send(Vector3 at, Vector3 facing)
    {
        VehicleRegistry.TransportVehicle(_police, at, Transform.LookRotation(facing, Vector3.UnitY));
        _police.gameObject.SetActive(true);
    }

    /// <summary>The nearest the police car came to the player's car within the time.</summary>
    private float Closest(float seconds)
    {
        var closest = float.MaxValue;
        for (var t = 0f; t < seconds; t += GameRun.FrameTime)
        {
            _run.Step();
            closest = MathF.Min(closest, Vector3.Distance(_police.transform.position, _player.transform.position));
        }
        return closest;
    }

    [Theory]
    [InlineData(-1f)] // heading for the crossing on the player's side of the block
    [InlineData(1f)] // heading away, for the crossing at the block's far end
    public void SentFromBehindABlockItComesRoundByTheStreetsWithoutTouchingAnything(float heading)
    {
        TaxiTests.Teleport(_run, _player, new Vector3(38.25f, 0f, 20f));
        Send(new Vector3(120f - 1.75f * heading, 0f, 20f), new Vector3(0f, 0f, heading));
        Assert.False(_police.GetComponent<PoliceChase>()!.Straight);

        var closest = Closest(25f);
        Assert.True(closest < 8f, $"came no nearer than {closest:F0} m");
        Assert.Empty(_hits.Hits);
    }

    [Fact]
    public void PinnedNoseFirstOnABuildingsCornerItBacksOffAndComesRoundTheBlock()
    {
        // Nose against the corner of a building, facing the player on the street beyond the block.
        var (pinned, inwards, beyond) = BuildingCorner();
        TaxiTests.Teleport(_run, _player, beyond);
        Send(pinned, inwards);
        _run.StepSeconds(0.5f);
        Assert.False(_police.GetComponent<PoliceChase>()!.Straight);

        var closest = Closest(30f);
        Assert.True(closest < 8f, $"came no nearer than {closest:F0} m; stands {Vector3.Distance(_police.transform.position, pinned):F0} m from the corner");
    }

    /// <summary>
    /// Where a car stands with its nose on the corner of a building downtown, facing in across the corner of
    /// its block, and a spot on the street along the block's far side.
    /// </summary>
    private static (Vector3 At, Vector3 Facing, Vector3 Beyond) BuildingCorner()
    {
        var spans = CityLayout.Spans();
        for (var a = 0; a < spans.Count; a++)
            for (var b = 0; b < spans.Count; b++)
            {
                var (x, z) = (spans[a], spans[b]);
                var middle = new Vector3((x.min + x.max) / 2f, 1f, (z.min + z.max) / 2f);
                if (MathF.Abs(middle.X) > 120f || MathF.Abs(middle.Z) > 120f) continue;
                var corner = new Vector3(x.min, 1f, z.min);
                if (!Platform.Physics.Physics.Raycast(corner, Vector3.Normalize(middle - corner), out var wall, 60f)
                    || wall.collider is not BoxCollider { gameObject.name: "Building" } box) continue;
                var centre = box.transform.position + box.center;
                var nearest = new Vector3(centre.X - box.size.X / 2f, CityLayout.KerbHeight, centre.Z - box.size.Z / 2f);
                var inwards = Vector3.Normalize(new Vector3(1f, 0f, 1f));
                var street = CityLayout.Lines[a + 1].at;
                return (nearest - inwards * 2.4f, inwards, new Vector3(street + CityLayout.LaneWidth / 2f, 0f, middle.Z));
            }
        throw new InvalidOperationException("no building downtown");
    }
}
