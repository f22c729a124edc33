using Platform;

namespace Game.Common;

/// <summary>The car catalogue: parallel lists indexed by the car index.</summary>
public sealed class CarCatalogue
{
    /// <summary>Car templates that are copied into the scene.</summary>
    public List<GameObject> Templates = new();

    /// <summary>Price of each car in coins.</summary>
    public List<int> Prices = new();

    /// <summary>Each car's ownership key in the saved state; the starter car's is "Paykan".</summary>
    public List<string> OwnershipKeys = new();
}
