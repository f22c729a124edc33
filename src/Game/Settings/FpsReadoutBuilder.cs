using Game.Common;
using Platform;

namespace Game.Settings;

/// <summary>The frame-rate read-out: shown when the settings' "ShowFps" option is on, or always where asked (development).</summary>
public static class FpsReadoutBuilder
{
    public static FpsReadout Build(bool always = false)
    {
        var readout = new GameObject("FPSDisplay").AddComponent<FpsReadout>();
        readout.gameObject.SetActive(always || SavedKeys.ShowFps.Read() == 1);
        return readout;
    }
}
