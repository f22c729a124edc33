/*
 * Exercises the city's two maps and the route drawn for a job. The minimap tests compare its
 * camera and icons with the player's position and try its zoom limits. The full map tests go
 * through OpenFullMap and feed keys, touches, wheel and pointer drags to the controls, stepping a
 * frame or more so that the input is read. Clamping and route finding are called directly with
 * plain coordinates, and the police icon is tested on objects made for the purpose.
 */
using System.Numerics;
using Game.Common;
using Game.Maps;
using Game.Missions.Police;
using Platform;
using Platform.Rendering;
using Platform.UI;
using TestSupport;
using Xunit;

namespace Game.Tests;

/// <summary>The minimap and the full map of the city: icons, zoom, pan, pinch and the flight back to the player.</summary>
public class MapTests : WorldTest
{
    private readonly GameRun _run = new GameRun().InScene(GameScenes.City);

    private static Camera MapCamera(string name) => GameObject.Find(name)!.GetComponent<Camera>()!;

    /// <summary>
    /// The first step lets the city start before the map key is tapped, and two more frames let the
    /// tap take effect before the controls are handed out.
    /// </summary>
    private FullMapControls OpenFullMap()
    {
        _run.Step();
        _run.Runner.Input.Tap(MapsBuilder.MapKey);
        _run.Step(2);
        return GameRun.Find("FullMapView").GetComponent<FullMapControls>()!;
    }

    /// <summary>
    /// The second case has length 10, exactly the radius, so it counts as inside and keeps its
    /// place. The third lies straight down Z and is pulled in to Z -10 with X still 0.
    /// </summary>
    [Theory]
    [InlineData(30f, 0f, 10f, 10f)]   // three radii out: on the edge, towards the target
    [InlineData(6f, 8f, 10f, 6f)]     // inside: stays on its target
    [InlineData(0f, -40f, 10f, 0f)]
    public void AnIconBeyondTheCircleSitsOnItsEdgeTowardsItsTarget(float x, float z, float radius, float expectedX)
    {
        var centre = new Vector3(0f, 20f, 0f);
        var at = MapIconFollower.Clamp(new Vector3(x, 20f, z), centre, radius);
        var d = Vector3.Distance(centre, at);
        Assert.True(d <= radius + 1e-3f);
        Assert.Equal(expectedX, at.X, 3);
        // Beyond the circle the icon must sit on the edge itself, not merely somewhere inside it;
        // within the circle it must not move at all.
        if (new Vector2(x, z).Length() > radius) Assert.Equal(radius, d, 3);
        else Assert.Equal(new Vector3(x, 20f, z), at);
    }

    [Fact]
    public void TheMinimapFollowsThePlayerAndKeepsFarIconsOnItsCircle()
    {
        _run.Step(3);
        var camera = MapCamera("MinimapCamera");
        var player = SceneHub.Instance.OnFootPlayer.transform.position;
        Assert.Equal((player.X, player.Z), (camera.transform.position.X, camera.transform.position.Z));
        Assert.True(camera.orthographic);

        // Only icons tied to a minimap camera are wanted. The count that follows also keeps the
        // loop below from passing on an empty list.
        var icons = SceneHub.Instance.OnFootPlayer.GetComponentsInChildren<MapIconFollower>()
            .Concat(GameRun.Find("GarageSites").GetComponentsInChildren<MapIconFollower>()).Where(i => i.MinimapCamera != null).ToArray();
        Assert.Equal(3, icons.Length);
        Assert.Contains(icons, i => i.name == "PlayerIcon");
        var centre = new Vector2(camera.transform.position.X, camera.transform.position.Z);
        foreach (var icon in icons)
        {
            var at = new Vector2(icon.transform.position.X, icon.transform.position.Z);
            var target = new Vector2(icon.transform.parent!.position.X, icon.transform.parent.position.Z);
            // The circle grows and shrinks with the zoom, as its radius is a share of the camera's
            // size. Positions are compared on X and Z only, leaving height out.
            var radius = camera.orthographicSize * MapIconFollower.EdgeShare;
            Assert.True(Vector2.Distance(centre, at) <= radius + 1e-3f, icon.name);
            // For a target outside the circle, the directions from the centre to icon and target
            // must agree: a dot product above 0.999 allows less than three degrees between them.
            if (Vector2.Distance(centre, target) > radius)
                Assert.True(Vector2.Dot(Vector2.Normalize(at - centre), Vector2.Normalize(target - centre)) > 0.999f);
            else Assert.Equal(target, at);
        }
    }

