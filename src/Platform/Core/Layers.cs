namespace Platform;

/// <summary>The fixed layer list (0 to 31) and masks made of them.</summary>
public static class Layers
{
    public const int Default = 0;
    public const int TransparentFX = 1;
    public const int IgnoreRaycast = 2;
    public const int Water = 4;
    public const int UI = 5;
    public const int Ground = 8;
    public const int Vehicle = 9;
    public const int Character = 10;
    public const int Trigger = 11;
    public const int Prop = 12;
    public const int Minimap = 13;
    /// <summary>The full-screen map's icons.</summary>
    public const int FullMap = 14;
    /// <summary>The maps' top-down drawing of the ground, seen by both map cameras.</summary>
    public const int MapGround = 15;

    /// <summary>Layers only map cameras draw; scene cameras leave them out.</summary>
    public const int MapOnly = (1 << Minimap) | (1 << FullMap) | (1 << MapGround);

    private static readonly string[] Names = BuildNames();

    private static string[] BuildNames()
    {
        var names = new string[32];
        names[Default] = "Default";
        names[TransparentFX] = "TransparentFX";
        names[IgnoreRaycast] = "Ignore Raycast";
        names[Water] = "Water";
        names[UI] = "UI";
        names[Ground] = "Ground";
        names[Vehicle] = "Vehicle";
        names[Character] = "Character";
        names[Trigger] = "Trigger";
        names[Prop] = "Prop";
        names[Minimap] = "Minimap";
        names[FullMap] = "FullMap";
        names[MapGround] = "MapGround";
        return names;
    }

    public const int Everything = ~0;

    public static int Mask(params int[] layers)
    {
        var mask = 0;
        foreach (var l in layers) mask |= 1 << l;
        return mask;
    }

    public static bool InMask(int layer, int mask) => (mask & (1 << layer)) != 0;

    /// <summary>The layer with this name, or -1.</summary>
    public static int NameToLayer(string name) => Array.IndexOf(Names, name);

    public static string LayerToName(int layer) => layer is >= 0 and < 32 ? Names[layer] ?? "" : "";
}
