using Raylib_cs;

namespace Platform.Window;

/// <summary>Sets the open window's icon from a PNG file; a file that cannot be read is one log line and no icon.</summary>
internal static class WindowIcon
{
    public static void Set(World world, string pngFile)
    {
        if (!File.Exists(pngFile))
        {
            world.Log.WriteError($"window icon not found: {pngFile}");
            return;
        }
        var image = Raylib.LoadImage(pngFile);
        if (!Raylib.IsImageValid(image))
        {
            world.Log.WriteError($"window icon is not a readable PNG: {pngFile}");
            return;
        }
        // The window system takes 32-bit RGBA pixels only.
        Raylib.ImageFormat(ref image, PixelFormat.UncompressedR8G8B8A8);
        Raylib.SetWindowIcon(image);
        Raylib.UnloadImage(image);
    }
}