    [Fact]
    public void MinimapZoomStepsByThreeWithinItsBoundsAndNeverClosesTheView()
    {
        _run.Step();
        var zoom = GameRun.Find("Minimap").GetComponent<MinimapZoom>()!;
        var cam = zoom.MinimapCamera;
        cam.orthographicSize = zoom.MinSize + 1f;
        _run.Runner.Input.Click("MinimapZoomIn");
        _run.Step();
        // The bound is checked before the step, not after it. From one above the minimum a step of
        // three still goes through and ends two below; the next call finds the size past the bound
        // and does nothing.
        Assert.Equal(zoom.MinSize - 2f, cam.orthographicSize);
        zoom.ZoomIn();
        Assert.Equal(zoom.MinSize - 2f, cam.orthographicSize);

        cam.orthographicSize = zoom.MaxSize - 1f;
        _run.Runner.Input.Tap(MapsBuilder.ZoomOutKey);
        _run.Step(2);
        // The same rule holds at the top: one below the maximum steps to two above it, and then
        // zooming out stops.
        Assert.Equal(zoom.MaxSize + 2f, cam.orthographicSize);
        zoom.ZoomOut();
        Assert.Equal(zoom.MaxSize + 2f, cam.orthographicSize);

        // Bounds set low: the step stops at the floor, not at zero or below.
        zoom.MinSize = 0;
        cam.orthographicSize = 2f;
        zoom.ZoomIn();
        // The first call would take 2 to -1 and is held at the floor; the second must leave it
        // there.
        zoom.ZoomIn();
        Assert.Equal(MinimapZoom.Floor, cam.orthographicSize);
    }

    /// <summary>
    /// The bound belongs to the size before the step and is inclusive: 200 may still go to 150 and
    /// 1200 to 1250, while 199 and 1201 are refused.
    /// </summary>
    [Theory]
    [InlineData(199f, true, 199f)]
    [InlineData(200f, true, 150f)]
    [InlineData(1200f, false, 1250f)]
    [InlineData(1201f, false, 1201f)]
    public void FullMapButtonsZoomInFiftiesBetweenTheirBounds(float size, bool zoomIn, float expected)
    {
        var map = OpenFullMap();
        map.FullMapCamera.orthographicSize = size;
        if (zoomIn) map.ZoomIn();
        else map.ZoomOut();
        Assert.Equal(expected, map.FullMapCamera.orthographicSize);
    }

    [Fact]
    public void MOpensTheFullMapOverThePlayerInPlaceOfTheMinimapAndClosesIt()
    {
        var map = OpenFullMap();
        Assert.True(map.FullMapCamera.isActiveAndEnabled);
        // A minimap that cannot be found counts as hidden, so a null here passes.
        Assert.False(GameObject.Find("Minimap")?.activeInHierarchy ?? false);
        var player = SceneHub.Instance.OnFootPlayer.transform.position;
        Assert.Equal((player.X, player.Z), (map.FullMapCamera.transform.position.X, map.FullMapCamera.transform.position.Z));

        _run.Runner.Input.Tap(MapsBuilder.MapKey);
        _run.Step(2);
        Assert.False(map.isActiveAndEnabled || map.FullMapCamera.isActiveAndEnabled);
        Assert.True(GameRun.Find("Minimap").activeInHierarchy);
    }

    [Theory]
    [InlineData(100f, 120f, 100f, 100f)]   // spreading the fingers 20 pixels from 100: 80 → the floor
    [InlineData(400f, 100f, 1200f, 1200f)] // pinching 300 pixels from 1200: 1500 → the ceiling
    [InlineData(300f, 250f, 400f, 450f)]
    public void PinchingZoomsOnePixelAUnitWithinItsBounds(float startGap, float endGap, float size, float expected)
    {
        var map = OpenFullMap();
        // The pointer is put in the middle of the map first, and the test confirms that the map
        // has noticed it before any fingers go down.
        _run.Runner.Input.MovePointer(new Vector2(640f, 360f));
        _run.Step(2);
        Assert.True(map.PointerOver);
        map.FullMapCamera.orthographicSize = size;
        var input = _run.World.Input;
        input.SetTouchPoints(new[] { new Vector2(640f - startGap / 2f, 360f), new Vector2(640f + startGap / 2f, 360f) });
        _run.Step();
        // The first frame with two fingers only sets the gap to measure from, so the size must not
        // change yet.
        Assert.Equal(size, map.FullMapCamera.orthographicSize);
        input.SetTouchPoints(new[] { new Vector2(640f - endGap / 2f, 360f), new Vector2(640f + endGap / 2f, 360f) });
        _run.Step();
        // The size changes by the difference between the gaps: closing from 300 to 250 pixels adds
        // 50, so 400 becomes 450.
        Assert.Equal(expected, map.FullMapCamera.orthographicSize, 3);
        input.SetTouchPoints(ReadOnlySpan<Vector2>.Empty);
    }

