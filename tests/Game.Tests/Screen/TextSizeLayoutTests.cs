using Game.Cars;
using Game.Common;
using Platform;
using Platform.UI;
using Xunit;

namespace Game.Tests.Screen;

/// <summary>
/// The player's text size on the driving screen: the speed read-out at the bottom centre, which has room,
/// grows whole with it; the columns, which have none, keep their panels and let their captions grow inside.
/// </summary>
public class TextSizeLayoutTests : WorldTest
{
    [Theory]
    [InlineData(1f, 1f)]
    [InlineData(1.25f, 1.25f)]
    [InlineData(1.5f, 1.5f)]
    public void TheSpeedReadOutGrowsWithTheTextAndTheColumnsKeepTheirPlaces(float textSize, float grown)
    {
        var run = new GameRun().InScene(GameScenes.City);
        run.Step();
        var car = GameRun.Find(SavedKeys.StarterCarOwned.Text).GetComponentInChildren<CarEntry>()!;
        car.EnterArmed = true;
        car.GetIn();
        run.Step(3);
        var before = Shown();

        Text.sizeScale = textSize;
        ScreenState.Current.Rearrange();
        var after = Shown();

        Assert.Equal(before["SpeedPanel"].width * grown, after["SpeedPanel"].width, 1);
        Assert.Equal(720f - ScreenRegions.Margin, after["SpeedPanel"].yMax, 1);
        Assert.Equal(before["CoinPanel"], after["CoinPanel"]);
        Assert.Equal(before["OptionsButton"], after["OptionsButton"]);

        var caption = GameRun.Find("OptionsButton").GetComponentInChildren<Text>()!;
        var box = after["OptionsButton"];
        var size = caption.SizeFor(1f, box.width - 16f, box.height - 16f);
        Assert.InRange(size, caption.fontSize * MathF.Min(textSize, 1.25f) - 1f, caption.fontSize * textSize + 1f);
    }

    private static Dictionary<string, Rect> Shown() =>
        UiDump.Shown(1280, 720).GroupBy(e => e.Name).ToDictionary(g => g.Key, g => g.First().Rect);
}
