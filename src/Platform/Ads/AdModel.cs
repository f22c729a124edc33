namespace Platform.Ads;

/// <summary>An ad the network offers: the identifier to show it by and the zone it was requested for.</summary>
public sealed record AdModel(string responseId, string zoneId);
