using System.Globalization;
using System.Numerics;
using Game.Cars;
using Game.Common;
using Platform;
using Platform.Rendering;
using Platform.Vehicles;

namespace Game.Scenes;

/// <summary>
/// A development scene that poses roster cars for pictures, set by CITYDRIVE_CAR_SHOW: the first car's
/// number, the view ("quarter", "rear", "side" or "dent", where the car is driven into a wall) and "night" for the
/// night sky with the lamps on, "one" for a single car; four cars a picture.
/// </summary>
public static class CarShowScene
{
    public const string Name = "CarShow";
    private const int PerPicture = 4;

    public static void Build(Scene scene)
    {
        var words = (Environment.GetEnvironmentVariable("CITYDRIVE_CAR_SHOW") ?? "0 quarter").Split(' ', StringSplitOptions.RemoveEmptyEntries);
        var first = words.Length > 0 && int.TryParse(words[0], NumberStyles.Integer, CultureInfo.InvariantCulture, out var n) ? n : 0;
        var view = words.Length > 1 ? words[1] : "quarter";
        var night = words.Contains("night");

        var sky = SceneProps.DaySky();
        if (night) sky.profile = SkyProfile.Night();
        NightTime.IsNight = night;
        SceneProps.Box("Ground", new Vector3(0f, -0.5f, 0f), new Vector3(200f, 1f, 200f), new Color(0.3f, 0.31f, 0.33f)).layer = Layers.Ground;
        var roster = CarRoster.Build(CarTemplates.TemplateHolder(), enterable: false);
        var last = Math.Min(roster.Templates.Count, first + (view == "dent" || words.Contains("one") ? 1 : PerPicture));
        Transform? firstCar = null;
        for (var i = first; i < last; i++)
        {
            var k = i - first;
            // Side by side for the quarter view, nose to tail for the side view.
            var at = view == "side" ? new Vector3(0f, 0.1f, k * 6f) : new Vector3(k * 3.2f, 0.1f, 0f);
            var car = EngineObject.Instantiate(roster.Templates[i], at, Quaternion.Identity).GetComponent<VehicleController>()!;
            firstCar ??= car.transform;
            // A car nobody drives stands on its brakes: the crashing one coasts.
            car.canControl = night || view == "dent";
            if (night) car.StartEngine();
            if (view == "dent") car.rigid.velocity = -Vector3.UnitZ * 22f;
        }
        var centre = view == "side" ? new Vector3(0f, 0.8f, (last - first - 1) * 3f) : new Vector3((last - first - 1) * 1.6f, 0.7f, 0f);
        var eye = view switch
        {
            "side" => centre + new Vector3(last - first == 1 ? -6.5f : -13f, 1.6f, 0f),
            "dent" => new Vector3(3.2f, 1.9f, -17.5f),
            "rear" => centre + (last - first == 1 ? new Vector3(-2.6f, 2f, 5.2f) : new Vector3(-5.5f, 2.6f, 9f)),
            _ => centre + (last - first == 1 ? new Vector3(-3.2f, 1.6f, -4.6f) : new Vector3(-5.5f, 2.2f, -9f)),
        };
        if (view == "dent")
        {
            // A post that takes the left front corner, so the dent shows.
            SceneProps.Box("Post", new Vector3(-0.75f, 1f, -16f), new Vector3(0.5f, 2f, 0.5f), new Color(0.6f, 0.55f, 0.5f));
            centre = new Vector3(-0.3f, 0.7f, -14f);
        }
        var camera = SceneCamera.Create("Camera", eye, centre);
        camera.tag = Tags.MainCamera;
        if (view == "dent" && firstCar is not null) camera.gameObject.AddComponent<FrontQuarterView>().Car = firstCar;
    }

    /// <summary>Keeps the camera on a car's left front corner, wherever the crash left it.</summary>
    private sealed class FrontQuarterView : Behaviour
    {
        public Transform Car = null!;

        protected override void LateUpdate()
        {
            transform.position = Car.TransformPoint(new Vector3(-2.8f, 1.5f, -4.2f));
            transform.LookAt(Car.TransformPoint(new Vector3(-0.3f, 0.6f, -1.2f)));
        }
    }
}
