using System.Collections;
using Platform;

namespace Game.Pedestrians;

/// <summary>A figure that removes itself 5 seconds after it starts (a ragdoll, a passenger who got out).</summary>
public sealed class RagdollLifetime : Behaviour
{
    public const float Lifetime = 5f;

    protected override void Start() => StartCoroutine(RemoveLater());

    private IEnumerator RemoveLater()
    {
        yield return new WaitForSeconds(Lifetime);
        Destroy(gameObject);
    }
}
