using System.Globalization;
using Platform;
using Platform.Rendering;

namespace Game;

/// <summary>
/// The screenshot key, F12: saves the screen at <see cref="QualityLevel"/> times its size (at least 1) to
/// <see cref="folder"/> as "MasterPeace.Png" + number + ".Png", skipping numbers already taken, so no
/// earlier picture is overwritten.
/// </summary>
public sealed class TakeAPic : Behaviour
{
    public const Key ShotKey = Key.F12;
    private const int MostScale = 4;

    public int Number;
    public int QualityLevel = 1;

    /// <summary>The user's pictures folder, else the saved state's folder, else the working folder.</summary>
    public string folder = DefaultFolder();

    protected override void Update()
    {
        if (!Input.GetKeyDown(ShotKey)) return;
        while (File.Exists(PathOf(Number))) Number++;
        ScreenCapture.CaptureScreenshot(PathOf(Number), scale);
        Number++;
    }

    /// <summary>The size multiplier used: the quality level, from 1 to 4.</summary>
    public int scale => Math.Clamp(QualityLevel, 1, MostScale);

    public string PathOf(int number) => Path.Combine(folder, "MasterPeace.Png" + number.ToString(CultureInfo.InvariantCulture) + ".Png");

    private static string DefaultFolder()
    {
        var pictures = Environment.GetFolderPath(Environment.SpecialFolder.MyPictures);
        if (!string.IsNullOrEmpty(pictures) && Directory.Exists(pictures)) return pictures;
        return Platform.Storage.SavedState.Folder ?? Directory.GetCurrentDirectory();
    }
}
