/*
 * Fills and shows one full-screen ad at a time on objects built once and reused, so Open must
 * reset whatever the previous ad left behind. While a video is up, the network calls Tick at the
 * start of each frame to run the countdown down to the reward. Neither Tick nor Close calls the
 * game directly: both queue the callback through the network's Later, to run when it next delivers
 * what is due.
 */
using System.Numerics;
using Platform.UI;

namespace Platform.Ads;

/// <summary>
/// The full-screen house ad: a dimmed backdrop that takes every tap, a card with the ad's coloured band,
/// title and line, its badge, a close button and, for a rewarded video, a countdown in real seconds. The
/// video's reward is earned when the countdown ends; closing earlier earns nothing.
/// </summary>
internal sealed class HouseAdCard
{
    private readonly HouseAdNetwork _network;
    private readonly GameObject _root;
    private readonly Image _band;
    private readonly Text _title;
    private readonly Text _body;
    private readonly Text _badge;
    private readonly Text _countdown;
    private readonly Text _closeCaption;
    private AdLook _look = AdLook.Plain;
    private AdModel _model = null!;
    private AdShowCallbacks _callbacks = null!;
    /// <summary>
    /// Epoch of the scene that opened the ad. The card outlives a scene load, so a reward or close
    /// queued after one carries the old epoch and is dropped.
    /// </summary>
    private int _epoch;
    private float _left;
    private int _shownSeconds;
    private bool _video;
    private bool _rewarded;

    public HouseAdCard(Transform canvas, HouseAdNetwork network)
    {
        _network = network;
        var backdrop = UiFactory.Panel(canvas, "AdCard", new Color(0f, 0f, 0f, 0.82f), 0f);
        backdrop.RectOf().Stretch();
        _root = backdrop.gameObject;

        var card = UiFactory.Panel(backdrop.transform, "AdFace", new Color(0.1f, 0.11f, 0.14f, 0.98f));
        card.RectOf().Place(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(820f, 460f));
        _band = UiFactory.Panel(card.transform, "AdBand", Color.grey);
        _band.RectOf().Place(new Vector2(0.5f, 0f), new Vector2(0f, 0f), new Vector2(820f, 170f));
        _title = UiFactory.Label(_band.transform, "AdTitle", "", 50f, TextAlign.Center);
        _title.bold = true;
        _title.RectOf().Stretch(20f);
        _body = UiFactory.Label(card.transform, "AdBody", "", 32f, TextAlign.Center);
        _body.RectOf().Place(new Vector2(0.5f, 0f), new Vector2(0f, 200f), new Vector2(740f, 120f));
        _countdown = UiFactory.Label(card.transform, "AdCountdown", "", 28f, TextAlign.Center, UiTheme.MutedText);
        _countdown.RectOf().Place(new Vector2(0.5f, 1f), new Vector2(0f, -30f), new Vector2(600f, 56f));
        _badge = UiFactory.Label(card.transform, "AdBadge", "", 22f, TextAlign.Left, UiTheme.MutedText);
        _badge.RectOf().Place(new Vector2(0f, 1f), new Vector2(24f, -30f), new Vector2(160f, 44f));

        var close = UiFactory.Button(card.transform, "AdClose", "", Key.X, 24f);
        close.RectOf().Place(new Vector2(1f, 1f), new Vector2(-24f, -24f), new Vector2(170f, 64f));
        close.onClick.AddListener(Close);
        _closeCaption = close.GetComponentInChildren<Text>()!;
        _root.SetActive(false);
    }

    public bool Shown => _root.activeSelf;

    /// <summary>Opens the card; seconds below 0 make an interstitial, without countdown or reward.</summary>
    public void Open(AdLook look, AdCreative creative, AdModel model, AdShowCallbacks callbacks, int epoch, float seconds)
    {
        _look = look;
        _model = model;
        _callbacks = callbacks;
        _epoch = epoch;
        _video = seconds >= 0f;
        _left = seconds;
        // Countdown seconds are at least 1 when drawn, so -1 matches none and the first Tick
        // writes the text.
        _shownSeconds = -1;
        _rewarded = false;
        _band.color = creative.Accent;
        _title.text = creative.Title;
        _body.text = creative.Body;
        _badge.text = look.Badge;
        _closeCaption.text = look.Close;
        _countdown.text = "";
        _root.SetActive(true);
        // Draws the countdown at once instead of a frame later; a video of 0 seconds earns its
        // reward here.
        Tick(0f);
    }

    public void Tick(float realSeconds)
    {
        // An interstitial starts with _left at -1, so without the _video test it would reach the
        // reward branch, where its Rewarded is null. The _rewarded test keeps the reward to one
        // per show.
        if (!Shown || !_video || _rewarded) return;
        _left -= realSeconds;
        if (_left <= 0f)
        {
            _rewarded = true;
            _countdown.text = _look.RewardEarned;
            // Locals, because the lambda runs later and the fields may by then belong to another
            // ad.
            var model = _model;
            var rewarded = _callbacks.Rewarded!;
            _network.Later(0f, () => rewarded(model), _epoch);
            return;
        }
        // Rounds up, so 4.2 seconds left reads 5 and the last second reads 1, never 0.
        var seconds = (int)MathF.Ceiling(_left);
        if (seconds == _shownSeconds) return;
        _shownSeconds = seconds;
        _countdown.SetNumber(seconds, _look.Countdown);
    }

    private void Close()
    {
        if (!Shown) return;
        // Hiding the card also stops Tick, so a video closed early never reaches its reward.
        _root.SetActive(false);
        var model = _model;
        var closed = _callbacks.Closed;
        _network.Later(0f, () => closed(model), _epoch);
    }
}
