using Platform;

namespace Game.Common;

/// <summary>
/// A development aid that keeps its object across scene loads. One survives at most: a copy made by a later
/// load of its scene removes itself. Its key to load the scene "Test" is none unless a development scene
/// sets one, so no player scene has a development key (Space is the handbrake).
/// </summary>
public sealed class PersistentDevTools : Behaviour
{
    public const string TestScene = "Test";

    /// <summary>Each world's survivor.</summary>
    private static readonly WorldInstance<PersistentDevTools> Survivor = new();

    public Key devKey = Key.None;

    protected override void Awake()
    {
        if (!Survivor.TryRegister(this))
        {
            Destroy(gameObject);
            return;
        }
        DontDestroyOnLoad(gameObject);
    }

    protected override void Update()
    {
        if (devKey != Key.None && Input.GetKeyDown(devKey)) SceneManager.LoadScene(TestScene);
    }
}
