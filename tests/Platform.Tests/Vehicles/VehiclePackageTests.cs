/*
 * Runs cars in a stepped, windowless world and checks registration, presets, copying, transport,
 * camera, customizing, siren, tyre traces and route driving. Each test first builds a DrivingRig,
 * which lays the ground, sets the behaviour preset and steps 0.6 s, so the car has already started
 * and settled when the test body goes on. From there a test changes state, steps the rig's runner
 * where the effect needs frames, and asserts; an assert with no step before it claims that the
 * change works within the call. VehicleRegistry and VehicleSettings are reached statically, so a
 * test sets the values it depends on itself. The base class fails a test that leaves behaviour
 * errors in the world.
 */
using System.Numerics;
using Platform.Rendering;
using Platform.Vehicles;
using Xunit;

namespace Platform.Tests.Vehicles;

public class VehiclePackageTests : WorldTest
{
    [Fact]
    public void RegistryChangesThePlayerVehicleOnlyOnRegistrationOrAutoRegistrationAtStart()
    {
        var rig = new DrivingRig();
        // The rig has already stepped its car for 0.6 s, so this shows that building and starting
        // a car does not by itself make it the player's.
        Assert.Null(VehicleRegistry.activePlayerVehicle);
        VehicleRegistry.RegisterPlayerVehicle(rig.Car);
        Assert.Same(rig.Car, VehicleRegistry.activePlayerVehicle);

        VehicleRegistry.autoRegisterNewPlayerVehicles = true;
        // Both cars are built under auto-registration, but only the one without a route may become
        // the player's. Nothing changes until the step, because registration happens when a car
        // starts and not when it is created.
        var traffic = VehicleBuilder.CreateCar("traffic", new Vector3(10, 0, 0), Quaternion.Identity);
        traffic.DriveRoute(new[] { new Vector3(10, 0, -50) });
        var garageCar = VehicleBuilder.CreateCar("garage", new Vector3(-10, 0, 0), Quaternion.Identity);
        Assert.Same(rig.Car, VehicleRegistry.activePlayerVehicle);
        rig.Run.Step();
        Assert.Same(garageCar, VehicleRegistry.activePlayerVehicle);

        // Destroyed without a further step, so the registry has to let go of the car within this
        // call.
        EngineObject.DestroyImmediate(garageCar.gameObject);
        Assert.Null(VehicleRegistry.activePlayerVehicle);
    }

    [Theory]
    [InlineData(2, 2)]
    [InlineData(3, 1)]
    [InlineData(-1, 1)]
    public void PresetSwitchIgnoresUnknownIndices(int asked, int expected)
    {
        // Starts from preset 1, not 0, so that a refused index shows: 3 and -1 must leave 1 in
        // place, while a fallback to the first preset would give 0.
        new DrivingRig(preset: 1);
        VehicleRegistry.SetBehaviorPreset(asked);
        Assert.Equal(expected, VehicleRegistry.behaviorPreset);
        Assert.Same(VehicleHandling.Presets[expected], VehicleRegistry.handling);
    }

    [Theory]
    [InlineData(0, MobileControl.TouchButtons)]
    [InlineData(2, MobileControl.SteeringWheel)]
    [InlineData(3, MobileControl.Joystick)]
    [InlineData(7, MobileControl.Joystick)]
    public void MobileControlKinds(int kind, MobileControl expected)
    {
        new DrivingRig();
        // Joystick is set first so that the cases 0 and 2 have to change the value, and the
        // unknown kind 7 has to leave it at Joystick.
        VehicleRegistry.SetMobileController(3);
        VehicleRegistry.SetMobileController(kind);
        Assert.Equal(expected, VehicleRegistry.mobileController);
    }

    [Fact]
    public void CopyOfAHiddenTemplateCarDrivesOnItsOwnWheels()
    {
        var rig = new DrivingRig();
        var template = VehicleBuilder.CreateCar("template", new Vector3(20, 0, 0), Quaternion.Identity);
        // The template is hidden before it is copied, so the copy has to be activated before it
        // can drive.
        template.gameObject.SetActive(false);
        var copy = EngineObject.Instantiate(template.gameObject, new Vector3(-20, 0, 0), Quaternion.Identity);
        copy.SetActive(true);
        var car = copy.GetComponent<VehicleController>()!;
        // References inside the copied tree must point at the copy's own wheels. Were they still
        // the template's, the copy would be driven by wheels attached to a hidden car.
        Assert.NotSame(template.RearRightWheel, car.RearRightWheel);
        Assert.Same(copy.transform, car.RearRightWheel!.transform.parent);

        // One held key drives both the rig's car and the copy, while the inactive template must
        // stay at exactly the place it was built.
        rig.Hold(Key.W);
        rig.Run.StepSeconds(2f);
        Assert.True(car.speed > 20f);
        Assert.True(rig.Car.speed > 20f);
        Assert.Equal(new Vector3(20, 0, 0), template.transform.position);
    }

