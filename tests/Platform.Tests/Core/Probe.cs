using Platform;

namespace Platform.Tests.Core;

/// <summary>A behaviour that records every callback into a shared journal.</summary>
public class Probe : Behaviour
{
    [ThreadStatic] private static List<string>? _journal;

    /// <summary>Where probes write: one journal per thread, as each test runs its world on its own thread; tests clear it.</summary>
    public static List<string> Journal => _journal ??= new();

    public string label = "p";

    private void Note(string what) => Journal.Add($"{label}.{what}");

    protected override void Awake() => Note("Awake");
    protected override void OnEnable() => Note("OnEnable");
    protected override void Start() => Note("Start");
    protected override void FixedUpdate() => Note("FixedUpdate");
    protected override void Update() => Note("Update");
    protected override void LateUpdate() => Note("LateUpdate");
    protected override void OnGUI() => Note("OnGUI");
    protected override void OnDisable() => Note("OnDisable");
    protected override void OnDestroy() => Note("OnDestroy");
}

/// <summary>Implements no callback; the engine should never call it per frame.</summary>
public class Idle : Behaviour { }
