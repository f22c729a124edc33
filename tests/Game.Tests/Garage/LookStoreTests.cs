/*
 * Checks the round trip of a car's look between its scene object and the saved keys, which are
 * grouped by car name. Some tests dress a car and save it, others write keys directly, and then a
 * fresh copy is restored and its active parts, textures and colours are read. Restored is the
 * usual way back: it parks a template copy and runs CarLookStore.Restore on it. Tests of the panel
 * use CustomizeRig, whose Drive makes the copy the player's car but does not restore its look.
 */
using Platform.UI;
using Game.Cars;
using Game.Common;
using Game.Garage;
using Platform;
using Platform.Rendering;
using Platform.Storage;
using TestSupport;
using Xunit;

namespace Game.Tests;

/// <summary>Each car's saved look: what is written, when, under whose name, and how it comes back.</summary>
public class LookStoreTests : WorldTest
{
    private readonly CustomizeRig _rig = new();

    /// <summary>
    /// Reads the colour from the live material, so it reports what the car wears now and not what
    /// is stored.
    /// </summary>
    private static Color BodyColour(CarDetails car) => car.PaintedBody.GetComponent<Renderer>()!.material!.color;
    private static Material BodyMaterial(CarDetails car) => car.PaintedBody.GetComponent<Renderer>()!.material!;
    private static Color RimColour(CarDetails car) => car.RimRoot.GetComponentInChildren<Renderer>()!.material!.color;

    /// <summary>A fresh copy of a roster car, parked out of the way.</summary>
    private static CarDetails Copy(string key, float x = 50f)
    {
        // Templates and OwnershipKeys run in parallel, so a key's position finds its template; a
        // key not in the roster gives -1 and the lookup fails. The x argument keeps several copies
        // apart.
        var cars = SceneHub.Instance.CarCatalogue;
        var car = CarTemplates.Park(cars.Templates[cars.OwnershipKeys.IndexOf(key)], new System.Numerics.Vector3(x, 0f, 70f), -System.Numerics.Vector3.UnitZ);
        return car.GetComponent<CarDetails>()!;
    }

    /// <summary>A fresh copy of a roster car with its saved look put back.</summary>
    private static CarDetails Restored(string key, float x = 50f)
    {
        var car = Copy(key, x);
        CarLookStore.Restore(car);
        return car;
    }

    [Fact]
    public void AFreshCarKeepsItsTemplateLook()
    {
        var car = Restored("Babr");
        Assert.Equal(CarRoster.ByKey("Babr").Paint, BodyColour(car));
        Assert.True(car.Spoilers[0].activeSelf && car.Hoods[0].activeSelf && car.FL[0].activeSelf);
        // Index 0 is the stock variant of each part, so a restore with nothing stored must leave
        // all of them at 0 and put no decal texture on the body.
        Assert.All(LookParts.All, part => Assert.Equal(0, part.Worn(car)));
        Assert.Null(BodyMaterial(car).GetTexture(PropertyNames.Decal1));
    }

    [Fact]
    public void ALookSavedThenReadFromTheReopenedStoreComesBackOnANewCarOfTheSameName()
    {
        var folder = Directory.CreateTempSubdirectory("citydrive-look-").FullName;
        try
        {
            // A store in a real folder, closed and opened again, shows that the look reached the
            // disk and was not just held in memory.
            SavedState.Open(folder);
            var car = Copy("Golnar");
            CarPaint.SetMainColor(car.PaintedBody, new Color(0.25f, 0.5f, 0.75f));
            CarPaint.SetMainColor(car.RimRoot.gameObject, new Color(1f, 0.5f, 0f));
            LookParts.BodyDecal.Wear(car, 3);
            CarPaint.SetColor(car.PaintedBody, PropertyNames.Decal1Color, new Color(0f, 1f, 0.5f));
            LookParts.Spoiler.Wear(car, 2);
            LookParts.Rims.Wear(car, 4);
            LookParts.WindowDecal.Wear(car, 5);
            CarLookStore.Save(car);
            SavedState.Close();

            SavedState.Open(folder);
            // Checks the stored value before any car is restored, so a failure here points to
            // saving and a later one to restoring.
            Assert.Equal(0.25f, SavedKeys.BodyRed.For("Golnar").Read());
            var again = Restored("Golnar", 60f);
            Assert.Equal(new Color(0.25f, 0.5f, 0.75f), BodyColour(again));
            Assert.Equal(new Color(1f, 0.5f, 0f), RimColour(again));
            Assert.Same(CarArt.BodyDecals[3], BodyMaterial(again).GetTexture(PropertyNames.Decal1));
            Assert.Equal(new Color(0f, 1f, 0.5f), BodyMaterial(again).GetColor(PropertyNames.Decal1Color));
            // The numbers follow the order of LookParts.All: body decal 3, spoiler 2, window decal
            // 5, four parts left at stock, then rims 4.
            Assert.Equal(new[] { 3, 2, 5, 0, 0, 0, 0, 4 }, LookParts.All.Select(part => part.Worn(again)));
            // Wearing a variant must also switch the previous one off; two active spoilers, or two
            // rims on one wheel, would overlap.
            Assert.Single(again.Spoilers, s => s.activeSelf);
            Assert.All(new[] { again.FL, again.FR, again.RR, again.RL }, wheel => Assert.Single(wheel, rim => rim.activeSelf));

            // Another car keeps its own look.
            Assert.Equal(CarRoster.ByKey("Babr").Paint, BodyColour(Restored("Babr", 70f)));
        }
        finally
        {
            // Runs even when an assertion fails. The store is closed before its folder is deleted,
            // so nothing is still using the files.
            SavedState.Close();
            Directory.Delete(folder, recursive: true);
        }
    }

