using Platform;
using Platform.Rendering;

namespace Game.Common;

/// <summary>
/// The screenshot key, F12: saves the screen at <see cref="SizeMultiplier"/> times its size (at least 1) to
/// <see cref="Folder"/>, in a new file named by <see cref="Files"/>.
/// </summary>
public sealed class ScreenshotKey : Behaviour
{
    public const Key ShotKey = Key.F12;
    private const int MostMultiplier = 4;

    public int SizeMultiplier = 1;

    /// <summary>Where the pictures go: <see cref="ScreenshotFiles.DefaultFolder"/> unless a test sets another.</summary>
    public string Folder = ScreenshotFiles.DefaultFolder();

    public ScreenshotFiles Files = new();

    protected override void Update()
    {
        if (!Input.GetKeyDown(ShotKey)) return;
        ScreenCapture.CaptureScreenshot(Files.NextPath(Folder), UsedMultiplier);
    }

    /// <summary>The size multiplier used: the quality level, from 1 to 4.</summary>
    public int UsedMultiplier => Math.Clamp(SizeMultiplier, 1, MostMultiplier);
}
