/*
 * Tests opening links in two stages: Open logs an absolute address and passes it to the opener set
 * with Use, if there is one, and Launch starts an external program with the link as its argument.
 * Log lines are read from the runner's world, which is created with each test instance.
 */
using Platform.Automation;
using Xunit;

namespace Platform.Tests.Core;

public class LinkOpenerTests : WorldTest
{
    private readonly HeadlessRunner _run = new();

    [Fact]
    public void ALinkIsLoggedAndHandedToTheWorldsOpenerAndOnlyAbsoluteAddressesAre()
    {
        _run.World.Log.EchoToConsole = false;
        var opened = new List<string>();
        // No opener is set yet, so this link reaches the log but not the list.
        LinkOpener.Open("https://t.me/a");
        LinkOpener.Use(opened.Add);
        LinkOpener.Open("tg://resolve?domain=a");
        LinkOpener.Open("t.me/relative");
        Assert.Equal(new[] { "tg://resolve?domain=a" }, opened);
        Assert.Equal(new[] { "Open link: https://t.me/a", "Open link: tg://resolve?domain=a", "Link refused, not an absolute address: t.me/relative" },
            _run.World.Log.Lines);
    }

    [Fact]
    public void TheOpenerGetsTheLinkAsItsOneArgumentWithoutAShellAndAMissingOneIsALogLine()
    {
        if (OperatingSystem.IsWindows()) return;
        _run.World.Log.EchoToConsole = false;
        var folder = Directory.CreateTempSubdirectory("citydrive-opener-").FullName;
        try
        {
            var opener = Path.Combine(folder, "opener");
            var seen = Path.Combine(folder, "seen");
            // Writes the argument count and first argument to a temporary name, then renames it,
            // so the polling loop can't read a half-written file.
            File.WriteAllText(opener, $"#!/bin/sh\nprintf '%s\\n' \"$#\" \"$1\" > '{seen}.tmp' && mv '{seen}.tmp' '{seen}'\n");
            File.SetUnixFileMode(opener, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
            // A shell would split this at the space and semicolon and expand $(id); arriving whole
            // as one argument shows none was involved.
            const string link = "https://t.me/a b;touch pwned $(id)";
            LinkOpener.Launch(opener, link);
            // Launch doesn't wait for the program, so allow it about two seconds (100 × 20 ms).
            for (var i = 0; i < 100 && !File.Exists(seen); i++) Thread.Sleep(20);
            Assert.Equal(new[] { "1", link }, File.ReadAllLines(seen));
            Assert.False(File.Exists(Path.Combine(folder, "pwned")));

            LinkOpener.Launch(Path.Combine(folder, "no-such-opener"), "https://t.me/a");
            Assert.Single(_run.World.Log.Lines, l => l.StartsWith("No program to open links", StringComparison.Ordinal));
        }
        finally { Directory.Delete(folder, recursive: true); }
    }
}
