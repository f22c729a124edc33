/*
 * Works the customise panel's own buttons and sliders on a driven car, then checks both what
 * changed on the car and what was written to SavedKeys. A test puts a car in play with _rig.Drive,
 * then OpenPage opens the panel, switches to a tab, steps one frame and returns the wanted control
 * by object name. Stored values and page settings have to be in place before OpenPage, because the
 * camber page restores as it opens. The tests also separate changes that are stored, such as
 * purchases and camber, from ride height, which only touches the running car.
 */
using Game.Cars;
using Game.Common;
using Game.Garage;
using Platform;
using Platform.Rendering;
using Platform.UI;
using TestSupport;
using Xunit;

namespace Game.Tests;

/// <summary>Paint, wheel and colour controls, and the camber and suspension sliders, on the player's car.</summary>
public class PaintAndCamberTests : WorldTest
{
    private readonly CustomizeRig _rig = new();

    /// <summary>
    /// The exclamation mark only quiets the compiler: if the found object lacks the component, the
    /// result is null and the test fails at its first use.
    /// </summary>
    private static T Control<T>(string name) where T : Component => GameRun.Find(name).GetComponent<T>()!;

    /// <summary>
    /// The frame stepped after OpenTab lets the opened page run once before its control is looked
    /// up, so tests see the page after it has read the car. The tab index and the object name must
    /// belong together.
    /// </summary>
    private T OpenPage<T>(int tab, string control) where T : Component
    {
        _rig.Open();
        _rig.Panel.Panel.GetComponentInChildren<TabPages>()!.OpenTab(tab);
        _rig.Run.Step();
        return Control<T>(control);
    }

    /// <summary>
    /// The two rows sit on either side of the price: 100 coins leave 0 and buy the paint, while 99
    /// are refused and must stay untouched in the wallet, in the store and on the car's material.
    /// </summary>
    [Theory]
    [InlineData(100, true)]
    [InlineData(99, false)]
    public void APaintTextureCostsAHundredOncePerBodyName(int coins, bool bought)
    {
        var car = _rig.Drive("Paykan");
        var paint = OpenPage<PaintButton>(2, "changeBodyPaint3");
        _rig.Coins(coins);
        paint.BuyOrApply();
        var body = car.PaintedBody.GetComponent<Renderer>()!.material!;
        Assert.Equal(bought ? 0 : 99, Wallet.Current.Balance);
        Assert.Equal(bought, SavedKeys.PaintPurchase(3, "PaykanBody").IsSet);
        Assert.Equal(bought ? 0 : 99, SavedKeys.Money.Read());
        Assert.Equal(bought, ReferenceEquals(CarArt.Paints[3], body.mainTexture));
        if (!bought) return;

        // Clearing the texture makes the second press visible, since only the button can put it
        // back. With a balance of 0 it could not be paid for again, so its return shows that an
        // owned paint is applied free.
        body.mainTexture = null;
        paint.BuyOrApply();
        Assert.Same(CarArt.Paints[3], body.mainTexture);
        Assert.Equal(0, Wallet.Current.Balance);
        // The owned and price marks are read a frame after the purchase, unlike the texture and
        // balance, which are checked straight after the press.
        _rig.Run.Step();
        Assert.True(paint.OwnedMark.activeSelf && !paint.PriceMark.activeSelf);
    }

    [Fact]
    public void TwoCarsWhoseBodiesShareANameShareTheirPaintAndWheelPurchases()
    {
        var car = _rig.Drive("Paykan");
        var wheels = OpenPage<WheelSetButton>(3, "ChangeWheels4");
        // Exactly the price is given, so a balance of 0 proves the full 400 was taken.
        _rig.Coins(400);
        wheels.BuyOrApply();
        Assert.Equal(0, Wallet.Current.Balance);
        // A wheel set is more than looks: the physics wheel takes on its radius as well.
        Assert.Equal(0.37f, car.GetComponent<Platform.Vehicles.VehicleController>()!.FrontLeftWheel!.radius);
        Assert.All(car.FL, rim => Assert.True(rim.transform.parent!.Find("WheelSet4") != null));

        var twin = _rig.Drive("Golnar", 45f);
        // Purchases are stored under the painted body's name, not the car's. Renaming the twin's
        // body therefore hands it the wheel set, and the button opened for the first car must
        // answer for the car now driven.
        twin.PaintedBody.name = "PaykanBody";
        _rig.Run.Step();
        Assert.True(wheels.OwnedMark.activeSelf, "the twin owns the wheel set too");
    }

    [Fact]
    public void ThePickerPaintsRimsBodyOrDecalsAndAnyOtherTargetNothing()
    {
        var car = _rig.Drive("Babr");
        var picker = OpenPage<ColorPickerPage>(1, "Page1");
        var before = car.PaintedBody.GetComponent<Renderer>()!.material!.color;
        // Targets 0, 1 and 2 are rims, body and decals; 3 is the first value past them and must
        // leave the body's colour alone.
        picker.ChooseTarget(3);
        picker.colorPicker.SetHSV(0.6f, 1f, 1f);
        picker.OnColorChanged(Color.white);
        Assert.Equal(before, car.PaintedBody.GetComponent<Renderer>()!.material!.color);

        picker.ChooseTarget(1);
        // The white passed in is ignored; the colour comes from the picker's own HSV state. Hue
        // 0.6 at full saturation and value gives red 0, green 0.4, blue 1, so white on the body
        // would show that the argument had been used.
        picker.OnColorChanged(Color.white);
        Assert.Equal(Color.HSVToRGB(0.6f, 1f, 1f), car.PaintedBody.GetComponent<Renderer>()!.material!.color);
        picker.ChooseTarget(2);
        picker.OnColorChanged(Color.white);
        Assert.Equal(Color.HSVToRGB(0.6f, 1f, 1f), car.PaintedBody.GetComponent<Renderer>()!.material!.GetColor(PropertyNames.Decal1Color));
        picker.ChooseTarget(0);
        picker.OnColorChanged(Color.white);
        // Inactive renderers are included so that the rims of hidden wheel sets must carry the
        // colour too, not just the set on show.
        Assert.All(car.RimRoot.GetComponentsInChildren<Renderer>(includeInactive: true), r => Assert.Equal(Color.HSVToRGB(0.6f, 1f, 1f), r.material!.color));
    }

