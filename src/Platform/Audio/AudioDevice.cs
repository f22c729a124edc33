using System.Runtime.InteropServices;
using Raylib_cs;

namespace Platform.Audio;

/// <summary>
/// The sound output, opened with the window. Without a device the game runs silent and says so once in
/// the development log; sources keep their state either way.
/// </summary>
internal static class AudioDevice
{
    private static bool _toldSilent;

    public static bool Ready { get; private set; }

    public static void Open(World world)
    {
        QuietAlsa();
        Raylib.InitAudioDevice();
        Ready = Raylib.IsAudioDeviceReady();
        if (Ready) Raylib.SetMasterVolume(AudioMixer.Main.MasterGain);
        else if (!_toldSilent)
        {
            _toldSilent = true;
            world.Log.Write("audio: no sound device, running silent");
        }
    }

    public static void Close()
    {
        if (!Ready) return;
        AudioWorld.Current.ReleaseVoices();
        Raylib.CloseAudioDevice();
        Ready = false;
    }

    [UnmanagedCallersOnly(CallConvs = new[] { typeof(System.Runtime.CompilerServices.CallConvCdecl) })]
    private static void IgnoreAlsaMessage(nint file, int line, nint function, int error, nint format) { }

    [DllImport("libasound.so.2", EntryPoint = "snd_lib_error_set_handler")]
    private static extern unsafe int SetAlsaErrorHandler(delegate* unmanaged[Cdecl]<nint, int, nint, int, nint, void> handler);

    /// <summary>ALSA prints every failed probe on a machine without sound cards; the silent line above says enough.</summary>
    private static unsafe void QuietAlsa()
    {
        if (!OperatingSystem.IsLinux()) return;
        try { SetAlsaErrorHandler(&IgnoreAlsaMessage); }
        catch (DllNotFoundException) { }
        catch (EntryPointNotFoundException) { }
    }
}
