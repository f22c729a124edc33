namespace Platform.Vehicles;

/// <summary>
/// A siren unit: while on, its lights flash in two alternating halves (even and odd entries). A light with a
/// renderer flashes by switching the renderer, which costs nothing per flash; one without is shown and hidden. The sound is
/// the audio side's: it listens to <see cref="SirenSoundChanged"/>, raised with true when the siren starts
/// and false when it stops.
/// </summary>
public sealed class VehicleSiren : Behaviour
{
    /// <summary>The flashing lights, shown and hidden in turn.</summary>
    public List<GameObject> lights = new();
    /// <summary>Seconds each half of the lights stays on.</summary>
    public float flashInterval = 0.25f;

    /// <summary>Called with true when the siren starts and false when it stops.</summary>
    [NonCloned] public Action<bool>? SirenSoundChanged;

    private SirenMode _mode = SirenMode.Off;

    /// <summary>Whether the siren runs; a change shows at once.</summary>
    public SirenMode sirenMode
    {
        get => _mode;
        set
        {
            if (_mode == value) return;
            _mode = value;
            ShowLights(value == SirenMode.On ? 0 : -1);
            SirenSoundChanged?.Invoke(value == SirenMode.On);
        }
    }

    /// <summary>Shows the lights for the starting mode.</summary>
    protected override void Start() => ShowLights(_mode == SirenMode.On ? 0 : -1);

    /// <summary>Flashes the lights while the siren runs.</summary>
    protected override void Update()
    {
        if (_mode == SirenMode.On) ShowLights((int)(Time.time / flashInterval) % 2);
    }

    /// <summary>Shows the lights of one half (0 or 1), or none for -1.</summary>
    private void ShowLights(int half)
    {
        for (var i = 0; i < lights.Count; i++)
        {
            var light = lights[i];
            if (light == null) continue;
            var on = i % 2 == half;
            var renderer = light.GetComponent<Rendering.Renderer>();
            if (renderer == null)
            {
                light.SetActive(on);
                continue;
            }
            if (!light.activeSelf) light.SetActive(true);
            renderer.enabled = on;
        }
    }
}
