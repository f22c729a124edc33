using Platform;

namespace Game.Common;

/// <summary>Hides its object a while after it shows; showing it again starts the wait over.</summary>
public sealed class TimedHide : Behaviour
{
    public float Seconds = 3f;

    protected override void OnEnable() => Invoke(nameof(Hide), Seconds);

    protected override void OnDisable() => CancelInvoke(nameof(Hide));

    public void Hide() => gameObject.SetActive(false);
}