    [Fact]
    public void TransportPutsTheCarStandingAtThePlace()
    {
        var rig = new DrivingRig();
        // The car is given 80 km/h, about 22 m/s, so that leftover velocity would show: after the
        // one second below it would be some 22 m away instead of within 0.3 m.
        rig.Launch(80f);
        var heading = Quaternion.CreateFromAxisAngle(Vector3.UnitY, 1f);
        VehicleRegistry.TransportVehicle(rig.Car, new Vector3(50, 0, 50), heading);
        Assert.Equal(new Vector3(50, 0, 50), rig.Car.transform.position);
        Assert.Equal(0f, rig.Car.speed);
        rig.Run.StepSeconds(1f);
        Assert.True(Vector3.Distance(new Vector3(50, 0, 50), rig.Car.transform.position) < 0.3f);
    }

    [Fact]
    public void ChaseCameraSitsBehindTheCarAndFollowsModesAndStartRotation()
    {
        var rig = new DrivingRig();
        var camera = new GameObject("CarCam").AddComponent<VehicleCamera>();
        camera.playerCar = rig.Car;
        Assert.Same(camera, VehicleRegistry.activePlayerCamera);
        rig.Run.Step();
        var car = rig.Car.transform.position;
        // An unrotated car faces -Z, so behind it is +Z and the camera's Z offset is positive. The
        // last argument compares to one decimal place.
        Assert.Equal(camera.TPSDistance, camera.transform.position.Z - car.Z, 1);
        Assert.Equal(camera.TPSHeight, camera.transform.position.Y - car.Y, 1);
        Assert.True(Vector3.Dot(camera.transform.forward, -Vector3.UnitZ) > 0.9f);

        // The yaw of -142 degrees turns the camera more than a quarter circle, which brings it to
        // the car's front, at a smaller Z. The car stands still, so the position read earlier
        // stays valid.
        camera.TPSStartRotation = new Vector3(8.5f, -142f, 0f);
        rig.Run.StepSeconds(1f);
        Assert.True(camera.transform.position.Z < car.Z, "swung round to the front");

        // The mode is set on the registry and the camera takes it over during the next step.
        VehicleRegistry.cameraMode = 1;
        rig.Run.Step();
        Assert.Equal(1, camera.cameraMode);
        Assert.True(camera.transform.position.Y - car.Y is > 0.9f and < 1.4f, "at the driver's eyes");
        Assert.True(Vector3.Distance(camera.transform.position, car) < 1.5f);
    }

    [Fact]
    public void CustomizerChangesTakeEffectAtOnce()
    {
        var rig = new DrivingRig();
        var car = rig.Car;
        var model = new GameObject("rim");
        model.AddComponent<WheelModel>().radius = 0.4f;
        // The model is hidden like a template, so the fitted copies must be switched on by the
        // customizer, as the activeSelf check below asks.
        model.SetActive(false);
        VehicleCustomizer.ChangeWheels(car, model, applyRadius: true);
        Assert.All(car.Slots(), w => Assert.Equal(0.4f, w!.radius));
        var frontModel = car.FrontLeftWheel!.wheelModel!;
        Assert.True(frontModel.gameObject.activeSelf);

        VehicleCustomizer.SetFrontCambers(car, -8f);
        Assert.Equal(-8f, car.FrontRightWheel!.camber);
        // No step lies between the call and this check. A tilt of 8 degrees gives an up.X of about
        // sin 8° = 0.14, just above the limit.
        Assert.True(MathF.Abs(frontModel.up.X) > 0.1f, "the model tilts straight away");

        // The height is read before the change to compare against; 1.5 s then lets the springs
        // settle on the new rest point.
        var height = car.transform.position.Y;
        VehicleCustomizer.SetFrontSuspensionTargetPosition(car, 1f);
        VehicleCustomizer.SetRearSuspensionTargetPosition(car, 1f);
        rig.Run.StepSeconds(1.5f);
        Assert.True(car.transform.position.Y < height - 0.05f, "a higher rest point lowers the car");

        VehicleCustomizer.SetRearSuspensionDistances(car, 0.3f);
        Assert.Equal(0.3f, car.RearLeftWheel!.suspensionDistance);
    }

