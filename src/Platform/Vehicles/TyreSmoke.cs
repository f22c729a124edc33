using System.Numerics;

namespace Platform.Vehicles;

/// <summary>One puff of smoke.</summary>
public struct SmokeParticle
{
    /// <summary>World position of the puff's centre.</summary>
    public Vector3 position;
    /// <summary>Velocity in m/s.</summary>
    public Vector3 velocity;
    /// <summary>Seconds since the puff was emitted.</summary>
    public float age;
    /// <summary>Seconds the puff lasts.</summary>
    public float lifetime;
    /// <summary>Width of the puff in metres.</summary>
    public float size;

    /// <summary>1 when fresh, falling to 0 at the end of its life.</summary>
    public readonly float opacity => lifetime > 0f ? Math.Clamp(1f - age / lifetime, 0f, 1f) : 0f;
}

/// <summary>
/// Tyre smoke of a car as data for the renderer: puffs that rise, spread and fade. Nothing is emitted, and
/// what was there vanishes, while <see cref="VehicleSettings.noParticles"/> is on.
/// </summary>
public sealed class TyreSmoke : Behaviour
{
    /// <summary>Most puffs alive at once; further ones are not emitted.</summary>
    public const int Capacity = 96;

    /// <summary>Seconds a puff of full intensity lasts.</summary>
    public float lifetime = 1.6f;
    /// <summary>Width in metres of a fresh puff of full intensity.</summary>
    public float startSize = 0.5f;
    /// <summary>How fast puffs widen, metres per second.</summary>
    public float growth = 1.8f;

    [NonCloned] private readonly SmokeParticle[] _particles = new SmokeParticle[Capacity];
    [NonCloned] private int _count;

    /// <summary>The puffs alive, in no particular order.</summary>
    public ReadOnlySpan<SmokeParticle> particles => _particles.AsSpan(0, _count);

    /// <summary>Adds a puff where a tyre slides; intensity 0 to 1 scales its size and life.</summary>
    public void Emit(Vector3 position, Vector3 velocity, float intensity)
    {
        if (VehicleSettings.noParticles || _count == Capacity || intensity <= 0f) return;
        var k = Math.Clamp(intensity, 0f, 1f);
        _particles[_count++] = new SmokeParticle
        {
            position = position, velocity = velocity * 0.3f + new Vector3(0, 0.6f, 0),
            lifetime = lifetime * (0.5f + 0.5f * k), size = startSize * (0.6f + 0.4f * k),
        };
    }

    /// <summary>Moves, widens and ages the puffs, dropping the ones at the end of their life.</summary>
    protected override void Update()
    {
        if (VehicleSettings.noParticles)
        {
            _count = 0;
            return;
        }
        var dt = Time.deltaTime;
        for (var i = 0; i < _count; i++)
        {
            ref var p = ref _particles[i];
            p.age += dt;
            if (p.age >= p.lifetime)
            {
                _particles[i--] = _particles[--_count];
                continue;
            }
            p.position += p.velocity * dt;
            p.velocity *= MathF.Exp(-1.5f * dt);
            p.size += growth * dt;
        }
    }
}
