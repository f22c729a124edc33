namespace App;

/// <summary>The names the game goes by outside its code; the engine is given them, it holds none.</summary>
public static class Product
{
    public const string WindowTitle = "CityDrive";

    /// <summary>The environment variable naming the saved-state folder.</summary>
    public const string StateFolderVariable = "CITYDRIVE_STATE_DIR";

    /// <summary>The game's folder in the user's data folder.</summary>
    public const string DataFolderName = "citydrive";
}
