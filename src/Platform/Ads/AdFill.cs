namespace Platform.Ads;

/// <summary>How the house network answers: with an ad, with no ad, with a failed request, or with an ad that fails to show.</summary>
public enum AdFill
{
    /// <summary>Every request gets an ad that shows.</summary>
    Fill,
    /// <summary>Every request answers that no ad is available.</summary>
    NoFill,
    /// <summary>Every request fails as if the server did not answer.</summary>
    RequestError,
    /// <summary>Requests get an ad, but showing it fails.</summary>
    ShowError,
}
