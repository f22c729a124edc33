/*
 * Steps through the garage's part pages, buys variants and checks prices, saved flags and the
 * parts shown on the car. CustomizeRig supplies the hub, the car, the pages and the wallet: a test
 * drives a named car, gets a page, calls Next or Previous, sets the coins and calls Buy. Stepping
 * only previews a variant; buying makes it permanent for that car, and closing the panel undoes
 * previews that were not bought. The buy and owned groups are checked after a frame has run.
 */
using Platform.UI;
using Game.Cars;
using Game.Common;
using Game.Garage;
using Platform;
using Platform.Rendering;
using TestSupport;
using Xunit;

namespace Game.Tests;

/// <summary>The part pages: steps, prices, purchases and what each page shows on the car.</summary>
public class CatalogueTests : WorldTest
{
    private readonly CustomizeRig _rig = new();

    /// <summary>
    /// The price is the base times 1 plus the rate times the index: for index 3, 1000 × (1 + 0.15 ×
    /// 3) = 1450.
    /// </summary>
    [Theory]
    [InlineData(0, 1000)]
    [InlineData(1, 1150)]
    [InlineData(2, 1300)]
    [InlineData(3, 1450)]
    // 1 + 0.15 × 9 is 2.3499999 in single precision, and 1000 times that rounds to 2350 before it is truncated.
    [InlineData(9, 2350)]
    public void PricesGrowWithTheIndexInSinglePrecision(int index, int price)
    {
        var spoilers = _rig.Page<SpoilerPage>();
        spoilers.BasePrice = 1000;
        Assert.Equal(price, spoilers.PriceAt(index, 0.15f));
    }

    [Fact]
    public void AHoodsPriceDependsOnTheDirectionItWasReachedFromWhileCoversAndDecalsKeepTheirs()
    {
        _rig.Drive("Golnar");
        var hoods = _rig.Page<HoodPage>();
        hoods.BasePrice = 1000;
        hoods.Next();
        hoods.Next();
        // Index 2 costs 1400 when reached by Next, which fits 1000 × (1 + 0.2 × 2), but 1300 when
        // reached by Previous from index 3, which fits 1000 × (1 + 0.15 × 2).
        Assert.Equal((2, 1400, "۱٬۴۰۰"), (hoods.ShownIndex, hoods.Price, hoods.PriceLabel.text));
        hoods.Next();
        hoods.Previous();
        Assert.Equal((2, 1300), (hoods.ShownIndex, hoods.Price));

        var covers = _rig.Page<SteeringCoverPage>();
        var coverPrice = covers.Price;
        var coverLabel = covers.PriceLabel.text;
        covers.Next();
        covers.Next();
        Assert.Equal((coverPrice, coverLabel), (covers.Price, covers.PriceLabel.text));
        var decals = _rig.Page<BodyDecalPage>();
        decals.Next();
        Assert.Equal(decals.BasePrice, decals.Price);
    }

    [Fact]
    public void StepsStopAtBothEndsAndAtTheLastVariantOfACarWithAShorterList()
    {
        var car = _rig.Drive("Babr");
        var spoilers = _rig.Page<SpoilerPage>();
        spoilers.Previous();
        Assert.Equal((0, "۰"), (spoilers.ShownIndex, spoilers.IndexLabel.text));
        // Presses more often than there are variants, so the index has to stop at the end instead
        // of wrapping or running past it.
        for (var i = 0; i < 20; i++) spoilers.Next();
        Assert.Equal(spoilers.MaxIndex, spoilers.ShownIndex);
        Assert.True(car.Spoilers[spoilers.MaxIndex].activeSelf);
        Assert.Single(car.Spoilers, s => s.activeSelf);

        // A car that reaches the panel with fewer spoilers than the page's max.
        var shortCar = _rig.Drive("Toofan", 40f);
        // Leaves three spoilers, indexes 0 to 2, so the car's own list ends before the page's
        // MaxIndex and has to set the limit.
        shortCar.Spoilers.RemoveRange(3, shortCar.Spoilers.Count - 3);
        _rig.Open();
        _rig.Shown<SpoilerPage>();
        for (var i = 0; i < 20; i++) spoilers.Next();
        Assert.Equal(2, spoilers.ShownIndex);
        _rig.Coins(100_000);
        spoilers.Buy();
        _rig.Run.Step(2);
        // Exactly one of the two groups may show, whether or not the purchase at the end of the
        // short list went through.
        Assert.True(spoilers.BuyGroup.activeSelf ^ spoilers.OwnedGroup.activeSelf);
    }

