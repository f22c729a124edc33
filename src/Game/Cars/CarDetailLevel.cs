using Platform;
using Platform.Rendering;

namespace Game.Cars;

/// <summary>
/// A car seen from far off draws less: beyond <see cref="FarFrom"/> metres from the main camera its body
/// takes the coarse mesh and its kit and plates hide; nearer, the full car is back. Checked a few times a
/// second; a dented body is left as it is.
/// </summary>
public sealed class CarDetailLevel : Behaviour
{
    public const float FarFrom = 60f;
    private const float CheckEvery = 0.25f;

    public MeshFilter Body = null!;
    public Mesh Near = null!;
    public Mesh Far = null!;
    /// <summary>What a far car leaves out.</summary>
    public List<GameObject> Details = new();

    [NonCloned] private bool _far;
    [NonCloned] private float _clock;

    public bool IsFar => _far;

    protected override void LateUpdate()
    {
        _clock -= Time.unscaledDeltaTime;
        if (_clock > 0f || Camera.main is not { } camera) return;
        _clock = CheckEvery;
        var far = System.Numerics.Vector3.DistanceSquared(camera.transform.position, transform.position) > FarFrom * FarFrom;
        if (far == _far) return;
        _far = far;
        if (Body.sharedMesh == (far ? Near : Far)) Body.sharedMesh = far ? Far : Near;
        foreach (var detail in Details) detail.SetActive(!far);
    }
}
