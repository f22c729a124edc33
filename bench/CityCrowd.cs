using System.Numerics;
using Game;
using Game.Cars;
using Game.Common;
using Platform;
using Platform.Physics;

namespace Bench;

/// <summary>
/// Stand-ins for the living city, added to the built city scene (loaded <see cref="Alone"/>): 30 saloons driving the ring road (15 a
/// lane, one lane each way) and 50 walkers (kinematic boxes) going round the pavements of the four
/// middle blocks at walking pace.
/// </summary>
internal static class CityCrowd
{
    public const int Cars = 30;
    public const int Walkers = 50;

    /// <summary>The city's own traffic and walkers left out, so the stand-ins are the only crowd.</summary>
    public static readonly CrowdSize Alone = new(0, 0);

    /// <summary>Lane centres of the ring road along the city's outer cross streets.</summary>
    private const float InnerLane = 37.5f, OuterLane = 42.5f;

    /// <summary>The walkers' path round a middle block, a little in from its kerbs.</summary>
    private const float BlockCentre = 20f, PavementHalf = 13.5f, PavementHeight = 0.15f;

    public static void Add()
    {
        var inner = Square(Vector2.Zero, InnerLane, 0f);
        var outer = Square(Vector2.Zero, OuterLane, 0f).Reverse().ToArray();
        for (var i = 0; i < Cars; i++)
        {
            var lane = i % 2 == 0 ? inner : outer;
            var (at, next) = Along(lane, (i / 2) / (Cars / 2f));
            var route = lane.Skip(next).Concat(lane.Take(next)).ToArray();
            var heading = Transform.LookRotation(route[0] - at, Vector3.UnitY);
            var car = CarTemplates.Saloon($"Traffic {i}", "", Color.HSVToRGB(i / (float)Cars, 0.6f, 0.8f), at, heading);
            car.routeSpeed = 40f;
            car.DriveRoute(route, loop: true);
        }

        for (var i = 0; i < Walkers; i++)
        {
            var block = i % 4;
            var path = Square(new Vector2(block % 2 == 0 ? -BlockCentre : BlockCentre, block < 2 ? -BlockCentre : BlockCentre), PavementHalf, PavementHeight);
            var (at, next) = Along(path, (i / 4) / (Walkers / 4f + 1f));
            var walker = SceneProps.Box($"Walker {i}", at + new Vector3(0f, 0.9f, 0f), new Vector3(0.5f, 1.8f, 0.4f), Color.HSVToRGB(i / (float)Walkers, 0.4f, 0.7f));
            walker.layer = Layers.Character;
            walker.AddComponent<Rigidbody>().isKinematic = true;
            var walk = walker.AddComponent<WalkLoop>();
            walk.path = path;
            walk.next = next;
        }
    }

    /// <summary>The corners of a square round a centre, at a height.</summary>
    private static Vector3[] Square(Vector2 centre, float half, float height) =>
    [
        new(centre.X - half, height, centre.Y - half), new(centre.X - half, height, centre.Y + half),
        new(centre.X + half, height, centre.Y + half), new(centre.X + half, height, centre.Y - half),
    ];

    /// <summary>The point a share of the way round a closed path, and the index of the corner after it.</summary>
    private static (Vector3 At, int Next) Along(Vector3[] path, float share)
    {
        var lengths = path.Select((p, i) => Vector3.Distance(p, path[(i + 1) % path.Length])).ToArray();
        var left = share * lengths.Sum();
        for (var i = 0; i < path.Length; i++)
        {
            if (left <= lengths[i]) return (Vector3.Lerp(path[i], path[(i + 1) % path.Length], left / lengths[i]), (i + 1) % path.Length);
            left -= lengths[i];
        }
        return (path[0], 1);
    }

    /// <summary>Walks a kinematic body round its path at walking pace, one MovePosition a fixed step.</summary>
    private sealed class WalkLoop : Behaviour
    {
        private const float Pace = 1.4f;

        public Vector3[] path = [];
        public int next;
        private Rigidbody _body = null!;

        protected override void Awake() => _body = GetComponent<Rigidbody>()!;

        protected override void FixedUpdate()
        {
            var position = transform.position;
            var target = path[next] + new Vector3(0f, 0.9f, 0f);
            var step = Pace * Time.fixedDeltaTime;
            var to = target - position;
            if (to.Length() <= step)
            {
                next = (next + 1) % path.Length;
                _body.MovePosition(target);
                return;
            }
            _body.MovePosition(position + Vector3.Normalize(to) * step);
            _body.MoveRotation(Transform.LookRotation(new Vector3(to.X, 0f, to.Z), Vector3.UnitY));
        }
    }
}