    [Fact]
    public void BuyingWithExactlyThePriceLeavesNothingAndStoresTheBalanceWithTheFlag()
    {
        _rig.Drive("Paykan");
        _rig.Open();
        var roofs = _rig.Shown<RoofPage>();
        roofs.Next();
        // The groups follow the shown variant on the next frame, so they are read only after a
        // step.
        _rig.Run.Step();
        Assert.True(roofs.BuyGroup.activeSelf && !roofs.OwnedGroup.activeSelf);
        _rig.Coins(roofs.Price);
        roofs.Buy();
        Assert.Equal(0, Wallet.Current.Balance);
        // Read before another frame runs: the purchase itself has to store the balance, not a
        // later save.
        Assert.Equal(0, CustomizeRig.StoredCoins);
        // The ownership key joins the part's prefix, the car's name and the variant's name, which
        // keeps purchases separate for each car.
        Assert.True(CustomizeRig.Has(SavedKeys.PurchaseRoof + "Paykan" + "Roofs1"));
        Assert.Same(_rig.Hub.PurchaseChime, _rig.Hub.CuePlayer.clip);
        _rig.Run.Step();
        Assert.True(!roofs.BuyGroup.activeSelf && roofs.OwnedGroup.activeSelf);
    }

    [Fact]
    public void ShortOfCoinsThePageReplaysTheNoticeAndChangesNothing()
    {
        _rig.Drive("Paykan");
        var exhausts = _rig.Page<ExhaustPage>();
        exhausts.Next();
        // One coin short is the nearest case that must be refused, the counterpart to buying with
        // exactly the price.
        _rig.Coins(exhausts.Price - 1);
        exhausts.Buy();
        Assert.True(MessageLine.Current!.Shows("سکه کافی نیست"));
        Assert.Equal(exhausts.Price - 1, Wallet.Current.Balance);
        Assert.False(CustomizeRig.Has(SavedKeys.PurchaseExhaust + "Paykan" + "Exhausts1"));
        Assert.Equal(1, exhausts.ShownIndex);
    }

    [Fact]
    public void OnlyRoofsNineAndTenOfferTheSirenButton()
    {
        _rig.Drive("Pasban");
        var roofs = _rig.Page<RoofPage>();
        var shown = new List<int>();
        // Starts at 1 because the page opens on index 0; one Next per round then visits each index
        // up to MaxIndex.
        for (var i = 1; i <= roofs.MaxIndex; i++)
        {
            roofs.Next();
            if (_rig.Hub.SirenButton.gameObject.activeSelf) shown.Add(roofs.ShownIndex);
        }
        Assert.Equal(new[] { 9, 10 }, shown);
    }

    [Fact]
    public void AVariantBoughtForOneCarIsNotOwnedByAnotherAndRimsSwitchOnAllFourWheels()
    {
        var first = _rig.Drive("Paykan");
        var rims = _rig.Page<RimPage>();
        rims.Next();
        rims.Next();
        _rig.Coins(10_000);
        rims.Buy();
        // Two steps lead to rim 2, and each wheel has its own list, so all four must show it with
        // the earlier rims hidden.
        Assert.All(new[] { first.FL, first.FR, first.RL, first.RR }, wheel => Assert.True(wheel[2].activeSelf && !wheel[0].activeSelf && !wheel[1].activeSelf));

        _rig.Drive("Golnar", 40f);
        _rig.Open();
        _rig.Shown<RimPage>();
        rims.Next();
        rims.Next();
        _rig.Run.Step();
        Assert.True(rims.BuyGroup.activeSelf, "the other car has to buy its own");
    }

    [Fact]
    public void DecalPagesPaintTheBodyLayerAndFillTheFirstWindowSlot()
    {
        var car = _rig.Drive("Kohsar");
        _rig.Page<BodyDecalPage>().Next();
        // Inactive renderers are included so that hidden parts of the body carry the decal too
        // when they are shown later.
        Assert.All(car.PaintedBody.GetComponentsInChildren<Renderer>(includeInactive: true),
            r => Assert.Same(CarArt.BodyDecals[1], r.material!.GetTexture(PropertyNames.Decal1)));
        _rig.Page<WindowDecalPage>().Next();
        Assert.Same(CarArt.WindowDecals[1], car.WindowDecalSlots[0].sprite);
        // The second slot still holds decal 0, which shows that the page changes only the first
        // slot.
        Assert.Same(CarArt.WindowDecals[0], car.WindowDecalSlots[1].sprite);
    }

    [Fact]
    public void ClosingPutsBackAVariantShownButNotBoughtAndKeepsABoughtOne()
    {
        var car = _rig.Drive("Golnar");
        _rig.Open();
        var spoilers = _rig.Page<SpoilerPage>();
        var hoods = _rig.Page<HoodPage>();
        // Leaves two previews open at once, spoiler 2 unpaid and hood 1 about to be bought, so
        // that closing has to treat the pages separately.
        spoilers.Next();
        spoilers.Next();
        hoods.Next();
        _rig.Coins(10_000);
        hoods.Buy();
        _rig.Close();
        Assert.Equal(0, spoilers.ShownIndex);
        Assert.True(car.Spoilers[0].activeSelf && !car.Spoilers[2].activeSelf);
        Assert.Equal(1, hoods.ShownIndex);
        Assert.True(car.Hoods[1].activeSelf);
        // The saved choice must agree with what is on the car, or the unpaid spoiler would return
        // when the car is next loaded.
        Assert.Equal(0, SavedKeys.Spoiler.For("Golnar").Read());
        Assert.Equal(1, SavedKeys.Hood.For("Golnar").Read());
    }
}
