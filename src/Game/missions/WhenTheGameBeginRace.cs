namespace Game;

/// <summary>
/// The race screen's objects, for the components that come with the level. It registers as it wakes, so it
/// is there before any of them starts; a second one in the scene removes its own object.
/// </summary>
public sealed class WhenTheGameBeginRace : LevelScreen
{
    public static WhenTheGameBeginRace ins = null!;

    protected override void Awake()
    {
        if (ins != null) Destroy(gameObject);
        else ins = this;
    }
}
