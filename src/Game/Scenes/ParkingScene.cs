using Game.Common;
using Game.Missions.Levels;
using Game.Missions.Parking;
using Platform;

namespace Game.Scenes;

/// <summary>
/// Build index 4: the parking levels. The parking screen is a template each level's manager copies; the
/// catalogue's 38 parking templates are built, inactive, the stored weather and time of day go onto their
/// materials, and the spawner copies the chosen one into place.
/// </summary>
public static class ParkingScene
{
    public const string Name = "Parking";

    public static IEnumerable<float> Build(Scene scene)
    {
        var camera = MissionStage.Build();
        // Higher and further back than on the road, so the bay and what rings it show round the car.
        camera.TPSHeight = 4.5f;
        camera.TPSDistance = 8.5f;
        var roster = MissionStage.TemplateHolder();
        var screen = new MissionScreen("ParkingCanvas", roster).Attach<ParkingScreen>().gameObject;
        ScreenshotKeyBuilder.Build();
        yield return 0.1f;

        var catalogue = new LevelCatalogue();
        var builder = new ParkingLevelBuilder(roster, camera, screen);
        var levels = ParkingLevels.All;
        for (var i = 0; i < levels.Length; i++)
        {
            catalogue.ParkingTemplates.Add(builder.Template(levels[i]));
            if (i % 4 == 3) yield return 0.1f + 0.8f * (i + 1) / levels.Length;
        }
        MissionStage.Environment(builder.Surfaces, camera);

        var spawner = new GameObject("ParkingSpawner").AddComponent<ParkingSpawner>();
        spawner.LevelKey = SavedKeys.ParkingLevel.Text;
        spawner.Catalogue = catalogue;
    }
}
