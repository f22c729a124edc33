namespace Platform.Ads;

/// <summary>Why a request brought no ad.</summary>
public sealed record AdRequestError(string message);
