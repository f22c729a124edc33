using System.Collections;
using Platform;
using Platform.Audio;
using Platform.Physics;

namespace Game.Pedestrians;

/// <summary>
/// A street prop that hangs still, without gravity and asleep, until something hits it; the first hit lets
/// it fall and tumble, plays one of the "HitClips" at random, and removes it (or its holder) 5 seconds later.
/// </summary>
public sealed class KnockableProp : Behaviour
{
    public const float Lifetime = 5f;

    public Rigidbody Body = null!;
    public List<AudioClip> HitClips = new();
    public AudioSource HitSource = null!;
    /// <summary>What to remove; the prop's own object when not set.</summary>
    public GameObject? Holder;
    public bool Knocked;

    protected override void Awake()
    {
        HitClips = Resources.LoadAll<AudioClip>("HitClips").ToList();
        if (HitClips.Count > 0) HitSource = gameObject.AddComponent<AudioSource>();
        if (Body == null) Body = GetComponent<Rigidbody>() ?? gameObject.AddComponent<Rigidbody>();
        Body.useGravity = false;
        Body.isKinematic = false;
        Body.Sleep();
    }

    protected override void OnCollisionEnter(Collision collision)
    {
        if (Knocked) return;
        Knocked = true;
        Body.isKinematic = false;
        Body.useGravity = true;
        if (HitClips.Count > 0) HitSource.PlayOneShot(HitClips[GameRandom.Range(0, HitClips.Count)]);
        StartCoroutine(SelfDestruct());
    }

    private IEnumerator SelfDestruct()
    {
        yield return new WaitForSeconds(Lifetime);
        DestroyImmediate(Holder != null ? Holder : gameObject);
    }
}
