namespace Platform.Ads;

/// <summary>
/// What the house network does: its fill mode, how long (real seconds) a request or a banner load takes
/// to answer, how long a rewarded video plays, and a switch that turns every ad off (then every request
/// answers no fill and no banner loads).
/// </summary>
public sealed record AdServiceSettings
{
    /// <summary>How requests are answered.</summary>
    public AdFill Fill { get; init; } = AdFill.Fill;
    /// <summary>Real seconds before a request or a banner load answers.</summary>
    public float ResponseDelay { get; init; } = 0.5f;
    /// <summary>Real seconds a rewarded video counts down before its reward is earned.</summary>
    public float VideoSeconds { get; init; } = 5f;
    /// <summary>False turns every ad off: requests answer no fill and banners never load.</summary>
    public bool Enabled { get; init; } = true;

    /// <summary>The fill mode a request actually gets.</summary>
    internal AdFill Effective => Enabled ? Fill : AdFill.NoFill;
}
