namespace Game;

/// <summary>The roof page: switches the car's <see cref="CustomizeCarDetails.Roofs"/>; roofs 9 and 10 carry a light bar, so they offer the siren button.</summary>
public sealed class RoofsChangeCustomize : PartCatalogue
{
    public override LookPart Part => LookParts.Roof;
    protected override string Prefix => SavedKeys.PurchaseRoofs;

    protected override void AfterStep() => SirenMode();

    public void SirenMode() => CarParents.Instance.SirenMode.gameObject.SetActive(CarriesSiren(ActiveInt));

    public static bool CarriesSiren(int roof) => roof is 9 or 10;
}
