/*
 * Runs the walking character, its limb animation and its follow camera in a small physics scene.
 * The tests build the ground and any obstacles, hold W or move objects by hand, step the
 * simulation and compare positions within tolerances. The character takes its direction from
 * cameraTransform, and its body carries the physical position, which is why most checks read the
 * body. One test also parents the hidden character to a moving car.
 */
using Platform.Cameras;
using System.Numerics;
using Platform.Character;
using Platform.Tests.Physics;
using Platform.Vehicles;
using Xunit;

namespace Platform.Tests.Vehicles;

public class CharacterTests : WorldTest
{
    [Fact]
    public void WalksWhereTheCameraLooksClimbsAKerbAndStopsAtAWall()
    {
        var scene = new PhysicsScene();
        PhysicsScene.Ground();
        // The kerb spans x 3–5 with its top at 0.2; the wall's near face is at x = 8.5.
        PhysicsScene.Box("kerb", new Vector3(4, 0.1f, 0), new Vector3(2, 0.2f, 6));
        PhysicsScene.Box("wall", new Vector3(9, 1.5f, 0), new Vector3(1, 3, 6));
        var character = CharacterBuilder.CreateCharacter("player", Vector3.Zero);
        var camera = new GameObject("camera");
        // A yaw of 90 degrees turns forward to +X, so W walks towards the kerb. The slight
        // downward pitch must not affect the walk.
        camera.transform.rotation = Smoothing.YawPitch(90f, 10f);
        character.cameraTransform = camera.transform;
        var body = character.body!;

        scene.Run.Input.Hold(Key.W);
        scene.Run.StepSeconds(2f);
        Assert.InRange(body.position.X, 3.5f, 5f);
        // A height near 0.2 shows that the body stands on the kerb and did not stop in front of
        // it.
        Assert.InRange(body.position.Y, 0.15f, 0.25f);
        Assert.Equal(0f, body.position.Z, 1);
        Assert.True(Vector3.Dot(body.transform.forward, Vector3.UnitX) > 0.95f, "faces where it walks");

        scene.Run.StepSeconds(3f);
        // The body's centre stays short of the wall's face at 8.5 by about its own radius, though
        // W is still held.
        Assert.InRange(body.position.X, 7.8f, 8.3f);
    }

    [Fact]
    public void LegsSwingAgainstEachOtherWhileWalkingAndHangStraightWhenStopped()
    {
        var scene = new PhysicsScene();
        PhysicsScene.Ground();
        var character = CharacterBuilder.CreateCharacter("player", Vector3.Zero);
        var look = new GameObject("look", character.transform);
        Transform Limb(string name) => new GameObject(name, look.transform).transform;
        var cycle = look.AddComponent<WalkCycle>();
        cycle.legs = new[] { Limb("legL"), Limb("legR") };
        cycle.arms = new[] { Limb("armL"), Limb("armR") };
        // For a turn about X alone, x = sin(a/2) and w = cos(a/2), so 2xw = sin(a). The clamp
        // keeps a rounding error from making Asin return NaN. It holds for angles within ±90
        // degrees and no other rotation.
        static float Pitch(Transform t) => MathF.Asin(Math.Clamp(2f * t.localRotation.X * t.localRotation.W, -1f, 1f)) * 180f / MathF.PI;

        scene.Run.Input.Hold(Key.W);
        var widest = 0f;
        for (var i = 0; i < 100; i++)
        {
            scene.Run.Step();
            var (left, right) = (Pitch(cycle.legs[0]), Pitch(cycle.legs[1]));
            Assert.Equal(-left, right, 2);
            // Each arm swings against the leg on its own side, scaled by armShare.
            Assert.Equal(-left * cycle.armShare, Pitch(cycle.arms[0]), 2);
            widest = MathF.Max(widest, MathF.Abs(left));
        }
        // The lower bound matters: legs that never moved would pass the mirror checks above.
        Assert.InRange(widest, 10f, cycle.maxSwing);

        scene.Run.Input.Release(Key.W);
        scene.Run.StepSeconds(2f);
        Assert.True(MathF.Abs(Pitch(cycle.legs[0])) < 1f, $"leg still at {Pitch(cycle.legs[0])} degrees");
    }

    [Fact]
    public void HiddenCharacterRidesAlongAndStandsWhereItIsShownAgain()
    {
        var scene = new PhysicsScene();
        PhysicsScene.Ground();
        var character = CharacterBuilder.CreateCharacter("player", Vector3.Zero);
        var root = character.body!.gameObject;
        var car = VehicleBuilder.CreateCar("car", new Vector3(0, 0, -10), Quaternion.Identity);
        scene.Run.StepSeconds(0.5f);

        // Hidden first, then attached: while hidden the body is kinematic, so the simulation does
        // not pull it away from the car.
        character.gameObject.SetActive(false);
        root.transform.SetParent(car.transform);
        root.transform.localPosition = new Vector3(-0.4f, 0.3f, 0f);
        car.rigid.velocity = new Vector3(0, 0, -8f);
        scene.Run.StepSeconds(1f);
        Assert.True(character.body.isKinematic);
        // Compared with the seat's place on the car as it is now, after about a second of rolling
        // along -Z.
        Assert.Equal(car.transform.TransformPoint(new Vector3(-0.4f, 0.3f, 0f)).Z, root.transform.position.Z, 2);

        // Detached before it is placed and shown, so the position is a world position and the car
        // no longer carries it.
        root.transform.SetParent(null);
        root.transform.position = new Vector3(5, 0, 5);
        character.gameObject.SetActive(true);
        scene.Run.StepSeconds(1f);
        Assert.False(character.body.isKinematic);
        Assert.True(character.isGrounded);
        Assert.True(Vector3.Distance(new Vector3(5, 0, 5), root.transform.position) < 0.1f);
    }

    [Fact]
    public void FollowCameraMovedByOthersCarriesOnFromThere()
    {
        var scene = new PhysicsScene();
        PhysicsScene.Ground();
        var character = CharacterBuilder.CreateCharacter("player", Vector3.Zero);
        var follow = new GameObject("cam").AddComponent<FollowCamera>();
        follow.target = character.body!.transform;
        scene.Run.StepSeconds(2f);
        // The camera keeps its distance from a point 1.6 above the character's feet, not from the
        // feet themselves.
        Assert.Equal(follow.distance, Vector3.Distance(follow.transform.position, new Vector3(0, 1.6f, 0)), 1);

        // While the camera is disabled something else may place it; on enabling, it has to start
        // from that place and not from its old orbit.
        follow.enabled = false;
        var placed = new Vector3(3f, 1.6f, 0f);
        follow.transform.position = placed;
        follow.enabled = true;
        scene.Run.Step();
        // A return to the old orbit would show as a large move in this single frame.
        Assert.True(Vector3.Distance(placed, follow.transform.position) < 1.2f, "no jump back");
        scene.Run.StepSeconds(2f);
        // It kept the new side (looking along -X from +X) at its distance.
        Assert.True(follow.transform.position.X > 3.5f);
        Assert.True(Vector3.Dot(follow.transform.forward, -Vector3.UnitX) > 0.9f);
    }
}
