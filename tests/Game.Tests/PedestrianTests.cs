/*
 * Tests the city's walkers against the player's car, and the sky and trigger volume that go with
 * the player. Most tests open the City scene, step it once so its objects are running, put the
 * player in the nearest parked car and place walkers by hand. StandingPedestrian prepares a walker
 * to be hit, while PassingDistance measures how far one dodges. Tests that place walkers by hand
 * switch off the walker or the crowd first, so that their own updates do not disturb the setup.
 */
using System.Numerics;
using Game.Cars;
using Game.City;
using Game.Common;
using Game.Pedestrians;
using Platform;
using Platform.Physics;
using Platform.Rendering;
using Platform.Vehicles;
using Xunit;

namespace Game.Tests;

/// <summary>City pedestrians hit by the player's car, the crowd round the player, and the travelling volume.</summary>
public class PedestrianTests : WorldTest
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so each starts from its own
    /// freshly opened City.
    /// </summary>
    private readonly GameRun _run = new GameRun().InScene(GameScenes.City);
    private PedestrianCrowd Crowd => GameRun.Find("Pedestrians").GetComponent<PedestrianCrowd>()!;
    /// <summary>The parked car a short walk ahead of wherever the player started (walkers further off cannot be hit).</summary>
    private static Transform Paykan => GameObject.FindGameObjectsWithTag(GameTags.Car)
        .OrderBy(c => Vector3.Distance(c.transform.position, SceneHub.Instance.OnFootPlayer.transform.position)).First().transform;

    /// <summary>Counts the figures made from a stand-in template (only one test uses it).</summary>
    private sealed class Figure : Behaviour
    {
        /// <summary>
        /// Static, so it outlives a test; whoever uses it has to set it to zero first.
        /// </summary>
        public static int made;
        protected override void Awake() => made++;
    }

    /// <summary>Gets into the car (its "CMD" collider shows only while it is driven) and stands a walker at the spot.</summary>
    private RagdollOnHit StandingPedestrian(Transform car, Vector3 at, float heading)
    {
        // The scene needs one step before the car and crowd are used. EnterArmed is then set
        // before GetIn, the order kept wherever a test enters a car.
        _run.Step();
        var enter = car.GetComponent<CarEntry>()!;
        enter.EnterArmed = true;
        enter.GetIn();
        var person = Crowd.People[0];
        // Switched off so that the walker stays on the spot until the physics step finds the
        // contact.
        person.enabled = false;
        person.transform.SetPositionAndRotation(at, EulerAngles.ToQuaternion(new Vector3(0f, heading, 0f)));
        return person.GetComponent<RagdollOnHit>()!;
    }

    /// <summary>
    /// The player's car, lifted clear of the walkers so nothing is hit, driving at the speed straight at a
    /// walker who stands still in its path; how far off the car's line the walker is as the car passes it.
    /// </summary>
    private float PassingDistance(float kmh, float startAhead)
    {
        _run.Step();
        Crowd.enabled = false;
        var car = Paykan.GetComponent<CarEntry>()!;
        car.EnterArmed = true;
        car.GetIn();
        _run.Step();
        var body = car.Vehicle.rigid;
        // With the vehicle's own driving and gravity off, the velocity written in the loop is the
        // only thing that moves the body, and it stays at height 4.
        car.Vehicle.enabled = false;
        body.useGravity = false;
        body.position = body.position with { Y = 4f };
        // Flattened and scaled back to length 1, so that speed and distances along it are true
        // ground values even if the car is tilted.
        var heading = car.transform.forward with { Y = 0f };
        heading = Vector3.Normalize(heading);
        var person = Crowd.People[0];
        var start = body.position with { Y = 0.15f } + heading * startAhead;
        person.transform.position = start;
        person.Speed = 0f;
        person.SetNear(true);
        for (var i = 0; i < 400; i++)
        {
            // Written again before each step so that nothing slows or turns the car. At 40 km/h it
            // is 11.1 m/s, which covers the 25 ahead in about 2.25 s.
            body.velocity = heading * (kmh / 3.6f);
            body.angularVelocity = Vector3.Zero;
            _run.Step();
            var r = person.transform.position - body.position;
            // A negative projection means the walker is now behind the car, so the car has just
            // passed.
            if (Vector3.Dot(r, heading) < 0f) break;
        }
        var off = person.transform.position - body.position;
        // Only the sideways part counts, to either side; the gap along the road drops out.
        return MathF.Abs(Vector3.Dot(off, RoadGraph.RightOf(heading)));
    }

    /// <summary>
    /// At 40 km/h the walker must end at least 1.8 to the side, with 99 as a loose upper limit. At
    /// 4 km/h, about walking pace, it may shift by 0.3 at most.
    /// </summary>
    [Theory]
    [InlineData(40f, 25f, 1.8f, 99f)]
    [InlineData(4f, 6f, 0f, 0.3f)]
    public void AWalkerStepsOutOfTheWayOfACarComingFasterThanAWalk(float kmh, float startAhead, float atLeast, float atMost)
    {
        var off = PassingDistance(kmh, startAhead);
        Assert.InRange(off, atLeast, atMost);
    }

    [Fact]
    public void AHornMakesTheWalkersNearTheCarStepAwayAndLeavesTheFarOnesWalking()
    {
        _run.Step();
        Crowd.enabled = false;
        var car = Paykan.GetComponent<CarEntry>()!;
        car.EnterArmed = true;
        car.GetIn();
        _run.Step();
        var (near, far) = (Crowd.People[0], Crowd.People[1]);
        near.transform.position = car.transform.position + new Vector3(6f, 0f, 0f);
        far.transform.position = car.transform.position + new Vector3(60f, 0f, 0f);
        _run.Step();

        _run.Runner.Input.Tap(Game.Common.KeyTable.Horn);
        _run.Step(3);

        Assert.True(near.Dodging);
        Assert.False(far.Dodging);
        // A positive product means the walker faces within 90 degrees of straight away from the
        // car.
        Assert.True(Vector3.Dot(near.transform.forward, near.transform.position - car.transform.position) > 0f, "it did not turn away from the horn");
    }

    [Fact]
    public void AHitPedestrianLeavesAnUprightRagdollThatIsGoneFiveSecondsLater()
    {
        var car = Paykan;
        // Kept in a variable because the hit moves the walker to the origin, and the figure's
        // place is later compared with this spot.
        var spot = car.position + car.forward * 1.5f + new Vector3(0f, 0.15f, 0f);
        var person = StandingPedestrian(car, spot, 137f);

        _run.Step(2);

        Assert.True(person.Hit);
        Assert.Equal(1, WantedLevel.Current.Stars);
        Assert.False(person.gameObject.activeSelf);
        Assert.Equal(Vector3.Zero, person.transform.position);
        var figure = GameRun.Find("Ragdoll").transform;
        Assert.True(Vector3.Distance(spot, figure.position) < 0.5f, $"figure at {figure.position}");
        // A product above 0.98 allows about 11 degrees of tilt or turn. The figure must face along
        // negative z although the walker stood at heading 137.
        Assert.True(Vector3.Dot(figure.up, Vector3.UnitY) > 0.98f && Vector3.Dot(figure.forward, -Vector3.UnitZ) > 0.98f, "not upright facing forward");

        // Looks 0.2 s before the lifetime ends and 0.2 s after it, so a figure that vanishes too
        // early or stays too long fails.
        _run.StepSeconds(RagdollLifetime.Lifetime - 0.2f);
        Assert.NotNull(GameObject.Find("Ragdoll"));
        _run.StepSeconds(0.4f);
        Assert.Null(GameObject.Find("Ragdoll"));
        // The crowd keeps its number with a new walker.
        Assert.Equal(Crowd.Count, Crowd.People.Count(p => p != null && p.gameObject.activeInHierarchy));
    }

    [Fact]
    public void TwoCmdCollidersInOneStepMakeOneFigure()
    {
        var car = Paykan;
        // A second trigger with the player car's marker tag surrounds the same spot, so the walker
        // meets two of them in one step.
        var second = new GameObject("SecondCmd", car) { tag = GameTags.PlayerCarMarker, layer = Layers.Trigger };
        var box = second.AddComponent<BoxCollider>();
        box.isTrigger = true;
        box.size = new Vector3(3f, 2f, 6f);
        var person = StandingPedestrian(car, car.position + new Vector3(0f, 0.15f, 0f), 0f);
        Figure.made = 0;
        var template = new GameObject("Stand-in");
        // The parent is inactive before Figure is added, so the template's own Awake does not run
        // and only spawned copies are counted.
        template.SetActive(false);
        var stand = new GameObject("Figure", template.transform);
        stand.AddComponent<Figure>();
        person.RagdollTemplate = stand;

        _run.Step(3);

        Assert.Equal(1, Figure.made);
    }

    [Fact]
    public void FiftyPedestriansWalkTheSidewalksRoundThePlayer()
    {
        _run.StepSeconds(3f);
        var crowd = Crowd;
        var feet = SceneHub.Instance.OnFootPlayer.transform.position;
        var near = crowd.People.Where(p => p.gameObject.activeInHierarchy && Vector3.Distance(p.transform.position, feet) < crowd.RemoveDistance).ToList();
        Assert.True(near.Count >= 50, $"{near.Count} near the player");
        // Start positions pair with walkers by index, so the same materialised list has to be used
        // for both measurements.
        var start = near.Select(p => p.transform.position).ToList();
        _run.StepSeconds(2f);
        // At least 45 must have moved more than 1.5 in two seconds, which leaves room for a few
        // that are waiting or turning.
        Assert.True(near.Select((p, i) => Vector3.Distance(p.transform.position, start[i])).Count(d => d > 1.5f) >= 45);
    }

    [Fact]
    public void NearWalkersStepThroughTheirStrideInOneDrawAndFarOnesStand()
    {
        _run.StepSeconds(3f);
        var people = Crowd.People;
        var feet = SceneHub.Instance.OnFootPlayer.transform.position;
        var walker = people.OrderBy(p => Vector3.Distance(p.transform.position, feet)).First();
        Assert.True(walker.IsNear);
        // Holds distinct meshes, so a pose shown again in a later stride is not counted twice.
        var poses = new HashSet<Mesh>();
        for (var i = 0; i < 60; i++)
        {
            _run.Step();
            poses.Add(walker.Figure.sharedMesh!);
        }
        Assert.True(poses.Count >= 12, $"{poses.Count} poses in a second");
        // One renderer, the figure: the legs are in its mesh, and its shadow draws with all the others.
        Assert.All(people, p => Assert.Single(p.GetComponentsInChildren<MeshRenderer>()));
        Assert.Contains(people, p => !p.IsNear);
        // Walkers far from the player share the first mesh of their stride as a standing pose.
        Assert.All(people.Where(p => !p.IsNear), p => Assert.Same(p.Stride[0], p.Figure.sharedMesh));
    }

    /// <summary>
    /// A full turn takes 360 / 0.4 = 900 seconds. So 899 gives 359.6, 901 wraps to 0.4, and 1810
    /// gives 724 less two turns, which is 4.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(10f, 4f)]
    [InlineData(899f, 359.6f)]
    [InlineData(901f, 0.4f)]
    [InlineData(1810f, 4f)]
    public void TheSkyTurnsPointFourDegreesASecondRoundAndRound(float seconds, float degrees) =>
        Assert.Equal(degrees, PlayerFollower.SkyRotation(seconds), 2);

    [Fact]
    public void TheTravellingVolumeTakesTheWalkersRotationAndOnlyTheCarsHeading()
    {
        _run.Step();
        var volume = GameRun.Find("triggerNpcs").transform;
        var shooter = SceneHub.Instance.OnFootPlayer.transform;
        // Pitch and roll are included because on foot the volume must copy the whole rotation.
        shooter.rotation = EulerAngles.ToQuaternion(new Vector3(10f, 30f, 5f));
        _run.Step();
        Assert.Equal(shooter.position, volume.position);
        Assert.True(Quaternion.Dot(shooter.rotation, volume.rotation) > 0.9999f);
        Assert.True(RenderSettings.skybox!.GetFloat(PropertyNames.Rotation) > 0f);

        var car = Paykan.GetComponent<CarEntry>()!;
        car.EnterArmed = true;
        car.GetIn();
        // The 8 degrees of roll must not reach the volume, which stays level while the player
        // drives.
        car.Vehicle.rigid.rotation = EulerAngles.ToQuaternion(new Vector3(0f, 200f, 8f));
        _run.Step();
        var euler = EulerAngles.FromQuaternion(volume.rotation);
        Assert.Equal(VehicleRegistry.activePlayerVehicle!.transform.position, volume.position);
        // Shifting by 180 before wrapping and back afterwards reads an angle such as 359.9 as
        // -0.1, so a tiny negative tilt still counts as zero.
        Assert.Equal(0f, EulerAngles.Normalize(euler.Z + 180f) - 180f, 1);
        Assert.Equal(0f, EulerAngles.Normalize(euler.X + 180f) - 180f, 1);
    }
}
