using System.Numerics;
using Game.Cars;
using Game.City;
using Game.Common;
using Game.Missions.Race;
using Platform;
using Platform.Physics;
using Platform.Rendering;
using Platform.Vehicles;

namespace Game.Scenes;

/// <summary>
/// Builds one race level's template from its route: ground, road, posts, trees and lamps, any ramps, the two start
/// marks side by side, the checkpoint chain ending with the finish gate, the finish line, the opponent's
/// car and the level's manager. The level's root object is named after the route: its name keys the first win.
/// </summary>
public sealed class RaceLevelBuilder
{
    /// <summary>Where the cars start along the route, how far apart across it, and how far the route runs on past the finish.</summary>
    public const float StartDistance = 8f;
    public const float LaneOffset = 2.6f;
    public const float RunOff = 35f;
    private const float GateDepth = 3f;
    private const float GateHeight = 5f;
    private static readonly Vector3 RampSize = new(8f, 1f, 12f);
    private const float RampPitch = 7f * MathF.PI / 180f;
    private static readonly Color OpponentPaint = new(0.12f, 0.14f, 0.2f);

    private readonly Transform _roster;
    private readonly VehicleCamera _camera;
    private readonly Material _road = Materials.Lit("Road", ProceduralTextures.Asphalt(256, lanes: true));
    private readonly Material _posts = Materials.Lit("Posts", Color.white, 0.3f);
    private readonly Material _gate = SceneProps.SeeThrough("Gate", new Color(1f, 0.8f, 0.1f, 0.45f));
    private readonly Material _finish = Materials.Lit("Finish", ProceduralTextures.Checker(64, 8, Color.black, Color.white));
    private readonly Material _ramp = Materials.Lit("Ramp", new Color(0.95f, 0.75f, 0.15f), 0.3f);
    private readonly Mesh _gateMesh = Gate();
    private readonly StreetLamps _lamps = new();

    public RaceLevelBuilder(Transform roster, VehicleCamera camera)
    {
        _roster = roster;
        _camera = camera;
    }

    /// <summary>What every level's weather and time of day change: the road and the finish line across it turn wet, the lamps light up.</summary>
    public SceneSurfaces Surfaces => new(_road, _finish, null, null, new[] { _lamps.Light });

    public GameObject Template(RaceTrack track, int lastLevel)
    {
        var root = new GameObject(track.Name, _roster);
        var path = new TrackPath(track.Corners);
        var (centre, size) = Extent(path);
        MissionStage.Ground(root.transform, centre, size);
        MeshObject.Create("Road", TrackMeshes.Road(path), _road, root.transform, new Vector3(0f, 0.02f, 0f));
        MeshObject.Create("Posts", TrackMeshes.Posts(path), _posts, root.transform);
        MeshObject.Create("Trees", TrackMeshes.Trees(path), _posts, root.transform);
        _lamps.Build(root.transform, TrackMeshes.LampSpots(path));
        foreach (var distance in track.Ramps) Ramp(root.transform, path, distance);

        var finishAt = path.Length - RunOff;
        var playerStart = Mark(root.transform, "PlayerStart", path, -LaneOffset);
        var enemyStart = Mark(root.transform, "EnemyStart", path, LaneOffset);
        var chain = Checkpoints(root.transform, path, track.Checkpoints, finishAt);
        var finish = FinishLine(root.transform, path, finishAt, chain);
        var hud = root.AddComponent<RaceHud>();
        hud.Path = path;
        hud.Chain = chain;
        hud.Finish = finish;
        hud.StartDistance = StartDistance;

        var opponent = CarTemplates.Saloon("Opponent", Texts.Of("Race.Opponent"), OpponentPaint, enemyStart.position, enemyStart.rotation, root.transform);
        opponent.tag = GameTags.Enemy;
        CarRoster.ByKey(track.OpponentCar).Tune(opponent);
        opponent.enabled = false;
        var driver = opponent.gameObject.AddComponent<RaceOpponent>();
        driver.Route = path.PointsFrom(StartDistance + 10f);
        driver.Speed = track.OpponentSpeed;
        driver.Grip = track.OpponentGrip;

        var manager = new GameObject("levelManager", root.transform).AddComponent<RaceManager>();
        manager.Opponent = opponent;
        manager.LevelCamera = _camera;
        manager.PlayerStart = playerStart;
        manager.OpponentStart = enemyStart;
        manager.LastLevel = lastLevel;
        return root;
    }

    /// <summary>A square round the route with room to spare on every side.</summary>
    private static (Vector3 Centre, float Size) Extent(TrackPath path)
    {
        var min = path.Points.Aggregate(Vector3.Min);
        var max = path.Points.Aggregate(Vector3.Max);
        return ((min + max) / 2f, MathF.Max(max.X - min.X, max.Z - min.Z) + 200f);
    }

