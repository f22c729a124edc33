/*
 * Checks how the build settings are read, both from the committed file and from damaged copies of
 * it. The tests spoil the committed text, on disk for Load or in memory for Parse, then look at
 * the Problems list and at Ads.Enabled. Damage to the file itself or to an ad setting must give
 * one single-line problem and keep ads off, while an unsafe link costs only that link. IsSafeLink
 * is also tried on its own with good and bad addresses.
 */
using Game.Common;
using Platform.Ads;
using Xunit;

namespace Game.Tests;

/// <summary>The committed build settings and what a damaged settings file turns into.</summary>
public class BuildSettingsTests
{
    private static string Committed => File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "assets", BuildSettings.FileName));

    [Fact]
    public void TheCommittedSettingsAreWellFormedAndTurnAdsOn()
    {
        var s = BuildSettings.Current;
        Assert.Empty(s.Problems);
        Assert.True(s.Ads.Enabled);
        Assert.True(AdIdentifiers.IsAppKey(s.AppKey));
        Assert.True(AdIdentifiers.IsZoneId(s.InterstitialZone) && AdIdentifiers.IsZoneId(s.RewardedZone));
        Assert.True(AdIdentifiers.IsBannerId(s.BannerAppId) && AdIdentifiers.IsBannerId(s.BannerPlacement));
        Assert.All(new[] { s.Telegram, s.Rubika, s.StoreComment, s.TelegramNews, s.RubikaNews, s.Instagram, s.MyketComment },
            link => Assert.True(BuildSettings.IsSafeLink(link)));
    }

    [Theory]
    [InlineData("/dev/zero", "it is a character device, not a regular file")]
    [InlineData("fifo", "it is a FIFO, not a regular file")]
    [InlineData("large", "more than the 65536 bytes the build settings may have")]
    public void ASettingsFileThatIsNoPlainFileOfASensibleSizeIsOneLineWithoutWaiting(string kind, string reason)
    {
        // Needs /dev/zero and the mkfifo command; on other systems the rows return here and count
        // as passed.
        if (!OperatingSystem.IsLinux()) return;
        var folder = Directory.CreateTempSubdirectory("citydrive-settings-").FullName;
        try
        {
            var path = Path.Combine(folder, BuildSettings.FileName);
            if (kind == "/dev/zero") File.CreateSymbolicLink(path, kind);
            if (kind == "fifo") System.Diagnostics.Process.Start("mkfifo", path).WaitForExit();
            // The committed text stays whole and only blanks follow it, so the size alone gives
            // Load a reason to refuse.
            if (kind == "large") File.WriteAllText(path, Committed + new string(' ', BuildSettings.MaxFileBytes));

            // Opening a FIFO for reading waits for a writer and /dev/zero never ends, so a Load
            // that read before checking the kind of file would hang here rather than fail an
            // assertion.
            var s = BuildSettings.Load(path);

            var problem = Assert.Single(s.Problems);
            Assert.Contains(reason, problem);
            Assert.DoesNotContain('\n', problem);
            Assert.False(s.Ads.Enabled);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    [Theory]
    [InlineData("\"appKey\": \"kemub", "\"appKey\": \"KEMUB", "ads.appKey")]
    [InlineData("\"rewardedZone\": \"bfe2", "\"rewardedZone\": \"xfe2", "ads.rewardedZone")]
    [InlineData("\"bannerPlacement\": \"14a0f9e7-", "\"bannerPlacement\": \"14a0f9e7_", "ads.bannerPlacement")]
    [InlineData("\"fill\": \"fill\"", "\"fill\": \"always\"", "ads.fill")]
    [InlineData("\"responseDelay\": 0.6", "\"responseDelay\": -1", "ads.responseDelay")]
    [InlineData("\"links\": {", "\"links\": {{", "test.json")]
    [InlineData("\"ads\": {", "\"ads\": 3, \"x\": {", "no \\\"ads\\\" section")]
    public void AMalformedIdentifierOrFileIsOneLineAndAdsStayOff(string from, string to, string named)
    {
        // Replace returns the text unchanged when it finds nothing, and Assert.Single then fails
        // on an empty list. The rows therefore depend on the exact spelling and spacing of the
        // committed file: change a value such as the 0.6 delay there and its row must follow.
        var s = BuildSettings.Parse(Committed.Replace(from, to), "test.json");
        var problem = Assert.Single(s.Problems);
        // The row for the missing section carries backslashes before its quotes; they are taken
        // out here to match the plain quotes in the message.
        Assert.Contains(named.Replace("\\\"", "\""), problem);
        Assert.DoesNotContain('\n', problem);
        Assert.False(s.Ads.Enabled);
    }

    [Theory]
    [InlineData("https://t.me/shahr", true)]
    [InlineData("tg://resolve?domain=shahr", true)]
    [InlineData("rubika://l.rubika.ir/shahr", true)]
    [InlineData("t.me/shahr", false)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("https://t.me/a b", false)]
    [InlineData("https://t.me/a\n--version", false)]
    [InlineData("-https://t.me/a", false)]
    [InlineData("https:///nohost", false)]
    public void OnlyAbsoluteWebAndMessengerAddressesAreLinks(string link, bool safe) =>
        Assert.Equal(safe, BuildSettings.IsSafeLink(link));

    [Fact]
    public void AnUnsafeLinkIsDroppedWithOneLineAndAdsStayOn()
    {
        var s = BuildSettings.Parse(Committed.Replace("https://www.instagram.com/shahr_ranandegi", "file:///etc/passwd"), "test.json");
        Assert.Null(s.Instagram);
        Assert.Contains("links.instagram", Assert.Single(s.Problems));
        Assert.True(s.Ads.Enabled);
    }
}
