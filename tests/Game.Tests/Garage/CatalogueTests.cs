using Platform;
using Platform.Rendering;
using TestSupport;
using Xunit;

namespace Game.Tests;

/// <summary>The part pages: steps, prices, purchases and what each page shows on the car.</summary>
public class CatalogueTests : WorldTest
{
    private readonly CustomizeRig _rig = new();

    [Theory]
    [InlineData(0, 1000)]
    [InlineData(1, 1150)]
    [InlineData(2, 1300)]
    [InlineData(3, 1450)]
    // 1 + 0.15 × 9 is 2.3499999 in single precision, and 1000 times that rounds to 2350 before it is truncated.
    [InlineData(9, 2350)]
    public void PricesGrowWithTheIndexInSinglePrecision(int index, int price)
    {
        var spoilers = _rig.Page<SpoilerChangeCustomize>();
        spoilers.firstC = 1000;
        Assert.Equal(price, spoilers.PriceAt(index, 0.15f));
    }

    [Fact]
    public void AHoodsPriceDependsOnTheDirectionItWasReachedFromWhileCoversAndDecalsKeepTheirs()
    {
        _rig.Drive("Golnar");
        var hoods = _rig.Page<HoodsChangeCustomize>();
        hoods.firstC = 1000;
        hoods.Next();
        hoods.Next();
        Assert.Equal((2, 1400, "1400"), (hoods.ActiveInt, hoods.CostInt, hoods.Cost.text));
        hoods.Next();
        hoods.Pass();
        Assert.Equal((2, 1300), (hoods.ActiveInt, hoods.CostInt));

        var covers = _rig.Page<FarmonCarCustomize>();
        var coverPrice = covers.CostInt;
        var coverLabel = covers.Cost.text;
        covers.Next();
        covers.Next();
        Assert.Equal((coverPrice, coverLabel), (covers.CostInt, covers.Cost.text));
        var decals = _rig.Page<DecalBody>();
        decals.Next();
        Assert.Equal(decals.firstC, decals.CostInt);
    }

    [Fact]
    public void StepsStopAtBothEndsAndAtTheLastVariantOfACarWithAShorterList()
    {
        var car = _rig.Drive("Babr");
        var spoilers = _rig.Page<SpoilerChangeCustomize>();
        spoilers.Pass();
        Assert.Equal((0, "0"), (spoilers.ActiveInt, spoilers.ActiveText.text));
        for (var i = 0; i < 20; i++) spoilers.Next();
        Assert.Equal(spoilers.max, spoilers.ActiveInt);
        Assert.True(car.Spoiler[spoilers.max].activeSelf);
        Assert.Single(car.Spoiler, s => s.activeSelf);

        // A car that reaches the panel with fewer spoilers than the page's max.
        var shortCar = _rig.Drive("Toofan", 40f);
        shortCar.Spoiler.RemoveRange(3, shortCar.Spoiler.Count - 3);
        _rig.Open();
        _rig.Shown<SpoilerChangeCustomize>();
        for (var i = 0; i < 20; i++) spoilers.Next();
        Assert.Equal(2, spoilers.ActiveInt);
        _rig.Coins(100_000);
        spoilers.purchase();
        _rig.Run.Step(2);
        Assert.True(spoilers.PurchaseField.activeSelf ^ spoilers.ResumeGame.activeSelf);
    }

    [Fact]
    public void BuyingWithExactlyThePriceLeavesNothingAndStoresTheBalanceWithTheFlag()
    {
        _rig.Drive("Paykan");
        _rig.Open();
        var roofs = _rig.Shown<RoofsChangeCustomize>();
        roofs.Next();
        _rig.Run.Step();
        Assert.True(roofs.PurchaseField.activeSelf && !roofs.ResumeGame.activeSelf);
        _rig.Coins(roofs.CostInt);
        roofs.purchase();
        Assert.Equal(0, Wallet.Current.Balance);
        Assert.Equal(0, CustomizeRig.StoredCoins);
        Assert.True(CustomizeRig.Has(SavedKeys.PurchaseRoofs + "Paykan" + "Roofs1"));
        Assert.Same(_rig.Hub.PurchaseVoice, _rig.Hub.PlayVoice.clip);
        _rig.Run.Step();
        Assert.True(!roofs.PurchaseField.activeSelf && roofs.ResumeGame.activeSelf);
    }

