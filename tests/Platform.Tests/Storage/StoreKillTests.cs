/*
 * Runs a separate probe process that saves known values, then kills it to check that saved data
 * survives and that the store's lock ends with its owner. Both tests wait for the probe to print
 * "saved" before acting, so the store is open and written by then. ProbeValues supplies the keys
 * and final values to compare with.
 */
using System.Diagnostics;
using System.Reflection;
using Platform.Storage;
using StoreKillProbe;

namespace Platform.Tests.Storage;

public sealed class StoreKillTests : IDisposable
{
    private readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public async Task AProcessKilledRightAfterSavingKeepsEverySavedValue()
    {
        using (var probe = StartProbe())
        {
            try
            {
                await WaitForLine(probe, "saved").WaitAsync(TimeSpan.FromSeconds(60));
                probe.Kill();
                await probe.WaitForExitAsync();
            }
            finally
            {
                // Reached with a live probe when the wait times out or a check fails; without this
                // the process would linger and hold the store.
                if (!probe.HasExited)
                    probe.Kill();
            }
            // 137 is how an end by SIGKILL shows up, which proves that the probe did not finish by
            // itself and close the store cleanly.
            Assert.Equal(128 + 9, probe.ExitCode);
        }
        // A clean close would have checkpointed and removed the log: the values are still only in it.
        Assert.True(File.Exists(folder.StoreFile + "-wal"));

        using var reopened = SavedStateStore.Open(folder.Path, line => Assert.Fail(line));
        for (var i = 0; i < ProbeValues.Count; i++)
        {
            Assert.Equal(ProbeValues.FinalInt(i), reopened.GetInt(ProbeValues.IntKey(i)));
            Assert.Equal(ProbeValues.FinalFloat(i), reopened.GetFloat(ProbeValues.FloatKey(i)));
        }
    }

    [Fact]
    public async Task AStoreOpenInAnotherProcessIsRefusedInOneLineUntilThatProcessEnds()
    {
        using (var probe = StartProbe())
        {
            try
            {
                await WaitForLine(probe, "saved").WaitAsync(TimeSpan.FromSeconds(60));
                // Compared after the refusal, to show that a refused open leaves the other
                // process's log alone.
                var before = File.ReadAllBytes(folder.StoreFile + "-wal");

                var refused = Assert.Throws<StoreInUseException>(() => SavedStateStore.Open(folder.Path, line => Assert.Fail(line)));

                Assert.Equal($"Another game is using this saved state ({folder.Path}); close that game first.", refused.Message);
                Assert.Equal(before, File.ReadAllBytes(folder.StoreFile + "-wal"));
                probe.Kill();
                await probe.WaitForExitAsync();
            }
            finally
            {
                if (!probe.HasExited)
                    probe.Kill();
            }
        }

        // The lock went with the killed process: nothing stale is left to clear.
        using var reopened = SavedStateStore.Open(folder.Path, line => Assert.Fail(line));
        Assert.Equal(ProbeValues.FinalInt(0), reopened.GetInt(ProbeValues.IntKey(0)));
    }

    private Process StartProbe()
    {
        // The path comes from metadata in the test assembly; Single throws if the entry is missing
        // or doubled.
        var probePath = typeof(StoreKillTests).Assembly.GetCustomAttributes<AssemblyMetadataAttribute>()
            .Single(attribute => attribute.Key == "StoreKillProbePath").Value!;
        Assert.True(File.Exists(probePath), $"The kill probe is not built at {probePath}.");

        // The dotnet command sets this variable for its children, so the probe runs on the same
        // host as the tests; otherwise dotnet is looked up on the path.
        var dotnet = Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet";
        var start = new ProcessStartInfo(dotnet, [probePath, folder.Path])
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            UseShellExecute = false,
        };
        return Process.Start(start)!;
    }

    private static async Task WaitForLine(Process probe, string expected)
    {
        // Other output is skipped. A null line means the probe closed its output without printing
        // the expected text.
        while (await probe.StandardOutput.ReadLineAsync() is { } line)
        {
            if (line == expected)
                return;
        }
        Assert.Fail($"The kill probe ended (exit code {probe.ExitCode}) without printing \"{expected}\".");
    }
}
