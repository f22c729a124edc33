using Platform;
using Platform.Ads;

namespace Game.Common;

/// <summary>Initialising the ad service with an application key, with the log lines every placement writes.</summary>
public static class AdStartup
{
    public static void Initialize(string appKey) =>
        AdService.Initialize(appKey, network => DevLog.Write(network + "Intialized Successfully "), error => DevLog.Write(error.ToString()));

    /// <summary>For a placement that may be the first to need the service in this run.</summary>
    public static void EnsureInitialized(string appKey)
    {
        if (!AdService.isInitialized) Initialize(appKey);
    }
}
