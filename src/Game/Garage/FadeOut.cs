using Platform;
using Platform.UI;

namespace Game.Garage;

/// <summary>A black veil that fades away each time it is shown, so a step between cars reads as a cut; in real time, as the screen does.</summary>
public sealed class FadeOut : Behaviour
{
    public Image veil = null!;
    public float seconds = 0.35f;

    [NonCloned] private float _shownFor;

    protected override void OnEnable()
    {
        _shownFor = 0f;
        veil.color = veil.color with { a = 1f };
    }

    protected override void Update()
    {
        _shownFor += Time.unscaledDeltaTime;
        veil.color = veil.color with { a = Math.Clamp(1f - _shownFor / seconds, 0f, 1f) };
        if (_shownFor >= seconds) gameObject.SetActive(false);
    }
}
