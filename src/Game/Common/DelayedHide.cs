using System.Collections;
using Platform;

namespace Game.Common;

/// <summary>Hides its object <see cref="Seconds"/> seconds after each time it is shown; hiding it sooner ends the wait.</summary>
public sealed class DelayedHide : Behaviour
{
    public int Seconds;

    protected override void OnEnable() => StartCoroutine(HideLater());

    private IEnumerator HideLater()
    {
        yield return new WaitForSeconds(Seconds);
        gameObject.SetActive(false);
    }
}
