using Game.Common;
using Game.Missions.Levels;
using Game.Missions.Race;
using Platform;

namespace Game.Scenes;

/// <summary>
/// Build index 3: the race levels. The race screen registers first, then the catalogue's fifteen race
/// templates are built, inactive, the stored weather and time of day go onto their materials, and the
/// spawner copies the chosen one into place.
/// </summary>
public static class RaceScene
{
    public const string Name = "Race";

    public static IEnumerable<float> Build(Scene scene)
    {
        var camera = MissionStage.Build();
        var screen = new MissionScreen("RaceCanvas");
        screen.Attach<RaceScreen>().Hud = RaceHudPanel.Build(screen.Canvas.transform);
        ScreenshotKeyBuilder.Build();
        yield return 0.1f;

        var catalogue = new LevelCatalogue();
        var roster = MissionStage.TemplateHolder();
        var builder = new RaceLevelBuilder(roster, camera);
        var tracks = RaceTracks.All;
        for (var i = 0; i < tracks.Length; i++)
        {
            catalogue.RaceTemplates.Add(builder.Template(tracks[i], tracks.Length - 1));
            yield return 0.1f + 0.8f * (i + 1) / tracks.Length;
        }
        MissionStage.Environment(builder.Surfaces, camera);

        var spawner = new GameObject("RaceSpawner").AddComponent<RaceSpawner>();
        spawner.LevelKey = SavedKeys.RaceLevel.Text;
        spawner.Catalogue = catalogue;
    }
}
