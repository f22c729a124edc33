/*
 * Guards the texts under which progress and car looks are stored, since a changed or colliding
 * text would lose or mix up a player's saved values. Reflection gathers the fixed texts from
 * SavedKeys, composed keys are compared with literal strings, and the remaining tests read and
 * write through a fresh GameRun.
 */
using System.Globalization;
using System.Reflection;
using Game.Common;
using Platform.Storage;
using Xunit;

namespace Game.Tests;

public class SavedKeysTests : WorldTest
{
    /// <summary>
    /// Reads the public static fields, so a newly added key is covered without touching this test.
    /// A field of a type not listed throws, which forces a new kind of key to be handled here. Keys
    /// composed by methods are not included.
    /// </summary>
    private static IEnumerable<string> FixedTexts() =>
        typeof(SavedKeys).GetFields(BindingFlags.Public | BindingFlags.Static).Select(f => f.GetValue(null) switch
        {
            IntKey k => k.Text,
            FloatKey k => k.Text,
            IntSuffix s => s.Text,
            FloatSuffix s => s.Text,
            string prefix => prefix,
            var other => throw new InvalidOperationException($"unexpected {other}"),
        });

    [Fact]
    public void EveryKeyTextIsDistinctEvenWhereTheyLookAlike()
    {
        var texts = FixedTexts().ToList();
        // Ordinal comparison is exact, so texts that differ only in case count as distinct.
        Assert.Equal(texts.Count, texts.Distinct(StringComparer.Ordinal).Count());
        Assert.Contains("SetSk", texts);
        Assert.Contains("SetSkid", texts);
        Assert.Contains("Parkinglevelspassed", texts);
        Assert.Contains("RaceLevelPassed", texts);
    }

    [Fact]
    public void AFreshStoreReadsTheAbsentValues()
    {
        new GameRun();
        // An absent fuel key reads as 62, not 0, so a new player does not begin with an empty
        // tank.
        Assert.Equal(62f, SavedKeys.Fuel.Read());
        Assert.Equal((0, 0, 0, 0), (SavedKeys.RaceLevel.Read(), SavedKeys.ParkingLevel.Read(), SavedKeys.RaceLevelsPassed.Read(), SavedKeys.ParkingLevelsPassed.Read()));
        // IsSet tells a missing value apart from a stored 0.
        Assert.False(SavedKeys.Money.IsSet);
        Assert.Equal(0, SavedKeys.Rims.For("Pride").Read());
    }

    /// <summary>
    /// The expected texts are written out in full because existing saves depend on them:
    /// "purchase_", "W", 12 and "Body" join to purchase_W12Body.
    /// </summary>
    public static TheoryData<string, string> Composed() => new()
    {
        { SavedKeys.PaintPurchase(3, "Body").Text, "purchase_3Body" },
        { SavedKeys.WheelPurchase(12, "Body").Text, "purchase_W12Body" },
        { SavedKeys.PartPurchase(SavedKeys.PurchaseSpoiler, "Pride", "Wing2").Text, "PurchaseSpoilerPrideWing2" },
        { SavedKeys.BodyRed.For("Samand").Text, "SamandcolorBodyA" },
        { SavedKeys.SteeringWheelCover.For("Samand").Text, "Samandd7" },
        { SavedKeys.CamberFront.For("Paykan").Text, "PaykanCamberFront" },
    };

    [Theory]
    [MemberData(nameof(Composed))]
    public void ComposedKeysJoinWithoutSeparators(string key, string expected) => Assert.Equal(expected, key);

    [Fact]
    public void IndicesInKeysStayLatinDigitsUnderAPersianCulture()
    {
        var before = CultureInfo.CurrentCulture;
        try
        {
            // .NET takes the minus sign of a formatted integer from the culture, so index -1 would
            // reveal culture-dependent formatting through the different sign set here.
            CultureInfo.CurrentCulture = new CultureInfo("fa-IR") { NumberFormat = { NativeDigits = "۰۱۲۳۴۵۶۷۸۹".Select(c => c.ToString()).ToArray(), DigitSubstitution = DigitShapes.NativeNational, NegativeSign = "−" } };
            Assert.Equal("purchase_W-1Body", SavedKeys.WheelPurchase(-1, "Body").Text);
        }
        finally { CultureInfo.CurrentCulture = before; }
    }

    [Fact]
    public void TwoCarsKeepSeparateLooks()
    {
        new GameRun();
        SavedKeys.SuspensionFront.For("Pride").Write(0.3f);
        // Both keys share one suffix and differ only in the car's name, so writing one must leave
        // the other unset.
        Assert.False(SavedKeys.SuspensionFront.For("Samand").IsSet);
        Assert.Equal(0.3f, SavedKeys.SuspensionFront.For("Pride").Read());
        SavedState.Save();
    }
}
