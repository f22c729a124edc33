using System.Numerics;

namespace Platform.Rendering;

/// <summary>What one world draws: its live renderers, cameras and lights, its render settings and the screenshots asked of it.</summary>
internal sealed class SceneGraphics
{
    public static SceneGraphics Current => World.Current.Part<SceneGraphics>();

    public readonly Registry<Renderer> Renderers = new();
    public readonly Registry<Camera> Cameras = new();
    public readonly Registry<Light> Lights = new();
    public readonly Registry<ShadowCasterCell> CasterCells = new();
    public readonly RenderSettingsState Settings = new();
    public BlobShadowBatch? Shadows;

    /// <summary>The sphere the sun's shadow map covered in the last drawn frame; a radius of 0 when there was none.</summary>
    public Vector3 SunShadowCentre;
    public float SunShadowRadius;

    /// <summary>Whether the last frame's sun shadow map covers the point, away from its faded border.</summary>
    public bool SunShadowCovers(Vector3 point) =>
        SunShadowRadius > 0f && Vector3.DistanceSquared(point, SunShadowCentre) < 0.64f * SunShadowRadius * SunShadowRadius;

    /// <summary>A window shows this world; without one, work done only for the picture (blob shadows' rays) is skipped.</summary>
    public bool Drawn;

    /// <summary>Screenshots to save from the next drawn frame: the file and the multiple of the window's size.</summary>
    public readonly Queue<(string path, int scale)> Captures = new();

    /// <summary>Why the last screenshot could not be saved; null when it was, or none was taken.</summary>
    public string? LastCaptureFailure;
}

/// <summary>A list of live components with constant-time removal; each item keeps its own slot.</summary>
internal sealed class Registry<T> where T : class, IRegistered
{
    private readonly List<T> _items = new();

    public int Count => _items.Count;
    /// <summary>Items added or removed so far, to tell when something made from the list is out of date.</summary>
    public int Changes { get; private set; }
    public T this[int i] => _items[i];

    public void Add(T item)
    {
        if (item.Slot >= 0) return;
        item.Slot = _items.Count;
        _items.Add(item);
        Changes++;
    }

    public void Remove(T item)
    {
        var slot = item.Slot;
        if (slot < 0 || slot >= _items.Count || !ReferenceEquals(_items[slot], item)) return;
        var last = _items[^1];
        _items[slot] = last;
        last.Slot = slot;
        _items.RemoveAt(_items.Count - 1);
        item.Slot = -1;
        Changes++;
    }
}

internal interface IRegistered
{
    int Slot { get; set; }
}
