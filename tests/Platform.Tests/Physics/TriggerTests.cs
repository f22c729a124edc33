/*
 * Checks when triggers report enter, stay and exit, and to whom. Most tests step a small
 * PhysicsScene and read the counts of PhysicsProbe components on both sides; Crossing() supplies
 * the common case of a body sliding through a zone. The others vary layers, removal of one side,
 * the way an overlap comes about, and triggers on child objects. Events arise during steps, so the
 * counts are read after stepping.
 */
using System.Numerics;
using Platform.Physics;
using Xunit;

namespace Platform.Tests.Physics;

public class TriggerTests : WorldTest
{
    /// <summary>A weightless body sliding at constant speed through a box trigger at the origin.</summary>
    private static (PhysicsScene scene, PhysicsProbe zone, PhysicsProbe mover, Rigidbody body) Crossing()
    {
        var scene = new PhysicsScene();
        var zone = PhysicsScene.Box("zone", Vector3.Zero, new Vector3(2, 2, 2), trigger: true).AddComponent<PhysicsProbe>();
        // Starts with its leading edge at x = -2.75, clear of the zone's face at -1, so the first
        // contact happens during the run.
        var body = PhysicsScene.Body("mover", new Vector3(-3, 0, 0), size: new Vector3(0.5f, 0.5f, 0.5f));
        body.useGravity = false;
        body.velocity = new Vector3(5, 0, 0);
        return (scene, zone, body.gameObject.AddComponent<PhysicsProbe>(), body);
    }

    [Fact]
    public void BodyMovedThroughATriggerGetsOneEnterAStayEveryStepAndOneExit()
    {
        var (scene, zone, mover, _) = Crossing();
        var overlapping = 0;
        for (var i = 0; i < 100; i++)
        {
            scene.Run.Step();
            // Counts the steps that end with the body inside: the entering step is included, the
            // exiting one is not.
            if (zone.enters == 1 && zone.exits == 0) overlapping++;
        }
        // The 2.5 m of overlap at 5 m/s is 0.5 s, 25 fixed steps.
        Assert.InRange(overlapping, 24, 26);
        // The step that enters reports no stay, so 25 overlapping steps give 24 stays. Both sides
        // must see the same counts.
        Assert.Equal((1, overlapping - 1, 1), (zone.enters, zone.stays, zone.exits));
        Assert.Equal((1, overlapping - 1, 1), (mover.enters, mover.stays, mover.exits));
        Assert.Same(zone.GetComponent<Collider>(), mover.lastOther);
    }

    [Fact]
    public void ABodyThatDetectsNoCollisionsCrossesATriggerUnseenYetRaysStillHitIt()
    {
        var (scene, zone, mover, body) = Crossing();
        body.detectCollisions = false;
        // 40 steps of 0.02 s at 5 m/s bring the body to about x = 1, still partly inside the zone,
        // so an unreported overlap exists at this point.
        scene.Run.Step(40);
        // The counts of both sides are added; as none can be negative, a zero sum means zero on
        // each.
        Assert.Equal((0, 0, 0), (zone.enters + mover.enters, zone.stays + mover.stays, zone.exits + mover.exits));
        Assert.True(Platform.Physics.Physics.Raycast(body.position + new Vector3(0, 3, 0), -Vector3.UnitY, 5f, Platform.Physics.Physics.DefaultRaycastLayers, out var hit));
        Assert.Same(body.GetComponent<Collider>(), hit.collider);
    }

