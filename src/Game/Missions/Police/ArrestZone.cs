using Game.Cars;
using Game.Common;
using Platform;
using Platform.Physics;
using Platform.UI;

namespace Game.Missions.Police;

/// <summary>
/// The arrest zone round a police car: staying in it all but stopped (at <see cref="ArrestSpeed"/> km/h or
/// less) fills two bars over <see cref="ArrestSeconds"/> seconds, and full bars bust the player: the busted
/// screen at half speed, and the wanted level cleared. Leaving, or driving on faster, empties the bars.
/// An arrest time of 0 or less busts at once.
/// </summary>
public sealed class ArrestZone : Behaviour
{
    public const float BustedTimeScale = 0.5f;
    public const float ArrestSpeed = 10f;

    public Slider ArrestBar = null!;
    public Slider SecondArrestBar = null!;
    public float SecondsInside;
    public float ArrestSeconds = 3f;
    public GameObject ArrestingBanner = null!;
    public GameObject BustedScreen = null!;
    public GameObject WantedBanner = null!;
    public bool Filling;

    protected override void Start()
    {
        ArrestingBanner.SetActive(false);
        ShowBars(false);
        BustedScreen.SetActive(false);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.CompareTag(GameTags.MostWanted) || BustedScreen.activeSelf) return;
        Filling = true;
        SecondsInside = 0f;
        WantedBanner.SetActive(false);
        ShowBars(true);
        ArrestingBanner.SetActive(true);
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (!other.CompareTag(GameTags.MostWanted) || !Filling) return;
        ArrestingBanner.SetActive(false);
        ShowBars(false);
        ArrestBar.value = SecondArrestBar.value = 0f;
        SecondsInside = 0f;
        WantedBanner.SetActive(true);
        Filling = false;
    }

    protected override void Update()
    {
        if (!Filling) return;
        var moving = CurrentCar.Vehicle is { } car && car.speed > ArrestSpeed;
        SecondsInside = moving ? 0f : SecondsInside + Time.deltaTime;
        var full = ArrestSeconds <= 0f || SecondsInside >= ArrestSeconds;
        ArrestBar.value = SecondArrestBar.value = full ? 1f : Math.Clamp(SecondsInside / ArrestSeconds, 0f, 1f);
        if (!full) return;
        BustedScreen.SetActive(true);
        ArrestingBanner.SetActive(false);
        ShowBars(false);
        Time.timeScale = BustedTimeScale;
        Filling = false;
        WantedLevel.Current.Clear("busted");
        SceneHub.Instance.CuePlayer.PlayOneShot(JobSounds.BustedClip);
    }

    private void ShowBars(bool shown)
    {
        ArrestBar.gameObject.SetActive(shown);
        SecondArrestBar.gameObject.SetActive(shown);
    }
}
