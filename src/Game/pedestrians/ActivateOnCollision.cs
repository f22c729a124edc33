using System.Collections;
using Platform;
using Platform.Audio;
using Platform.Physics;

namespace Game;

/// <summary>
/// A street prop that hangs still, without gravity and asleep, until something hits it; the first hit lets
/// it fall and tumble, plays one of the "HitClips" at random, and removes it (or its holder) 5 seconds later.
/// </summary>
public sealed class ActivateOnCollision : Behaviour
{
    public const float Lifetime = 5f;

    public Rigidbody rBody = null!;
    public List<AudioClip> hitClips = new();
    public AudioSource aSource = null!;
    /// <summary>What to remove; the prop's own object when not set.</summary>
    public GameObject? holder;
    public bool active;

    protected override void Awake()
    {
        hitClips = Resources.LoadAll<AudioClip>("HitClips").ToList();
        if (hitClips.Count > 0) aSource = gameObject.AddComponent<AudioSource>();
        if (rBody == null) rBody = GetComponent<Rigidbody>() ?? gameObject.AddComponent<Rigidbody>();
        rBody.useGravity = false;
        rBody.isKinematic = false;
        rBody.Sleep();
    }

    protected override void OnCollisionEnter(Collision collision)
    {
        if (active) return;
        active = true;
        rBody.isKinematic = false;
        rBody.useGravity = true;
        if (hitClips.Count > 0) aSource.PlayOneShot(hitClips[GameRandom.Range(0, hitClips.Count)]);
        StartCoroutine(SelfDestruct());
    }

    private IEnumerator SelfDestruct()
    {
        yield return new WaitForSeconds(Lifetime);
        DestroyImmediate(holder != null ? holder : gameObject);
    }
}