    [Fact]
    public void SirenFlashesItsLightsAndTellsTheSoundSide()
    {
        var rig = new DrivingRig();
        var siren = new GameObject("Siren1").AddComponent<VehicleSiren>();
        var red = new GameObject("red");
        var blue = new GameObject("blue");
        siren.lights.AddRange(new[] { red, blue });
        var sounds = new List<bool>();
        siren.SirenSoundChanged += sounds.Add;
        rig.Run.Step();
        Assert.False(red.activeSelf || blue.activeSelf);

        siren.sirenMode = SirenMode.On;
        // Collects the distinct lamp states over 30 steps of 0.02 s. The set must hold exactly the
        // two alternating pairs, so a frame with both lamps on or both off fails the test.
        var seen = new HashSet<(bool, bool)>();
        for (var i = 0; i < 30; i++)
        {
            rig.Run.Step();
            seen.Add((red.activeSelf, blue.activeSelf));
        }
        Assert.Equal(new HashSet<(bool, bool)> { (true, false), (false, true) }, seen);

        siren.sirenMode = SirenMode.Off;
        rig.Run.Step();
        Assert.False(red.activeSelf || blue.activeSelf);
        // One event per change of mode: none for the initial off state and none repeated per
        // frame. It is checked before the siren is switched on again below.
        Assert.Equal(new[] { true, false }, sounds);

        // Lamps with renderers stay active and flash by their renderers.
        var lamp = Platform.Rendering.MeshObject.Create("lamp", Platform.Rendering.Primitives.Box(1f, 1f, 1f), Platform.Rendering.Materials.Lit("Lamp", Color.white));
        siren.lights.Clear();
        siren.lights.Add(lamp);
        siren.sirenMode = SirenMode.On;
        var lit = new HashSet<bool>();
        for (var i = 0; i < 30; i++)
        {
            rig.Run.Step();
            lit.Add(lamp.GetComponent<Platform.Rendering.Renderer>()!.enabled);
            Assert.True(lamp.activeSelf);
        }
        Assert.Equal(new HashSet<bool> { true, false }, lit);
    }

    [Fact]
    public void SlidingTyresLayMarksAndSmokeUnlessSwitchedOff()
    {
        // The first pass has marks and smoke both on, the second both off, so the same slide has
        // to give opposite results.
        foreach (var (marks, noParticles) in new[] { (true, false), (false, true) })
        {
            var rig = new DrivingRig();
            VehicleSettings.skidmarks = marks;
            VehicleSettings.noParticles = noParticles;
            rig.Launch(60f);
            rig.Hold(Key.Space, Key.D);
            rig.Run.StepSeconds(0.8f);
            var skids = rig.Car.GetComponent<SkidMarks>()!;
            var smoke = rig.Car.GetComponent<TyreSmoke>()!;
            Assert.Equal(marks, skids.count > 4);
            Assert.Equal(!noParticles, smoke.particles.Length > 4);
            // Without a window the data is kept but no meshes are built for it.
            Assert.False(Drawn(rig.Car.name + " skid marks") || Drawn(rig.Car.name + " tyre smoke"));
        }
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void AFullThrottleStartGripsWithoutMarksOrSmoke(int preset)
    {
        var rig = new DrivingRig(preset);
        // TimeTo gives NaN if 80 km/h is not reached in 30 s. Without this check a car that never
        // moved would also pass the zero counts below.
        Assert.False(float.IsNaN(rig.TimeTo(80f)));
        Assert.Equal(0, rig.Car.GetComponent<SkidMarks>()!.count);
        Assert.Equal(0, rig.Car.GetComponent<TyreSmoke>()!.particles.Length);
    }

    [Fact]
    public void WheelsLockedForTheLastMetresOfAStopLayNoMarksOrSmoke()
    {
        var rig = new DrivingRig();
        // 9 km/h is 2.5 m/s: wheels locked at this pace must leave nothing, unlike the slide from
        // 60 km/h above.
        rig.Launch(9f);
        rig.Hold(Key.Space, Key.S);
        rig.Run.StepSeconds(2f);
        Assert.True(rig.Car.speed < 1f);
        Assert.Equal(0, rig.Car.GetComponent<SkidMarks>()!.count);
        Assert.Equal(0, rig.Car.GetComponent<TyreSmoke>()!.particles.Length);
    }

    /// <summary>
    /// False when the object is missing, has no MeshRenderer or has it disabled.
    /// </summary>
    private static bool Drawn(string name) => GameObject.Find(name)?.GetComponent<MeshRenderer>() is { enabled: true };

    [Fact]
    public void RouteDriverFollowsThePointsAndStopsAtTheEnd()
    {
        var rig = new DrivingRig();
        // 60 m straight ahead, then two right turns with 40 m legs, 140 m in all. The 2000 steps
        // below allow 40 s for it.
        var route = new[] { new Vector3(0, 0, -60), new Vector3(40, 0, -60), new Vector3(40, 0, -20) };
        rig.Car.canControl = false;
        rig.Car.DriveRoute(route);
        Assert.True(rig.Run.StepUntil(() => !rig.Car.hasRoute, 2000));
        // The route ends while the car may still be rolling, so it gets 3 s to stop, and 8 m of
        // room from the last point.
        rig.Run.StepSeconds(3f);
        Assert.True(Vector3.Distance(route[^1], rig.Car.transform.position) < 8f, $"car at {rig.Car.transform.position}");
        Assert.True(rig.Car.speed < 1f);
    }
}
