namespace Platform.Ads;

/// <summary>Why the service could not start.</summary>
public sealed record AdInitError(string reason)
{
    public override string ToString() => "ad service not initialised: " + reason;
}