    private static Transform Mark(Transform root, string name, TrackPath path, float across)
    {
        var (at, forward) = path.At(StartDistance);
        var right = Vector3.Cross(forward, Vector3.UnitY);
        var mark = SceneProps.Place(name, at + right * across, root).transform;
        mark.rotation = Transform.LookRotation(forward, Vector3.UnitY);
        return mark;
    }

    /// <summary>Checkpoints spread evenly before the finish, each hidden until it is the one to reach, then the finish gate.</summary>
    private CheckpointChain Checkpoints(Transform root, TrackPath path, int count, float finishAt)
    {
        var chain = new GameObject("Race", root).AddComponent<CheckpointChain>();
        for (var k = 1; k <= count; k++)
        {
            var gate = GateAt(chain.transform, "Checkpoint" + k, path, finishAt * k / (count + 1), _gate);
            var box = gate.AddComponent<BoxCollider>();
            box.isTrigger = true;
            box.size = new Vector3(TrackMeshes.RoadWidth + 4f, GateHeight, GateDepth);
            box.center = new Vector3(0f, GateHeight / 2f, 0f);
            gate.AddComponent<RaceCheckpoint>();
            chain.Checkpoints.Add(gate);
        }
        chain.Checkpoints.Add(GateAt(chain.transform, "FinishGate", path, finishAt, _finish));
        foreach (var gate in chain.Checkpoints) gate.SetActive(false);
        return chain;
    }

    /// <summary>The finish line is always there, so an opponent ahead is seen crossing it; the player's crossing counts after the last checkpoint.</summary>
    private RaceFinishLine FinishLine(Transform root, TrackPath path, float finishAt, CheckpointChain chain)
    {
        var holder = new GameObject("FinishLine", root);
        var (at, forward) = path.At(finishAt);
        var finish = MeshObject.Create("Finish", Primitives.Plane(TrackMeshes.RoadWidth, GateDepth), _finish, holder.transform, at + new Vector3(0f, 0.03f, 0f));
        finish.transform.rotation = Transform.LookRotation(forward, Vector3.UnitY);
        finish.layer = Layers.Trigger;
        var box = finish.AddComponent<BoxCollider>();
        box.isTrigger = true;
        box.size = new Vector3(TrackMeshes.RoadWidth + 4f, GateHeight, GateDepth);
        box.center = new Vector3(0f, GateHeight / 2f, 0f);
        var line = finish.AddComponent<RaceFinishLine>();
        line.Checkpoints = chain;
        return line;
    }

    private GameObject GateAt(Transform parent, string name, TrackPath path, float distance, Material material)
    {
        var (at, forward) = path.At(distance);
        var gate = MeshObject.Create(name, _gateMesh, material, parent, at);
        gate.layer = Layers.Trigger;
        gate.transform.rotation = Transform.LookRotation(forward, Vector3.UnitY);
        return gate;
    }

    /// <summary>A wedge of solid ground rising along the route; the car leaves its top edge in a short jump.</summary>
    private void Ramp(Transform root, TrackPath path, float distance)
    {
        var (at, forward) = path.At(distance);
        var heading = Transform.LookRotation(forward, Vector3.UnitY);
        var rotation = heading * Quaternion.CreateFromAxisAngle(Vector3.UnitX, RampPitch);
        var up = Vector3.Transform(Vector3.UnitY, rotation);
        var along = Vector3.Transform(-Vector3.UnitZ, rotation);
        var centre = at + along * (RampSize.Z / 2f) - up * (RampSize.Y / 2f);
        var ramp = MeshObject.Create("Ramp", Primitives.Box(RampSize), _ramp, root, centre);
        ramp.transform.rotation = rotation;
        ramp.layer = Layers.Ground;
        ramp.AddComponent<BoxCollider>().size = RampSize;
    }

    /// <summary>Two posts and a banner across the road, facing along it.</summary>
    private static Mesh Gate()
    {
        var b = new MeshBuilder();
        var half = TrackMeshes.RoadWidth / 2f + 1.5f;
        var post = Primitives.Box(0.5f, GateHeight, 0.5f);
        b.Append(post, Matrix4x4.CreateTranslation(-half, GateHeight / 2f, 0f));
        b.Append(post, Matrix4x4.CreateTranslation(half, GateHeight / 2f, 0f));
        b.Append(Primitives.Box(2f * half + 0.5f, 1.2f, 0.3f), Matrix4x4.CreateTranslation(0f, GateHeight - 0.6f, 0f));
        return b.ToMesh("Gate");
    }
}
