/*
 * Checks how a car's chosen parts and colours go into the saved keys and come back onto a copy of
 * that car. Most tests work through one CustomizeRig: Drive supplies the car, Open and Close
 * bracket a visit to the panel, and Page fetches a catalogue page. Restored skips the visit and
 * hands a parked roster copy straight to the look store. Values are stored per car name, so keys
 * written by hand must be in place before Restored or the city load reads them.
 */
using Platform;
using Platform.Rendering;
using TestSupport;
using Xunit;

namespace Game.Tests;

/// <summary>Each car's saved look: what is written, when, under whose name, and how it comes back.</summary>
public class LookStoreTests : WorldTest
{
    private readonly CustomizeRig _rig = new();

    private static Color BodyColour(CustomizeCarDetails car) => car.BodyForPaint.GetComponent<Renderer>()!.material!.color;

    /// <summary>A fresh copy of a roster car given to the garage's look store and restored.</summary>
    private CustomizeCarDetails Restored(string key, float x = 50f)
    {
        // Names and CarsItem run in parallel, so the key's position in one picks the template in
        // the other. An unknown key gives -1 and fails at the indexer.
        var car = CarTemplates.Park(_rig.Hub.cars.CarsItem[_rig.Hub.cars.Names.IndexOf(key)], new System.Numerics.Vector3(x, 0f, 70f), -System.Numerics.Vector3.UnitZ);
        // Player must be set before edit(), which dresses that object within the call: callers
        // check the car without running a frame.
        _rig.Look.Player = car.gameObject;
        _rig.Look.edit();
        return car.GetComponent<CustomizeCarDetails>()!;
    }

    [Fact]
    public void AFreshCarKeepsItsTemplateLookAndEveryPageShowsZero()
    {
        var car = Restored("Babr");
        Assert.Equal(CarRoster.ByKey("Babr").Paint, BodyColour(car));
        Assert.All(_rig.Panel.catalogues, page => Assert.Equal("0", page.ActiveText.text));
        Assert.True(car.Spoiler[0].activeSelf && car.Hoods[0].activeSelf && car.FL[0].activeSelf);
    }

    [Fact]
    public void ClosingThePanelSavesAtOnceUnderTheCarsNameWithTheRedChannelUnderColorBodyA()
    {
        // The pure blue (0, 0, 1) tells the channels apart: colorBodyA must read 0, the red, where
        // an alpha value would have read 1.
        var car = _rig.Drive("Golnar");
        _rig.Open();
        CarPaint.SetMainColor(car.BodyForPaint, new Color(0f, 0f, 1f));
        var covers = _rig.Page<FarmonCarCustomize>();
        covers.Next();
        // The price follows the shown variant, so CostInt is read after Next and exactly that many
        // coins are handed over.
        _rig.Coins(covers.CostInt);
        covers.purchase();
        _rig.Close();
        Assert.Equal(0f, SavedKeys.colorBodyA.For("Golnar").Read());
        Assert.Equal(1f, SavedKeys.colorBodyB.For("Golnar").Read());
        Assert.Equal(1, SavedKeys.d7.For("Golnar").Read());

        var again = Restored("Golnar");
        Assert.Equal(new Color(0f, 0f, 1f), BodyColour(again));
        Assert.True(again.CoverSteering[1].activeSelf && !again.CoverSteering[0].activeSelf);
        Assert.Equal(1, covers.ActiveInt);
    }

