using Platform;
using Platform.Physics;
using Platform.UI;

namespace Game;

#pragma warning disable CS8981 // the scenes bind to this lower-case name
/// <summary>
/// The arrest zone round a police car: staying in it fills two bars over <see cref="timeforwasted"/>
/// seconds, and full bars bust the player: the busted screen at half speed. Leaving empties the bars.
/// An arrest time of 0 or less busts at once.
/// </summary>
public sealed class policescript : Behaviour
#pragma warning restore CS8981
{
    public const float BustedTimeScale = 0.5f;

    public Slider slider = null!;
    public Slider slider1 = null!;
    public float currenttime;
    public float timeforwasted = 3f;
    public GameObject wasting = null!;
    public GameObject wasted = null!;
    public GameObject wanted = null!;
    public bool isfilling;

    protected override void Start()
    {
        wasting.SetActive(false);
        Bars(false);
        wasted.SetActive(false);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.CompareTag(GameTags.MostWanted) || wasted.activeSelf) return;
        isfilling = true;
        currenttime = 0f;
        wanted.SetActive(false);
        Bars(true);
        wasting.SetActive(true);
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (!other.CompareTag(GameTags.MostWanted) || !isfilling) return;
        wasting.SetActive(false);
        Bars(false);
        slider.value = slider1.value = 0f;
        currenttime = 0f;
        wanted.SetActive(true);
        isfilling = false;
    }

    protected override void Update()
    {
        if (!isfilling) return;
        currenttime += Time.deltaTime;
        var full = timeforwasted <= 0f || currenttime >= timeforwasted;
        slider.value = slider1.value = full ? 1f : Math.Clamp(currenttime / timeforwasted, 0f, 1f);
        if (!full) return;
        wasted.SetActive(true);
        wasting.SetActive(false);
        Bars(false);
        Time.timeScale = BustedTimeScale;
        isfilling = false;
        CarParents.Instance.PlayVoice.PlayOneShot(JobSounds.Busted);
    }

    private void Bars(bool shown)
    {
        slider.gameObject.SetActive(shown);
        slider1.gameObject.SetActive(shown);
    }
}
