using Platform;

namespace Game.Missions.Levels;

/// <summary>The level catalogue: every race and parking level's template, indexed by level number.</summary>
public sealed class LevelCatalogue
{
    public List<GameObject> ParkingTemplates = new();
    public List<GameObject> RaceTemplates = new();
}
