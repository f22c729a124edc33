using Game.Cars;
using Game.Common;

namespace Game.Garage;

/// <summary>The roof page: switches the car's <see cref="CarDetails.Roofs"/>; roofs 9 and 10 carry a light bar, so they offer the siren button.</summary>
public sealed class RoofPage : PartPage
{
    public override LookPart Part => LookParts.Roof;
    protected override string Prefix => SavedKeys.PurchaseRoof;

    protected override void AfterStep() => ShowSirenButton();

    public void ShowSirenButton() => SceneHub.Instance.SirenButton.gameObject.SetActive(CarriesSiren(ShownIndex));

    public static bool CarriesSiren(int roof) => roof is 9 or 10;
}
