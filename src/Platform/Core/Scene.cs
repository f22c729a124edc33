namespace Platform;

/// <summary>A loaded or loading scene.</summary>
public sealed class Scene
{
    /// <summary>Number of the scene in the scene list.</summary>
    public int buildIndex { get; }
    /// <summary>Name of the scene.</summary>
    public string name { get; }

    /// <summary>Objects built while loading, waiting for activation.</summary>
    internal readonly List<GameObject> Staged = new();

    internal Scene(int buildIndex, string name)
    {
        this.buildIndex = buildIndex;
        this.name = name;
    }

    /// <summary>The name and the build index, for logs.</summary>
    public override string ToString() => $"{name} ({buildIndex})";
}

/// <summary>
/// Builds a scene by code. The builder may yield its own progress from 0 to 1 between steps;
/// a background load runs one step per frame.
/// </summary>
public delegate IEnumerable<float> SceneBuilder(Scene scene);
