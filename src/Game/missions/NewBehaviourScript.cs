using Platform;

namespace Game;

/// <summary>The level catalogue: every race and parking level's template, indexed by level number.</summary>
public sealed class NewBehaviourScript
{
    public List<GameObject> levelparkings = new();
    public List<GameObject> levelrace = new();
}
