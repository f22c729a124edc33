namespace Platform.Ads;

/// <summary>Why an offered ad could not be shown.</summary>
public sealed record AdShowError(string errorMessage, string zoneId);
