namespace Platform.Ads;

/// <summary>How the house network answers: with an ad, with no ad, with a failed request, or with an ad that fails to show.</summary>
public enum AdFill { Fill, NoFill, RequestError, ShowError }
