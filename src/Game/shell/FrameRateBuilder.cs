using Platform;

namespace Game;

/// <summary>The frame-rate read-out: shown when the settings' "ShowFps" option is on, or always where asked (development).</summary>
public static class FrameRateBuilder
{
    public static FPSDisplay Build(bool always = false)
    {
        var readout = new GameObject("FPSDisplay").AddComponent<FPSDisplay>();
        readout.gameObject.SetActive(always || SavedKeys.ShowFps.Read() == 1);
        return readout;
    }
}
