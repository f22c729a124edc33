namespace Game;

/// <summary>The spoiler page: switches entries of the car's <see cref="CustomizeCarDetails.Spoiler"/> list.</summary>
public sealed class SpoilerChangeCustomize : PartCatalogue
{
    public override LookPart Part => LookParts.Spoiler;
    protected override string Prefix => SavedKeys.PurchaseSpoiler;
}
