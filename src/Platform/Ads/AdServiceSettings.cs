namespace Platform.Ads;

/// <summary>
/// What the house network does: its fill mode, how long (real seconds) a request or a banner load takes
/// to answer, how long a rewarded video plays, and a switch that turns every ad off (then every request
/// answers no fill and no banner loads).
/// </summary>
public sealed record AdServiceSettings
{
    public AdFill Fill { get; init; } = AdFill.Fill;
    public float ResponseDelay { get; init; } = 0.5f;
    public float VideoSeconds { get; init; } = 5f;
    public bool Enabled { get; init; } = true;

    /// <summary>The fill mode a request actually gets.</summary>
    internal AdFill Effective => Enabled ? Fill : AdFill.NoFill;
}
