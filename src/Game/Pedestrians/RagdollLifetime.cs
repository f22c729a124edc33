using System.Collections;
using Platform;

namespace Game.Pedestrians;

/// <summary>A figure that removes itself 5 seconds after it starts (a ragdoll, a passenger who got out).</summary>
#pragma warning disable CS8981 // the scenes bind to this lower-case name
public sealed class RagdollLifetime : Behaviour
#pragma warning restore CS8981
{
    public const float Lifetime = 5f;

    protected override void Start() => StartCoroutine(RemoveLater());

    private IEnumerator RemoveLater()
    {
        yield return new WaitForSeconds(Lifetime);
        Destroy(gameObject);
    }
}
