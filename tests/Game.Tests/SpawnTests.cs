/*
 * Checks the player's arrival with spawners built by hand and with the real city scene, then an
 * object that outlives scene loads. A spawner places the player as soon as its object wakes, so no
 * step is needed between making one and reading the position. The welcome depends on saved state,
 * so its test opens a store in a temporary folder and loads the city twice over it.
 */
using System.Numerics;
using Game.City;
using Game.Common;
using Game.Spawning;
using Platform;
using Platform.Storage;
using Platform.Vehicles;
using Xunit;

namespace Game.Tests;

/// <summary>The player's start at a random spawn point, the first-run welcome, and the one object that survives loads.</summary>
public class SpawnTests : WorldTest
{
    /// <summary>
    /// The fields are filled while the object is inactive, because the spawner uses them on waking.
    /// When this returns, the player has already been placed.
    /// </summary>
    private static RandomPlayerSpawner Spawner(List<Transform> points, GameObject player, string welcome)
    {
        var go = new GameObject("Spawner");
        return Staging.WhileInactive(go, () =>
        {
            var s = go.AddComponent<RandomPlayerSpawner>();
            s.SpawnPoints = points;
            s.Player = player.transform;
            s.PlayerCamera = new GameObject("Cam").transform;
            s.Welcome = welcome;
            return s;
        });
    }

    [Fact]
    public void EverySpawnPointIsChosenAndWithNoneThePlayerStaysWhereItIs()
    {
        _ = new GameRun();
        var points = Enumerable.Range(0, 3).Select(i => SceneProps.Place("P" + i, new Vector3(i * 10f, 0f, 0f)).transform).ToList();
        var player = new GameObject("Player");
        const string welcome = "Welcome";
        var chosen = new HashSet<float>();
        // X alone tells the points apart: 0, 10 or 20. With an even draw, the chance that 60 tries
        // miss one of them is about 3 × (2/3)^60, below one in a billion.
        for (var i = 0; i < 60; i++)
        {
            Spawner(points, player, welcome);
            chosen.Add(player.transform.position.X);
        }
        Assert.Equal(new HashSet<float> { 0f, 10f, 20f }, chosen);

        // No spawn point lies here, so an unchanged position means that the player was not moved.
        player.transform.position = new Vector3(5f, 1f, 5f);
        Spawner(new List<Transform>(), player, welcome);
        Assert.Equal(new Vector3(5f, 1f, 5f), player.transform.position);
    }

    [Fact]
    public void TheWelcomeShowsOnTheFirstRunOnly()
    {
        var folder = Directory.CreateTempSubdirectory("citydrive-spawn-").FullName;
        try
        {
            var run = new GameRun();
            SavedState.Open(folder);
            run.InScene(GameScenes.City);
            Assert.True(MessageLine.Current!.Shows(SpawnBuilder.Welcome));
            run.Step();
            // The second load finds the welcome already recorded in the open store, so the message
            // line stays empty.
            run.InScene(GameScenes.City);
            run.Step();
            Assert.Empty(MessageLine.Current!.Shown);
            Assert.Equal(1, SavedKeys.WelcomeShown.Read());
        }
        finally
        {
            SavedState.Close();
            Directory.Delete(folder, recursive: true);
        }
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void TheCommittedEnterExitWalkWorksFromEverySpawnPoint(int point)
    {
        var run = new GameRun { Runner = { FrameTime = 1f / 60f } };
        run.WithScript("scripts/enter-exit.txt");
        run.InScene(GameScenes.City);
        var spawner = GameRun.Find("RandomPlayerSpawner").GetComponent<RandomPlayerSpawner>()!;
        // Overrides the random draw made on loading, so that each case starts from its own point.
        spawner.PlaceAt(spawner.SpawnPoints[point]);

        // 600 frames of a sixtieth of a second give the script 10 seconds.
        run.Step(600);

        Assert.Equal(new[] { "Enter", "Exit" }, run.World.Log.Lines.Where(l => l is "Enter" or "Exit"));
        var car = VehicleRegistry.activePlayerVehicle!;
        // The car must end well away from where it was parked, which shows that it was driven
        // between entering and leaving.
        Assert.True(Vector3.Distance(CitySites.Starts[point].car, car.transform.position) > 30f);
    }

    [Fact]
    public void OneObjectSurvivesLoadsHoweverOftenItsSceneIsLoadedAndItHasNoKey()
    {
        var run = new GameRun().InScene(GameScenes.Menu);
        for (var i = 0; i < 3; i++)
        {
            // As a scene that makes it would, on each of its loads.
            new GameObject("DevTools").AddComponent<PersistentDevTools>();
            run.Step();
            run.InScene(GameScenes.Menu);
            run.Step();
        }
        // Three were made, one before each reload, and one is left. It carries no tag, so it is
        // looked for among the untagged objects.
        Assert.Single(GameObject.FindGameObjectsWithTag(Tags.Untagged), g => g.GetComponent<PersistentDevTools>() != null);
        var loads = run.SceneLoads.Count();
        run.Runner.Input.Hold(Key.Space);
        run.Step(3);
        Assert.Equal(loads, run.SceneLoads.Count());
    }
}