    [Fact]
    public void TheLiveReflectionSliderAtZeroAppliesNothing()
    {
        var car = _rig.Drive("Paykan");
        var live = OpenPage<LiveColorSlider>(0, "LiveReflection");
        var body = car.PaintedBody.GetComponent<Renderer>()!.material!;
        var before = body.GetColor(PropertyNames.ReflectColor);
        // SetValueWithoutNotify raises no change event, so the colour can only arrive through the
        // slider being read during the stepped frame. At 0 that read must leave the reflection
        // colour as it was.
        live.slider.SetValueWithoutNotify(0f);
        _rig.Run.Step();
        Assert.Equal(before, body.GetColor(PropertyNames.ReflectColor));
        live.slider.SetValueWithoutNotify(0.33f);
        _rig.Run.Step();
        Assert.Equal(CarPaint.FromHue(0.33f), body.GetColor(PropertyNames.ReflectColor));
    }

    [Fact]
    public void TheCamberPageRestoresOnlyWhatWasStoredAndTheRideHeightSlidersStoreNothing()
    {
        var car = _rig.Drive("Pasban").GetComponent<Platform.Vehicles.VehicleController>()!;
        // Only the rear travel is stored, and before the page opens. The rear wheel and its slider
        // must then show 0.3, while the front keeps its own 0.2 travel and zero camber because
        // nothing was stored for them.
        SavedKeys.SuspensionRear.For("Pasban").Write(0.3f);
        var camber = OpenPage<CamberPage>(4, "Page4");
        Assert.Equal(0.3f, car.RearLeftWheel!.suspensionDistance);
        Assert.Equal(0.3f, camber.TravelRear.value, 3);
        Assert.Equal(0.2f, car.FrontLeftWheel!.suspensionDistance);
        Assert.Equal(0f, car.FrontLeftWheel.camber);

        var ride = Control<Slider>("RideFront");
        // Ride height moves the spring's target position at once but leaves the front suspension
        // key unset, whereas the camber slider below writes its value under the car's key.
        ride.value = 0.9f;
        Assert.Equal(0.9f, car.FrontLeftWheel.suspensionSpring.targetPosition);
        Assert.False(SavedKeys.SuspensionFront.For("Pasban").IsSet);

        camber.CamberFront.value = -6f;
        Assert.Equal(-6f, car.FrontRightWheel!.camber);
        Assert.Equal(-6f, SavedKeys.CamberFront.For("Pasban").Read());
    }

    [Fact]
    public void WithRestoreOffTheCamberPageRestoresNothingButStillStores()
    {
        var car = _rig.Drive("Pasban").GetComponent<Platform.Vehicles.VehicleController>()!;
        SavedKeys.CamberRear.For("Pasban").Write(-5f);
        // The panel is still closed, so the page has to be searched for among inactive objects.
        // The flag must be cleared before OpenPage, as restoring happens on opening.
        var page = _rig.Panel.Panel.GetComponentInChildren<CamberPage>(includeInactive: true)!;
        page.RestoreOnOpen = 0;
        var camber = OpenPage<CamberPage>(4, "Page4");
        Assert.Equal(0f, car.RearLeftWheel!.camber);
        camber.CamberRear.value = -2f;
        Assert.Equal(-2f, SavedKeys.CamberRear.For("Pasban").Read());
    }

    [Fact]
    public void TheCarStandsStillAndIgnoresTheControlsWhileThePanelIsOpen()
    {
        var car = _rig.Drive("Toofan").GetComponent<Platform.Vehicles.VehicleController>()!;
        // Control is switched on first, so that finding it off with the panel open, and on again
        // after closing, can be put down to the panel. The car is also moving at 10 m/s, or 36
        // km/h, to show that opening stops it.
        car.canControl = true;
        car.rigid.velocity = new System.Numerics.Vector3(0f, 0f, -10f);
        _rig.Open();
        Assert.False(car.canControl);
        Assert.True(car.rigid.velocity.Length() < 0.5f, "stopped where it stood");
        // The panel's mode takes the driving buttons and controls off the screen, and gives them back on closing.
        Assert.Equal(Game.Common.ScreenMode.Customising, Game.Common.ScreenState.Current.Mode);
        Assert.False(Game.Common.ScreenState.Current.Lets(Game.Common.HudGroup.DriveActions) || Game.Common.ScreenState.Current.Lets(Game.Common.HudGroup.DriveControls));
        _rig.Close();
        Assert.True(car.canControl);
        Assert.NotEqual(Game.Common.ScreenMode.Customising, Game.Common.ScreenState.Current.Mode);
    }
}
