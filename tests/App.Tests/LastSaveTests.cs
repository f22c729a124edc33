using Xunit;

namespace App.Tests;

/// <summary>The save the game makes as it exits.</summary>
public class LastSaveTests
{
    [Fact]
    public void ARunWhoseLastSaveFailedEndsWithOneLineAndStatusOne()
    {
        var state = Directory.CreateTempSubdirectory("citydrive-cli-").FullName;
        Platform.Storage.SavedStateStore.Open(state).Dispose();
        using var other = new Microsoft.Data.Sqlite.SqliteConnection($"Data Source={state}/saved-state.db;Pooling=False");
        other.Open();
        using (var begin = other.CreateCommand())
        {
            begin.CommandText = "BEGIN IMMEDIATE;";
            begin.ExecuteNonQuery();
        }

        // The city's first run sets the starting coins and car and marks the welcome seen, and another program holds the store.
        var (code, _, stderr) = AppProcess.Run("--headless", "--scene", "2", "--frames", "5", "--state-dir", state);

        Assert.Equal($"citydrive: the last save failed: 3 values changed in this run could not be written to {state}/saved-state.db: another program is writing to it\n", stderr);
        Assert.Equal(1, code);
    }
}
