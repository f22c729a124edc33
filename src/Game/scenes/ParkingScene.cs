using Platform;

namespace Game;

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
        var roster = MissionStage.Templates();
        var screen = new MissionScreen("ParkingCanvas", roster).Attach<WhenTheGameBeginParking>().gameObject;
        yield return 0.1f;

        var catalogue = new NewBehaviourScript();
        var builder = new ParkingLevelBuilder(roster, camera, screen);
        var levels = ParkingLevels.All;
        for (var i = 0; i < levels.Length; i++)
        {
            catalogue.levelparkings.Add(builder.Template(levels[i]));
            if (i % 4 == 3) yield return 0.1f + 0.8f * (i + 1) / levels.Length;
        }
        MissionStage.Environment(builder.Surfaces, camera);

        var spawner = new GameObject("ParkingSpawner").AddComponent<parkingspawner>();
        spawner.levelid = SavedKeys.ParkingLevel.Text;
        spawner.lvl = catalogue;
    }
}