    [Theory]
    [InlineData(Layers.Trigger, true)]
    [InlineData(Layers.VehicleZone, false)]
    public void AVehiclesZoneMeetsBodiesAndTriggersButNotStaticSolids(int zoneLayer, bool meetsStatic)
    {
        var scene = new PhysicsScene();
        var vehicle = PhysicsScene.Box("vehicle", Vector3.Zero, new Vector3(0.5f, 0.5f, 0.5f));
        var zone = PhysicsScene.Box("zone", Vector3.Zero, new Vector3(4, 2, 4), trigger: true);
        zone.layer = zoneLayer;
        zone.transform.SetParent(vehicle.transform, worldPositionStays: true);
        // Added after the zone became a child, so the zone belongs to the vehicle's body. The
        // vehicle's own box reaches 0.25 m and touches none of the others; the zone reaches 2 m
        // and overlaps them all.
        vehicle.AddComponent<Rigidbody>();
        var others = new[]
        {
            PhysicsScene.Box("wall", new Vector3(1.5f, 0, 0), Vector3.One),
            PhysicsScene.Box("marker", new Vector3(-1.5f, 0, 0), Vector3.One, trigger: true),
            PhysicsScene.Body("other", new Vector3(0, 0, 1.5f)).gameObject,
        };
        // Kinematic bodies hold their places, so the overlaps stay as they were set up.
        foreach (var body in new[] { vehicle.GetComponent<Rigidbody>()!, others[2].GetComponent<Rigidbody>()! }) body.isKinematic = true;
        var probes = others.Select(o => o.AddComponent<PhysicsProbe>()).ToArray();
        scene.Run.Step(2);
        // In the order wall, marker, other: the layer decides about the wall alone, which is a
        // static solid.
        Assert.Equal([meetsStatic ? 1 : 0, 1, 1], probes.Select(p => p.enters));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void WhenOneSideGoesAwayTheOtherGetsItsExitInTheNextStep(bool destroy)
    {
        var (scene, zone, mover, body) = Crossing();
        scene.Run.StepUntil(() => zone.stays >= 2, 100);
        // Stopped inside the zone, so an exit can come from the removal alone and not from sliding
        // out.
        body.velocity = Vector3.Zero;
        if (destroy) EngineObject.DestroyImmediate(body.gameObject);
        else body.gameObject.SetActive(false);
        var stays = zone.stays;

        scene.Run.Step();
        Assert.Equal(1, zone.exits);
        // The step that reports the exit must not add a stay, and the side that went away gets no
        // exit itself.
        Assert.Equal(stays, zone.stays);
        Assert.Equal(0, mover.exits);
        // After a destroy lastOther compares equal to null; after a mere deactivation it still
        // holds a reference.
        Assert.True(destroy ? zone.lastOther == null : zone.lastOther is not null);
        scene.Run.Step(3);
        Assert.Equal(1, zone.exits);

        if (destroy) return;
        body.gameObject.SetActive(true);
        scene.Run.Step();
        // Coming back inside the zone counts as a new enter, since the earlier overlap was ended
        // by its exit.
        Assert.Equal(2, zone.enters);
    }

    /// <summary>
    /// A resting body and a static trigger that come to overlap without new shapes being bound: a long trigger
    /// reaching the body from far off, a trigger carried onto it, a long body reaching into a small trigger,
    /// and a body that starts detecting collisions again inside one.
    /// </summary>
    [Theory]
    [InlineData("long trigger")]
    [InlineData("trigger moved")]
    [InlineData("long body")]
    [InlineData("detects again")]
    public void AStaticTriggerMeetsABodyHoweverTheyCameToOverlap(string how)
    {
        var scene = new PhysicsScene();
        // Away from the origin, where a box never read would still seem to overlap.
        var at = new Vector3(50, 0, 30);
        var zone = PhysicsScene.Box("zone", at + new Vector3(how == "trigger moved" ? -20 : 0, 0, 0),
            how == "long trigger" ? new Vector3(40, 2, 2) : new Vector3(1, 2, 1), trigger: true).AddComponent<PhysicsProbe>();
        // The long trigger reaches 20 m from its centre, so a body 19 m off is inside. The long
        // body reaches 3.5 m from a centre at -3.2, so its end lies at 0.3, within the trigger's
        // 0.5.
        var body = PhysicsScene.Body("body", at + new Vector3(how switch { "long trigger" => 19f, "long body" => -3.2f, _ => 0f }, 0, 0),
            size: how == "long body" ? new Vector3(7, 0.5f, 0.5f) : new Vector3(0.5f, 0.5f, 0.5f));
        body.isKinematic = true;
        body.detectCollisions = how != "detects again";
        // The three steps let the starting layout settle; the move or the renewed detection then
        // comes as a change to known shapes. For the two long cases nothing changes afterwards.
        scene.Run.Step(3);
        if (how == "trigger moved") zone.transform.position = at;
        // Makes a difference for "detects again" alone; in the other cases it is already true.
        body.detectCollisions = true;
        scene.Run.Step(2);
        Assert.Equal((1, 0), (zone.enters, zone.exits));
    }

    [Fact]
    public void ChildTriggerOfABodyReportsToItsOwnObjectAndToTheBodyObject()
    {
        var scene = new PhysicsScene();
        var car = PhysicsScene.Body("car", new Vector3(0, 5, 0));
        car.useGravity = false;
        var carProbe = car.gameObject.AddComponent<PhysicsProbe>();
        var door = new GameObject("door", car.transform);
        var doorTrigger = door.AddComponent<BoxCollider>();
        doorTrigger.size = new Vector3(3, 3, 3);
        doorTrigger.isTrigger = true;
        var doorProbe = door.AddComponent<PhysicsProbe>();
        // A static box inside the door volume but clear of the car body.
        PhysicsScene.Box("post", new Vector3(1.2f, 5, 0), new Vector3(0.2f, 0.2f, 0.2f));

        scene.Run.Step();
        Assert.Equal(1, doorProbe.enters);
        // The same overlap is reported to the object that owns the trigger and to the one that
        // owns the body, once each, and it does not count as a collision.
        Assert.Equal(1, carProbe.enters);
        Assert.Equal(0, carProbe.collisions);
    }
}
