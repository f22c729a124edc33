namespace Platform;

/// <summary>The fixed layer list (0 to 31) and masks made of them.</summary>
public static class Layers
{
    /// <summary>Layer of objects given none.</summary>
    public const int Default = 0;
    /// <summary>Layer of transparent effects.</summary>
    public const int TransparentFX = 1;
    /// <summary>Layer that raycasts pass through by default.</summary>
    public const int IgnoreRaycast = 2;
    /// <summary>Layer of water surfaces.</summary>
    public const int Water = 4;
    /// <summary>Layer of UI objects.</summary>
    public const int UI = 5;
    /// <summary>Layer of the ground and roads.</summary>
    public const int Ground = 8;
    /// <summary>Layer of vehicles.</summary>
    public const int Vehicle = 9;
    /// <summary>Layer of on-foot characters.</summary>
    public const int Character = 10;
    /// <summary>Layer of trigger volumes.</summary>
    public const int Trigger = 11;
    /// <summary>Layer of loose props.</summary>
    public const int Prop = 12;
    /// <summary>Layer of what only the minimap camera draws.</summary>
    public const int Minimap = 13;
    /// <summary>The full-screen map's icons.</summary>
    public const int FullMap = 14;
    /// <summary>The maps' top-down drawing of the ground, seen by both map cameras.</summary>
    public const int MapGround = 15;

    /// <summary>
    /// Layer of a vehicle's enter or mount zone: a trigger riding on the vehicle's body that looks for the player,
    /// other vehicles and bikes. It is never paired with static solid colliders (the ground, roads, buildings),
    /// which it would overlap every step for nothing.
    /// </summary>
    public const int VehicleZone = 16;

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
        names[VehicleZone] = "VehicleZone";
        return names;
    }

    /// <summary>A mask of every layer.</summary>
    public const int Everything = ~0;

    /// <summary>A mask with the given layers set.</summary>
    public static int Mask(params int[] layers)
    {
        var mask = 0;
        foreach (var l in layers) mask |= 1 << l;
        return mask;
    }

    /// <summary>Whether the layer is set in the mask.</summary>
    public static bool InMask(int layer, int mask) => (mask & (1 << layer)) != 0;

    /// <summary>The layer with this name, or -1.</summary>
    public static int NameToLayer(string name) => Array.IndexOf(Names, name);

    /// <summary>The name of the layer; empty for an unnamed layer or one out of range.</summary>
    public static string LayerToName(int layer) => layer is >= 0 and < 32 ? Names[layer] ?? "" : "";
}