    [Fact]
    public void TheWheelZoomsTheFullMapWithinThePinchBounds()
    {
        var map = OpenFullMap();
        _run.Runner.Input.MovePointer(new Vector2(640f, 360f));
        _run.Step(2);
        var before = map.FullMapCamera.orthographicSize;
        _run.World.Input.Scroll = 1f;
        _run.Step();
        Assert.True(map.FullMapCamera.orthographicSize < before);
        // Starts just above the lower limit so that three notches in one frame run into it; the
        // size must land on the limit exactly.
        map.FullMapCamera.orthographicSize = 110f;
        _run.World.Input.Scroll = 3f;
        _run.Step();
        Assert.Equal(FullMapControls.MinSize, map.FullMapCamera.orthographicSize);
    }

    [Fact]
    public void ADragKeepsTheGrabbedPointUnderThePointerOnlyWhenItBeganOverTheMap()
    {
        var map = OpenFullMap();
        var input = _run.Runner.Input;
        var start = map.FullMapCamera.transform.position;

        // A press over the map moved 100 pixels right pulls the map along: the camera goes the other way.
        input.MovePointer(new Vector2(640f, 360f));
        _run.Step(2);
        // The press gets a frame of its own before the pointer moves, so that the drag has a
        // starting point to measure from.
        input.PointerButton(true);
        _run.Step();
        input.MovePointer(new Vector2(740f, 360f));
        _run.Step();
        input.PointerButton(false);
        _run.Step();
        // The camera's size is half the height it shows, so the 720 pixel screen spans twice that
        // size. At a size of 360 one pixel is one unit, and a drag of 100 pixels moves the camera
        // 100 units.
        var worldPerPixel = 2f * map.FullMapCamera.orthographicSize / 720f;
        Assert.Equal(start.X - 100f * worldPerPixel, map.FullMapCamera.transform.position.X, 2);
        Assert.Equal(start.Z, map.FullMapCamera.transform.position.Z, 2);
        Assert.Equal(start.Y, map.FullMapCamera.transform.position.Y, 3);

        // A press that began on a button and slides over the map moves nothing.
        var moved = map.FullMapCamera.transform.position;
        // The order matters: the map is told that the pointer has left before the press and that
        // it is back afterwards, so the press itself begins off the map.
        map.PointerLeft();
        input.PointerButton(true);
        _run.Step();
        map.PointerEntered();
        input.MovePointer(new Vector2(400f, 200f));
        _run.Step(3);
        input.PointerButton(false);
        _run.Step();
        Assert.Equal(moved, map.FullMapCamera.transform.position);
    }

    [Fact]
    public void FlyingBackEndsNearThePlayerAtTheCamerasOwnHeightAndCloseToTheDefaultSize()
    {
        var map = OpenFullMap();
        var t = map.FullMapCamera.transform;
        // Moves the camera about 583 units away and widens the view, so the flight has both a
        // distance and a zoom to undo.
        t.position += new Vector3(500f, 0f, -300f);
        map.FullMapCamera.orthographicSize = 900f;
        var height = t.position.Y;
        _run.Runner.Input.Click("FindPlayer");
        _run.Step();
        // Confirms that the flight has begun; otherwise the wait below would end at once and prove
        // nothing.
        Assert.True(map.FlyingBack);
        Assert.True(_run.Runner.StepUntil(() => !map.FlyingBack, 600));
        var player = SceneHub.Instance.OnFootPlayer.transform.position;
        // The flight ends close to the player and not exactly on the spot, hence the 10 unit
        // allowance. The height is compared exactly, because it must not change.
        Assert.True(Vector3.Distance(t.position, new Vector3(player.X, height, player.Z)) < 10f);
        Assert.Equal(height, t.position.Y);
        Assert.InRange(map.FullMapCamera.orthographicSize, 195f, 215f);
    }

