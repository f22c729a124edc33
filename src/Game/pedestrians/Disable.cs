using System.Collections;
using Platform;

namespace Game;

/// <summary>Hides its object <see cref="Sec"/> seconds after each time it is shown; hiding it sooner ends the wait.</summary>
public sealed class Disable : Behaviour
{
    public int Sec;

    protected override void OnEnable() => StartCoroutine(Dis());

    private IEnumerator Dis()
    {
        yield return new WaitForSeconds(Sec);
        gameObject.SetActive(false);
    }
}
