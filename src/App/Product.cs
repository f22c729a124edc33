using System.Reflection;

namespace App;

/// <summary>The names the game goes by outside its code; the engine is given them, it holds none.</summary>
public static class Product
{
    /// <summary>The game's name in Persian, its first language: the window's title.</summary>
    public const string WindowTitle = "رانندگی در شهر";

    /// <summary>The game's name in English, for the terminal and the English texts.</summary>
    public const string EnglishName = "City Drive";

    /// <summary>The environment variable naming the saved-state folder.</summary>
    public const string StateFolderVariable = "CITYDRIVE_STATE_DIR";

    /// <summary>The game's folder in the user's data folder.</summary>
    public const string DataFolderName = "citydrive";

    /// <summary>The window's icon, copied beside the program by the build.</summary>
    public static string IconFile => Path.Combine(AppContext.BaseDirectory, "assets", "icon", "citydrive.png");

    /// <summary>The build's version, the one Version of Directory.Build.props.</summary>
    public static string Version =>
        typeof(Product).Assembly.GetCustomAttribute<AssemblyInformationalVersionAttribute>()!.InformationalVersion;
}