    [Fact]
    public void APoliceIconTurnsWithItsCarAndStaysWhereItWasWhileTheCarIsAway()
    {
        _run.Step();
        var car = new GameObject("Police");
        var icon = new GameObject("PoliceIcon").AddComponent<PoliceMapIcon>();
        icon.PoliceCar = car.transform;
        icon.transform.position = new Vector3(0f, 20f, 0f);
        car.transform.SetPositionAndRotation(new Vector3(10f, 0f, 30f), EulerAngles.ToQuaternion(new Vector3(0f, 135f, 0f)));
        _run.Step();
        // The icon takes X and Z from the car but keeps its own height of 20, and it turns to the
        // car's heading of 135 degrees.
        Assert.Equal(new Vector3(10f, 20f, 30f), icon.transform.position);
        Assert.Equal(135f, EulerAngles.Normalize(icon.transform.eulerAngles.Y), 2);

        car.SetActive(false);
        // Moves the car while it is inactive: an icon that still followed it would jump to X -50.
        car.transform.position = new Vector3(-50f, 0f, 0f);
        _run.Step();
        Assert.Equal(new Vector3(10f, 20f, 30f), icon.transform.position);
    }

    [Fact]
    public void TheLegendExplainsEveryKindOfIconTheCityMarksEachInItsOwnWords()
    {
        OpenFullMap();
        var legend = GameRun.Find("MapLegend").GetComponent<MapLegend>()!;
        // Both comparisons include the order of the rows. The second is a fixed list, so a new
        // kind of icon on the city map has to be added here as well.
        Assert.Equal(legend.Icons.Used, legend.Rows);
        Assert.Equal(new[] { MapIcon.Player, MapIcon.Taxi, MapIcon.Cargo, MapIcon.Garage, MapIcon.Police, MapIcon.SpeedCamera }, legend.Rows);
        // Each row's object is named after its icon, and the text is looked up below it. Two icons
        // sharing a text would make the distinct count smaller than the full one.
        var meanings = legend.Rows.Select(icon => GameRun.Find("Legend" + icon).GetComponentInChildren<Text>()!.text).ToList();
        Assert.Equal(meanings.Count, meanings.Distinct().Count());
        Assert.All(meanings, m => Assert.False(string.IsNullOrWhiteSpace(m)));
    }

    public static TheoryData<Vector3, Vector3> Ways() => new()
    {
        // from the main street to a stop on a street running the same way
        { new Vector3(1.5f, 0f, 30f), new Vector3(123.3f, 0f, -200f) },
        // from the main street to a stop on a cross street
        { new Vector3(-1.5f, 0f, 60f), new Vector3(70f, 0f, 43.3f) },
        // from a cross street to the avenue
        { new Vector3(100f, 0f, -41.5f), new Vector3(-203.3f, 0f, -300f) },
    };

    [Theory]
    [MemberData(nameof(Ways))]
    public void AJobsWayRunsAlongTheRoadsFromTheCarToThePlace(Vector3 from, Vector3 to)
    {
        var path = MapRoute.Path(from, to);
        // The route must start and end exactly at the given places on X and Z; height is not
        // compared.
        Assert.Equal((from.X, from.Z), (path[0].X, path[0].Z));
        Assert.Equal((to.X, to.Z), (path[^1].X, path[^1].Z));
        // Gathers the road coordinates without their direction, so a leg passes when the X or Z it
        // holds constant matches any road line.
        var lines = Game.City.CityLayout.Lines.Select(l => l.at).ToList();
        // Between the short steps onto and off the roads, every leg follows one road line.
        for (var i = 1; i + 2 < path.Count; i++)
        {
            // The first and last legs are left out, as they cross from the place to the road. A
            // path of four points has one leg checked here, from the second point to the third.
            var (a, b) = (path[i], path[i + 1]);
            Assert.True(a.X == b.X && lines.Contains(a.X) || a.Z == b.Z && lines.Contains(a.Z), $"leg {i}: {a} to {b}");
        }
        // Keeps those two unchecked legs under 6 units, so a route cannot cut across a block and
        // still pass.
        Assert.True(Vector3.Distance(path[0], path[1]) < 6f && Vector3.Distance(path[^2], path[^1]) < 6f, "the steps onto and off the roads are short");
    }
}
