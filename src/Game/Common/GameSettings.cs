using Platform;
using Platform.Audio;
using Platform.Rendering;
using Platform.UI;
using Platform.Vehicles;
using Platform.Window;

namespace Game.Common;

/// <summary>
/// What each option of the settings does, by the option's index: the settings panel, the in-game menu and the
/// start-up all apply choices through here. An index outside a choice's list changes nothing (false).
/// Quality, scale, frame rate, anti-aliasing, the car effects and the volume are process-wide; the
/// control kind and the key bindings belong to the world, fog and far planes to the scene, the window's
/// mode and size to the process, which has the one window.
/// </summary>
public static class GameSettings
{
    /// <summary>Resolution scales of the scale buttons.</summary>
    public static readonly float[] Scales = { 0.7f, 0.8f, 0.9f, 1f };
    public static readonly int[] FrameRates = { 30, 60, 90 };
    /// <summary>The vehicle package's control kinds: touch buttons, steering wheel, joystick.</summary>
    public static readonly int[] ControlKinds = { 0, 2, 3 };
    /// <summary>Far planes of the far-plane buttons; the last is the cameras' own, which a fresh store keeps.</summary>
    public static readonly float[] FarPlanes = { 150f, 300f, 400f, SceneCamera.FarPlane };
    public static readonly int[] AntiAliasingSamples = { 0, 2, 4 };
    /// <summary>The window sizes the settings offer; the smallest, last so that stored choices keep their sizes, is the least the window may be.</summary>
    public static readonly (int width, int height)[] WindowSizes = { (1280, 720), (1600, 900), (1920, 1080), (960, 540) };
    /// <summary>The fog density the fog switch brings back.</summary>
    public const float FogDensity = 0.007f;

    public static int QualityLevels => QualitySettings.names.Length;

    public static bool InRange(int i, int count) => i >= 0 && i < count;

    /// <summary>The engine quality level, then the chosen resolution scale when there is one (not 0).</summary>
    public static bool Quality(int level, float scale)
    {
        if (!InRange(level, QualityLevels)) return false;
        QualitySettings.SetQualityLevel(level);
        if (scale != 0f) QualitySettings.resolutionScalingFixedDPIFactor = scale;
        return true;
    }

    public static bool FrameRate(int i) => Apply(FrameRates, i, rate => QualitySettings.targetFrameRate = rate);

    public static bool ControlKind(int i) => Apply(ControlKinds, i, VehicleRegistry.SetMobileController);

    public static bool AntiAliasing(int i) => Apply(AntiAliasingSamples, i, samples => QualitySettings.antiAliasing = samples);

    public static bool FarPlane(int i, params Camera?[] cameras) => Apply(FarPlanes, i, far =>
    {
        foreach (var camera in cameras)
            if (camera != null) camera.farClipPlane = far;
    });

    /// <summary>1 on, 0 off.</summary>
    public static bool SkidMarks(int i) => Switch(i, on => VehicleSettings.skidmarks = on);

    /// <summary>1 on, 0 off.</summary>
    public static bool Particles(int i) => Switch(i, on => VehicleSettings.noParticles = !on);

    /// <summary>0 fog on, 1 fog off.</summary>
    public static bool Fog(int i) => Switch(i, off => RenderSettings.fog = !off);

    /// <summary>0 in a window, 1 fullscreen.</summary>
    public static bool FullScreen(int i) => Switch(i, on => DisplaySettings.fullScreen = on);

    public static bool WindowSize(int i) => Apply(WindowSizes, i, size => DisplaySettings.SetWindowSize(size.width, size.height));

    /// <summary>How much larger than made the screen's text is drawn, each label as far as its box has room.</summary>
    public static readonly float[] TextSizes = { 1f, 1.25f, 1.5f };

    public static bool TextSize(int i) => Apply(TextSizes, i, size => Text.sizeScale = size);

    /// <summary>The choices of a control that is held or pressed on and off.</summary>
    public const int Hold = 0;
    public const int Toggle = 1;

    public static bool HandbrakeMode(int i) => Switch(i, toggles => World.Current.Input.HandbrakeToggles = toggles);

    /// <summary>The game's key comes from the keyboard key; a key with no name changes nothing.</summary>
    public static bool KeyBinding(Key key, int source)
    {
        if (!Enum.IsDefined(typeof(Key), source) || (Key)source == Key.None) return false;
        World.Current.Input.Bindings.Bind(key, (Key)source);
        return true;
    }

    /// <summary>The mixer's master volume in decibels, from the volume slider.</summary>
    public static void Volume(float decibels) => AudioMixer.Main.SetFloat(AudioMixer.MasterVolume, decibels);

    private static bool Apply<T>(T[] choices, int i, Action<T> apply)
    {
        if (!InRange(i, choices.Length)) return false;
        apply(choices[i]);
        return true;
    }

    private static bool Switch(int i, Action<bool> apply)
    {
        if (!InRange(i, 2)) return false;
        apply(i == 1);
        return true;
    }
}
