namespace Platform.Physics;

/// <summary>Which pairs of layers collide; every pair does until told otherwise.</summary>
public sealed class LayerCollisionMatrix
{
    private readonly uint[] _ignored = new uint[32];

    /// <summary>Stops (or, with <paramref name="ignore"/> false, restarts) collisions between two layers, both ways.</summary>
    /// <exception cref="ArgumentOutOfRangeException">A layer is not between 0 and 31.</exception>
    public void Ignore(int layerA, int layerB, bool ignore = true)
    {
        Check(layerA);
        Check(layerB);
        if (ignore)
        {
            _ignored[layerA] |= 1u << layerB;
            _ignored[layerB] |= 1u << layerA;
        }
        else
        {
            _ignored[layerA] &= ~(1u << layerB);
            _ignored[layerB] &= ~(1u << layerA);
        }
    }

    /// <summary>The layers that collide with this one, as a mask.</summary>
    public int CollidingMask(int layer) => (int)~_ignored[layer & 31];

    /// <summary>True when the two layers do not collide.</summary>
    public bool IsIgnored(int layerA, int layerB) => (_ignored[layerA & 31] & (1u << (layerB & 31))) != 0;

    private static void Check(int layer)
    {
        if (layer is < 0 or > 31) throw new ArgumentOutOfRangeException(nameof(layer), $"Layer {layer} is not between 0 and 31.");
    }
}
