namespace Platform.Ads;

/// <summary>Why the service could not start.</summary>
public sealed record AdInitError(string reason)
{
    /// <summary>The reason, as one line for the log.</summary>
    public override string ToString() => "ad service not initialised: " + reason;
}
