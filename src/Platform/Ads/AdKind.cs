namespace Platform.Ads;

internal enum AdKind { Interstitial, RewardedVideo }

/// <summary>The callbacks of one show; rewarded is null for an interstitial.</summary>
internal sealed record AdShowCallbacks(Action<AdModel> Opened, Action<AdModel>? Rewarded, Action<AdModel> Closed, Action<AdShowError> Error);