    [Fact]
    public void ARestoreSwitchesTheStockPartOffFillsThePagesSlotAndPricesTheShownVariant()
    {
        var name = "Kohsar";
        // The stored indexes differ from stock, so a part left unrestored shows up: hoods go to 2,
        // wheels to 3, the window decal to 4 and the spoiler to 3.
        SavedKeys.d5.For(name).Write(2);
        SavedKeys.d8.For(name).Write(3);
        SavedKeys.d3.For(name).Write(4);
        SavedKeys.d2.For(name).Write(3);
        // DecalId picks the window slot the restore fills. With 1, decal 4 lands in DecalWindow[1]
        // while slot 0 keeps decal 0.
        _rig.Page<DecalWindowCustomize>().DecalId = 1;
        var spoilers = _rig.Page<SpoilerChangeCustomize>();
        // Browsing first leaves the page away from the stored 3, so the restore has to move both
        // the index and the price.
        spoilers.Next();
        spoilers.Next();
        var car = Restored(name);

        Assert.Single(car.Hoods, h => h.activeSelf);
        Assert.True(car.Hoods[2].activeSelf);
        Assert.All(new[] { car.FL, car.FR, car.RR, car.RL }, wheel => Assert.True(wheel[3].activeSelf && !wheel[0].activeSelf));
        Assert.Same(GarageArt.WindowDecals[4], car.DecalWindow[1].sprite);
        Assert.Same(GarageArt.WindowDecals[0], car.DecalWindow[0].sprite);
        Assert.Equal(3, spoilers.ActiveInt);
        Assert.Equal(spoilers.PriceAt(3, 0.15f), spoilers.CostInt);
        Assert.Equal(spoilers.CostInt.ToString(), spoilers.Cost.text);
        var hoods = _rig.Page<HoodsChangeCustomize>();
        Assert.Equal(hoods.PriceAt(2, 0.2f), hoods.CostInt);
    }

    [Fact]
    public void AStoredIndexPastTheCarsListReadsAsAbsent()
    {
        // 40 lies past the end of the roofs and -3 before the start of the decals. Both fall back
        // to index 0, the stock part.
        SavedKeys.d4.For("Paykan").Write(40);
        SavedKeys.d1.For("Paykan").Write(-3);
        var car = Restored("Paykan");
        Assert.Equal(0, _rig.Page<RoofsChangeCustomize>().ActiveInt);
        Assert.Equal(0, _rig.Page<DecalBody>().ActiveInt);
        Assert.Single(car.Roofs, r => r.activeSelf);
        Assert.True(car.Roofs[0].activeSelf);
    }

    [Fact]
    public void ALookSavedOnOneCarSurvivesDrivingAnotherWithThePanelOpenPastItsTimedSaves()
    {
        var first = _rig.Drive("Paykan");
        _rig.Open();
        var spoilers = _rig.Page<SpoilerChangeCustomize>();
        spoilers.Next();
        _rig.Coins(10_000);
        spoilers.purchase();
        _rig.Close();
        Assert.Equal(1, SavedKeys.d2.For("Paykan").Read());

        _rig.Drive("Barzegar", 45f);
        _rig.Open();
        Assert.Equal(0, spoilers.ActiveInt);
        // The same page object now serves the second car. 63 seconds is long enough for a timed
        // save, which must write 0 for Barzegar and leave Paykan's 1 alone.
        _rig.Run.StepSeconds(63f);
        _rig.Close();
        Assert.Equal(1, SavedKeys.d2.For("Paykan").Read());
        Assert.Equal(0, SavedKeys.d2.For("Barzegar").Read());
        Assert.True(first.Spoiler[1].activeSelf);
    }

    [Fact]
    public void ATimedSaveWhileAnUnboughtVariantIsShownKeepsWhatTheCarWore()
    {
        _rig.Drive("Chakavak");
        _rig.Open();
        var roofs = _rig.Page<RoofsChangeCustomize>();
        // Next only shows a variant. Without purchase() the car still counts as wearing roof 0,
        // and that is what the timed save has to write.
        roofs.Next();
        roofs.Next();
        _rig.Run.StepSeconds(61f);
        // Checked first, so that the 0 below is known to be a stored value.
        Assert.True(SavedKeys.d4.For("Chakavak").IsSet, "the timed save ran");
        Assert.Equal(0, SavedKeys.d4.For("Chakavak").Read());
    }

    [Fact]
    public void TheCarsParkedInTheStreetWearTheirSavedLooksWhenTheCityLoads()
    {
        SavedKeys.d2.For("Paykan").Write(4);
        SavedKeys.colorBodyA.For("Paykan").Write(0.1f);
        SavedKeys.colorBodyG.For("Paykan").Write(0.8f);
        SavedKeys.colorBodyB.For("Paykan").Write(0.2f);
        _rig.Run.InScene(GameScenes.City);
        _rig.Run.Step();
        var parked = GameRun.Find("Paykan").GetComponent<CustomizeCarDetails>()!;
        Assert.True(parked.Spoiler[4].activeSelf && !parked.Spoiler[0].activeSelf);
        Assert.Equal(new Color(0.1f, 0.8f, 0.2f), BodyColour(parked));
    }
}
