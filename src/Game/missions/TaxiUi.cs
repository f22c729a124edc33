using System.Globalization;
using System.Numerics;
using Platform;
using Platform.UI;

namespace Game;

/// <summary>The ride offer panel: shows the fare and, on accept, seats the passenger and points the car at the destination.</summary>
public sealed class TaxiUi : Behaviour
{
    public Text Price = null!;
    public int price;
    /// <summary>Destination number of the offer.</summary>
    public int target;

    /// <summary>The fare: one coin per unit of straight-line distance from the pick-up to the destination.</summary>
    public void SetPrice()
    {
        var br = LevelTransfercars.BR;
        price = (int)Vector3.Distance(br.TaxiS!.position, br.TaxiTransformEnds[target].position);
        Price.text = price.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>Accept: only with an offer open and no ride on.</summary>
    public void Ss()
    {
        var br = LevelTransfercars.BR;
        var details = CurrentCar.Details;
        if (br.TaxiIsOn || br.TaxiS == null || details == null) return;
        br.TaxiIsOn = true;
        Destroy(br.TaxiS.parent!.gameObject);
        br.TaxiS = null;
        details.Mosafers[br.mosaferid].SetActive(true);
        var destination = br.TaxiTransformEnds[target];
        destination.gameObject.SetActive(true);
        br.price = price;
        gameObject.SetActive(false);
        PlayerCar.PointAt(details, destination);
    }
}