    [Fact]
    public void ClosingThePanelSavesAtOnceUnderTheCarsNameWithTheRedChannelUnderColorBodyA()
    {
        var car = _rig.Drive("Golnar");
        _rig.Open();
        // Paints the material directly, without buying on a page, so the blue found in the store
        // must have been read from the car when the panel closed.
        CarPaint.SetMainColor(car.PaintedBody, new Color(0f, 0f, 1f));
        var covers = _rig.Page<SteeringCoverPage>();
        covers.Next();
        // Gives exactly the price shown, enough to buy the cover. It has to be bought, since a
        // variant merely on show is not saved.
        _rig.Coins(covers.Price);
        covers.Buy();
        _rig.Close();
        Assert.Equal(0f, SavedKeys.BodyRed.For("Golnar").Read());
        Assert.Equal(1f, SavedKeys.BodyBlue.For("Golnar").Read());
        Assert.Equal(1, SavedKeys.SteeringWheelCover.For("Golnar").Read());

        var again = Restored("Golnar");
        Assert.Equal(new Color(0f, 0f, 1f), BodyColour(again));
        Assert.True(again.SteeringCovers[1].activeSelf && !again.SteeringCovers[0].activeSelf);
    }

    [Fact]
    public void ARestoreSwitchesTheStockPartOffAndThePanelOpensOnTheRestoredVariantsPriced()
    {
        var name = "Kohsar";
        SavedKeys.Hood.For(name).Write(2);
        SavedKeys.Rims.For(name).Write(3);
        SavedKeys.WindowDecal.For(name).Write(4);
        SavedKeys.Spoiler.For(name).Write(3);
        var car = _rig.Drive(name);
        CarLookStore.Restore(car);

        Assert.Single(car.Hoods, h => h.activeSelf);
        Assert.True(car.Hoods[2].activeSelf);
        Assert.All(new[] { car.FL, car.FR, car.RR, car.RL }, wheel => Assert.True(wheel[3].activeSelf && !wheel[0].activeSelf));
        Assert.Same(CarArt.WindowDecals[4], car.WindowDecalSlots[0].sprite);
        // The stored window decal goes on the first slot; the second slot keeps the stock sprite.
        Assert.Same(CarArt.WindowDecals[0], car.WindowDecalSlots[1].sprite);

        _rig.Open();
        var spoilers = _rig.Page<SpoilerPage>();
        // The page takes its starting index from what the car wears, so the price and its label
        // must already belong to variant 3, before any stepping.
        Assert.Equal(3, spoilers.ShownIndex);
        Assert.Equal(spoilers.PriceAt(3, 0.15f), spoilers.Price);
        Assert.Equal(NumberStrings.Of(spoilers.Price), spoilers.PriceLabel.text);
        var hoods = _rig.Page<HoodPage>();
        Assert.Equal(hoods.PriceAt(2, 0.2f), hoods.Price);
    }

    [Fact]
    public void ABodyDecalBringsItsSavedColourAndAStoredIndexPastTheCarsListReadsAsAbsent()
    {
        var red = new Color(1f, 0f, 0f);
        // One usable index and three that count as no decal: 0 is stock, -3 lies below the list
        // and 40 past its end. Each car also gets a saved red, which must be applied for Paykan
        // and ignored for the rest.
        foreach (var (name, decal) in new[] { ("Paykan", 2), ("Babr", 0), ("Golnar", -3), ("Chakavak", 40) })
        {
            SavedKeys.BodyDecal.For(name).Write(decal);
            SavedKeys.DecalRed.For(name).Write(1f);
            SavedKeys.DecalGreen.For(name).Write(0f);
            SavedKeys.DecalBlue.For(name).Write(0f);
        }
        // A roof index past the list falls back to stock roof 0, and it must not stop Paykan's
        // valid decal from being restored.
        SavedKeys.Roof.For("Paykan").Write(40);

        var decorated = Restored("Paykan");
        Assert.Same(CarArt.BodyDecals[2], BodyMaterial(decorated).GetTexture(PropertyNames.Decal1));
        Assert.Equal(red, BodyMaterial(decorated).GetColor(PropertyNames.Decal1Color));
        Assert.Single(decorated.Roofs, r => r.activeSelf);
        Assert.True(decorated.Roofs[0].activeSelf);
        foreach (var plain in new[] { "Babr", "Golnar", "Chakavak" })
        {
            var car = Restored(plain, 60f);
            Assert.Null(BodyMaterial(car).GetTexture(PropertyNames.Decal1));
            Assert.NotEqual(red, BodyMaterial(car).GetColor(PropertyNames.Decal1Color));
        }
    }

    [Fact]
    public void TheCarsParkedInTheStreetWearTheirSavedLooksWhenTheCityLoads()
    {
        SavedKeys.Spoiler.For("Paykan").Write(4);
        SavedKeys.BodyRed.For("Paykan").Write(0.1f);
        SavedKeys.BodyGreen.For("Paykan").Write(0.8f);
        SavedKeys.BodyBlue.For("Paykan").Write(0.2f);
        // The rig has already loaded the city before these keys were written, so it is entered
        // again to make the parked cars read them.
        _rig.Run.InScene(GameScenes.City);
        _rig.Run.Step();
        var parked = GameRun.Find("Paykan").GetComponent<CarDetails>()!;
        Assert.True(parked.Spoilers[4].activeSelf && !parked.Spoilers[0].activeSelf);
        Assert.Equal(new Color(0.1f, 0.8f, 0.2f), BodyColour(parked));
    }
}
