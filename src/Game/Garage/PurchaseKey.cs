namespace Game.Garage;

/// <summary>
/// A saved-state key made of a prefix, a car's name and a variant's name, built again only when one of them
/// changes, so the per-frame ownership checks allocate nothing.
/// </summary>
public sealed class PurchaseKey
{
    private string? _prefix;
    private string? _car;
    private string? _variant;
    private string _key = "";

    public string Of(string prefix, string car, string variant)
    {
        if (!ReferenceEquals(prefix, _prefix) || !ReferenceEquals(car, _car) || !ReferenceEquals(variant, _variant))
        {
            (_prefix, _car, _variant) = (prefix, car, variant);
            _key = prefix + car + variant;
        }
        return _key;
    }
}
