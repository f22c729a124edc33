using Platform.UI;

namespace Platform.Ads;

/// <summary>One house ad: a title, a line of text and the colour of its band.</summary>
public sealed record AdCreative(string Title, string Body, Color Accent);

/// <summary>
/// What the house ads say, given by the game: the ads shown in turn, the close button's caption, the
/// video's countdown ("{0}" is the whole seconds left), the text once the reward is earned, and the badge
/// that marks every card and banner as an ad.
/// </summary>
public sealed record AdLook(IReadOnlyList<AdCreative> Creatives, string Close, string CountdownFormat, string RewardEarned, string Badge)
{
    /// <summary>The countdown's text with its seconds, made through the labels' one number path.</summary>
    internal NumberTemplate Countdown { get; } = new(CountdownFormat);

    internal static readonly AdLook Plain = new(new[] { new AdCreative("", "", Color.grey) }, "X", "{0}", "", "");
}