    [Fact]
    public void ShortOfCoinsThePageReplaysTheNoticeAndChangesNothing()
    {
        _rig.Drive("Paykan");
        var exhausts = _rig.Page<ExzozCarCustomize>();
        exhausts.Next();
        _rig.Coins(exhausts.CostInt - 1);
        _rig.Hub.NoMoneyLeft.SetActive(true);
        var shownSince = 0;
        _rig.Hub.NoMoneyLeft.AddComponent<EnableCounter>().Count = () => shownSince++;
        exhausts.purchase();
        Assert.Equal(1, shownSince);
        Assert.Equal(exhausts.CostInt - 1, Wallet.Current.Balance);
        Assert.False(CustomizeRig.Has(SavedKeys.Purchaseexzozs + "Paykan" + "Exhausts1"));
        Assert.Equal(1, exhausts.ActiveInt);
    }

    [Fact]
    public void OnlyRoofsNineAndTenOfferTheSirenButton()
    {
        _rig.Drive("Pasban");
        var roofs = _rig.Page<RoofsChangeCustomize>();
        var shown = new List<int>();
        for (var i = 1; i <= roofs.max; i++)
        {
            roofs.Next();
            if (_rig.Hub.SirenMode.gameObject.activeSelf) shown.Add(roofs.ActiveInt);
        }
        Assert.Equal(new[] { 9, 10 }, shown);
    }

    [Fact]
    public void AVariantBoughtForOneCarIsNotOwnedByAnotherAndRimsSwitchOnAllFourWheels()
    {
        var first = _rig.Drive("Paykan");
        var rims = _rig.Page<RingChangerCustomize>();
        rims.Next();
        rims.Next();
        _rig.Coins(10_000);
        rims.purchase();
        Assert.All(new[] { first.FL, first.FR, first.RL, first.RR }, wheel => Assert.True(wheel[2].activeSelf && !wheel[0].activeSelf && !wheel[1].activeSelf));

        _rig.Drive("Golnar", 40f);
        _rig.Open();
        _rig.Shown<RingChangerCustomize>();
        rims.Next();
        rims.Next();
        _rig.Run.Step();
        Assert.True(rims.PurchaseField.activeSelf, "the other car has to buy its own");
    }

    [Fact]
    public void DecalPagesPaintTheBodyLayerAndFillTheFirstWindowSlot()
    {
        var car = _rig.Drive("Kohsar");
        _rig.Page<DecalBody>().Next();
        Assert.All(car.BodyForPaint.GetComponentsInChildren<Renderer>(includeInactive: true),
            r => Assert.Same(GarageArt.BodyDecals[1], r.material!.GetTexture(PropertyNames.Decal1)));
        _rig.Page<DecalWindowCustomize>().Next();
        Assert.Same(GarageArt.WindowDecals[1], car.DecalWindow[0].sprite);
        Assert.Same(GarageArt.WindowDecals[0], car.DecalWindow[1].sprite);
    }

    [Fact]
    public void ClosingPutsBackAVariantShownButNotBoughtAndKeepsABoughtOne()
    {
        var car = _rig.Drive("Golnar");
        _rig.Open();
        var spoilers = _rig.Page<SpoilerChangeCustomize>();
        var hoods = _rig.Page<HoodsChangeCustomize>();
        spoilers.Next();
        spoilers.Next();
        hoods.Next();
        _rig.Coins(10_000);
        hoods.purchase();
        _rig.Close();
        Assert.Equal(0, spoilers.ActiveInt);
        Assert.True(car.Spoiler[0].activeSelf && !car.Spoiler[2].activeSelf);
        Assert.Equal(1, hoods.ActiveInt);
        Assert.True(car.Hoods[1].activeSelf);
        Assert.Equal(0, SavedKeys.d2.For("Golnar").Read());
        Assert.Equal(1, SavedKeys.d5.For("Golnar").Read());
    }

    private sealed class EnableCounter : Behaviour
    {
        public Action Count = () => { };
        protected override void OnEnable() => Count();
    }
}
