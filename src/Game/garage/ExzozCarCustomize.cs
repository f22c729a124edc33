namespace Game;

/// <summary>The exhaust page: switches entries of the car's <see cref="CustomizeCarDetails.eGZOZ"/> list.</summary>
public sealed class ExzozCarCustomize : PartCatalogue
{
    public override LookPart Part => LookParts.Exhaust;
    protected override string Prefix => SavedKeys.Purchaseexzozs;
}
