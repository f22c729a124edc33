using System.Globalization;
using Platform;
using Platform.Rendering;

namespace Game.Common;

/// <summary>
/// The screenshot key, F12: saves the screen at <see cref="SizeMultiplier"/> times its size (at least 1) to
/// <see cref="Folder"/> as "MasterPeace.Png" + number + ".Png", skipping numbers already taken, so no
/// earlier picture is overwritten.
/// </summary>
public sealed class ScreenshotKey : Behaviour
{
    public const Key ShotKey = Key.F12;
    private const int MostMultiplier = 4;

    public int NextNumber;
    public int SizeMultiplier = 1;

    /// <summary>The user's pictures folder, else the saved state's folder, else the working folder.</summary>
    public string Folder = DefaultFolder();

    protected override void Update()
    {
        if (!Input.GetKeyDown(ShotKey)) return;
        while (File.Exists(PathOf(NextNumber))) NextNumber++;
        ScreenCapture.CaptureScreenshot(PathOf(NextNumber), UsedMultiplier);
        NextNumber++;
    }

    /// <summary>The size multiplier used: the quality level, from 1 to 4.</summary>
    public int UsedMultiplier => Math.Clamp(SizeMultiplier, 1, MostMultiplier);

    public string PathOf(int number) => Path.Combine(Folder, "MasterPeace.Png" + number.ToString(CultureInfo.InvariantCulture) + ".Png");

    private static string DefaultFolder()
    {
        var pictures = Environment.GetFolderPath(Environment.SpecialFolder.MyPictures);
        if (!string.IsNullOrEmpty(pictures) && Directory.Exists(pictures)) return pictures;
        return Platform.Storage.SavedState.Folder ?? Directory.GetCurrentDirectory();
    }
}
