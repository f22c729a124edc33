/*
 * Runs the game as separate processes on temporary state folders and checks exit status, stderr
 * and what is left on disk. Games that end by themselves go through AppProcess.Run. RunningGame
 * keeps one open instead: Start launches it, WaitForLine polls its log until the scene is up, Stop
 * signals it and gives its exit status, and Dispose kills it if it still runs. A rival or a signal
 * must come only after WaitForLine, since before that the first game may not have opened its store
 * yet. Off Linux, the tests that need a second game or a signal return early and pass.
 */
using System.Diagnostics;
using Xunit;

namespace App.Tests;

/// <summary>Games running side by side on one saved state, and a game asked to stop by a signal.</summary>
public class SharedStateTests
{
    private static string FreshFolder() => Directory.CreateTempSubdirectory("citydrive-cli-").FullName;

    [Fact]
    public void ASecondGameOnTheSameStateSaysSoInOneLineAndLeavesTheFirstOnesStore()
    {
        if (!OperatingSystem.IsLinux()) return;
        var state = FreshFolder();
        using var first = RunningGame.Start(state);
        first.WaitForLine("Scene loaded: City (2)");

        var (code, _, stderr) = AppProcess.Run("--headless", "--scene", "2", "--frames", "5", "--state-dir", state);

        Assert.Equal($"citydrive: Another game is using this saved state ({state}); close that game first.\n", stderr);
        Assert.Equal(1, code);
        // Status 0 here also shows that the refused second game left the first one running and
        // able to end normally.
        Assert.Equal(0, first.Stop(PosixSignalNumber.Term));
        Assert.Empty(Directory.GetFiles(state, "*.damaged-*"));
    }

    [Fact]
    public async Task GamesStartedTogetherOnAFreshStateNeverTakeItsStoreForDamaged()
    {
        if (!OperatingSystem.IsLinux()) return;
        // Which game wins depends on timing, so the race is repeated on three fresh folders.
        for (var pair = 0; pair < 3; pair++)
        {
            var state = FreshFolder();
            var runs = Enumerable.Range(0, 2)
                .Select(_ => Task.Run(() => AppProcess.Run("--headless", "--scene", "2", "--frames", "300", "--state-dir", state)))
                .ToArray();
            var results = await Task.WhenAll(runs);

            // Two endings are accepted: a clean run with nothing on stderr, or a refusal with
            // status 1. Both games may succeed if one closes the store before the other opens it.
            foreach (var (code, _, stderr) in results)
                Assert.True(code == 0 && stderr == "" || code == 1 && stderr.StartsWith("citydrive: Another game is using this saved state", StringComparison.Ordinal), $"{code}: {stderr}");
            // Two refusals would pass the loop above, so at least one winner is demanded.
            Assert.Contains(results, r => r.code == 0);
            Assert.Empty(Directory.GetFiles(state, "*.damaged-*"));
        }
    }

    [Theory]
    [InlineData(PosixSignalNumber.Term, "SIGTERM")]
    [InlineData(PosixSignalNumber.Int, "SIGINT")]
    public void AStopSignalEndsTheRunLikeClosingTheWindowWithItsLastSave(int signal, string name)
    {
        if (!OperatingSystem.IsLinux()) return;
        var state = FreshFolder();
        using (var game = RunningGame.Start(state))
        {
            game.WaitForLine("Scene loaded: City (2)");
            Thread.Sleep(1000); // a second of play, so the run has coins to keep
            Assert.Equal(0, game.Stop(signal));
            Assert.Contains($"Stopped by {name}", game.Output);
            // Read only after Stop, because Errors waits for the game to close its stderr.
            Assert.Equal("", game.Errors);
        }

        // Saved, and the folder free again: the next game starts on it with the coins of the first run.
        using var store = Platform.Storage.SavedStateStore.Open(state, line => Assert.Fail(line));
        Assert.Equal(5000, store.GetInt("Money"));
    }

    [Fact]
    public void AStateFolderPathTooLongIsSaidBeforeAnyFolderIsMade()
    {
        var root = FreshFolder();
        // Five names of 100 characters and four slashes add 504 characters, while each single name
        // stays within the usual 255-byte limit, so only the whole path is too long.
        var state = Path.Combine(root, string.Join('/', Enumerable.Repeat(new string('d', 100), 5)));

        var (code, _, stderr) = AppProcess.Run("--headless", "--scene", "Test", "--frames", "2", "--state-dir", state);

        Assert.StartsWith("citydrive: The saved-state folder path is too long", stderr);
        Assert.Single(stderr.TrimEnd('\n').Split('\n'));
        Assert.Equal(1, code);
        // An empty root proves that not even the first of the nested folders was made.
        Assert.Empty(Directory.GetFileSystemEntries(root));
    }

    /// <summary>
    /// Linux signal numbers as kill takes them; constants, so that InlineData can use them.
    /// </summary>
    private static class PosixSignalNumber
    {
        public const int Int = 2;
        public const int Term = 15;
    }

    /// <summary>A headless game in the city on a state folder, running until stopped; its log is read from its --log file.</summary>
    private sealed class RunningGame : IDisposable
    {
        private readonly Process _process;
        private readonly string _log;
        private readonly Task<string> _errors;

        private RunningGame(Process process, string log)
        {
            (_process, _log) = (process, log);
            // Reading starts at once, so a full pipe cannot block the game while a test waits on
            // its log.
            _errors = process.StandardError.ReadToEndAsync();
        }

        /// <summary>
        /// Empty until the game creates its log, so polling may begin right after the start.
        /// </summary>
        public string Output => File.Exists(_log) ? File.ReadAllText(_log) : "";

        /// <summary>
        /// Blocks until stderr closes; ask for it only once the game has ended.
        /// </summary>
        public string Errors => _errors.Result;

        public static RunningGame Start(string state)
        {
            // The log lies beside the state folder, not in it: "/tmp/x/" gives "/tmp/x.log".
            var log = state.TrimEnd('/') + ".log";
            var psi = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true };
            // The high frame count keeps the game from ending before a test stops it.
            foreach (var a in new[] { Path.Combine(AppContext.BaseDirectory, "citydrive.dll"), "--headless", "--scene", "2", "--frames", "1000000", "--fixed-dt", "0.0166667", "--state-dir", state, "--log", log })
                psi.ArgumentList.Add(a);
            var process = Process.Start(psi)!;
            process.StandardOutput.ReadToEndAsync();
            return new RunningGame(process, log);
        }

        public void WaitForLine(string expected)
        {
            var deadline = DateTime.UtcNow.AddSeconds(60);
            // Matches a whole line, not a part of one.
            while (!Output.Split('\n').Contains(expected))
            {
                // A game that died is reported at once with its stderr, not after the full minute.
                if (_process.HasExited) Assert.Fail($"the game ended ({_process.ExitCode}) before \"{expected}\": {Errors}");
                Assert.True(DateTime.UtcNow < deadline, $"no \"{expected}\" within a minute");
                Thread.Sleep(50);
            }
        }

        /// <summary>Sends the signal and returns the exit status.</summary>
        public int Stop(int signal)
        {
            // kill returns 0 when the signal was sent.
            Assert.Equal(0, Kill(_process.Id, signal));
            Assert.True(_process.WaitForExit(30_000), "the game did not stop within 30 s");
            return _process.ExitCode;
        }

        public void Dispose()
        {
            // Reached with a live game when an assertion failed before Stop.
            if (!_process.HasExited) _process.Kill();
            _process.Dispose();
        }

        [System.Runtime.InteropServices.DllImport("libc", EntryPoint = "kill")]
        private static extern int Kill(int pid, int signal);
    }
}
