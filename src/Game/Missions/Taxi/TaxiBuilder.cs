/*
 * Build makes the whole taxi scene in one pass and stores what play needs on the TaxiJob.
 * Passengers, destinations and stops are tied together by list position, so the order in which the
 * lists are filled is part of the contract. Stop builds each waiting point hidden, and its
 * TaxiStop decides on waking whether to show it. From there TaxiPickup fills the offer, RideOffer
 * starts the ride and TaxiDropOff ends it through FarePayout, all reading the same job.
 */
using System.Numerics;
using Game.Cars;
using Game.City;
using Game.Common;
using Platform;
using Platform.Rendering;

namespace Game.Missions.Taxi;

/// <summary>
/// The taxi job: waiting passengers at pick-up points along the roads (one in ten present a visit), the
/// destinations over the whole city, the passenger templates, the offer panel (accept with Enter) and
/// the paid panel, and their icons on the maps. A city with fewer destinations than a ride is drawn from is refused.
/// </summary>
public static class TaxiBuilder
{
    public const Key AcceptKey = Key.Enter;
    private static readonly Color Marker = new(1f, 0.85f, 0.1f, 0.3f);
    private static readonly Color Sign = new(1f, 0.85f, 0.1f);
    private static readonly Vector3 TriggerSize = new(6f, 3f, 9f);
    /// <summary>Where a waiting passenger stands beside the pick-up point, on the kerb.</summary>
    private static readonly Vector3 Kerb = new(2.8f, 0.15f, 0f);

    public static void Build(TaxiJob job, SceneRoot root, CityPlaces places, MapIcons icons)
    {
        // TaxiPickup draws an index below DrawnDestinations without seeing the list, so 43 entries
        // cover draws 0 to 42 and one fewer would let a draw of 42 overrun it. Checking first
        // means a refused city leaves no half-built objects.
        if (places.TaxiDestinations.Count < TaxiPickup.DrawnDestinations)
            throw new ArgumentException($"the city has {places.TaxiDestinations.Count} taxi destinations; rides are drawn from {TaxiPickup.DrawnDestinations}", nameof(places));
        var roster = new GameObject("PassengerRoster");
        roster.SetActive(false);
        // A template's position here is its model number, which also indexes the car's
        // SeatedPassengers, so both must keep the same order.
        var passengers = Passengers.Shirts.Select(shirt => Passenger(roster.transform, shirt)).ToArray();
        job.PassengerTemplates.AddRange(passengers);

        var ends = new GameObject("TaxiEnds").transform;
        for (var i = 0; i < places.TaxiDestinations.Count; i++)
        {
            var end = JobMarkers.Point("TaxiEnd" + i, places.TaxiDestinations[i], ends, active: false);
            JobMarkers.Beacon(end, Marker, 2.5f);
            // TaxiDropOff hides its parent when the ride ends, so the trigger has to sit directly
            // under the destination point.
            JobMarkers.Trigger<TaxiDropOff>(end, "TaxiEndTrigger", TriggerSize);
            icons.Mark(end, MapIcon.Taxi);
            job.Destinations.Add(end);
        }

        var stops = new GameObject("TaxiStops").transform;
        for (var i = 0; i < places.TaxiPickups.Count; i++)
        {
            var holder = new GameObject("TaxiStop" + i, stops);
            // Models repeat in turn: with three templates, stop 4 gets model 1.
            var model = i % passengers.Length;
            // TaxiStop reads Pickup in Awake, so the holder stays inactive until Stop has assigned
            // it; otherwise a winning roll would find null.
            Staging.WhileInactive(holder, () => Stop(holder, places.TaxiPickups[i], passengers[model], model, icons));
        }

        job.RideOfferPanel = Offer(root.Screen);
        job.FarePanel = Paid(root.Screen);
    }

    private static GameObject Stop(GameObject holder, Place place, GameObject passenger, int model, MapIcons icons)
    {
        var point = JobMarkers.Point("TaxiPickup", place, holder.transform, active: false);
        var waiting = EngineObject.Instantiate(passenger, point);
        waiting.transform.localPosition = Kerb;
        waiting.transform.localRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI / 2f);
        // The copy is switched on itself but stays unseen until its hidden point is shown.
        waiting.SetActive(true);
        JobMarkers.Beacon(point, Marker, 1.5f);
        JobMarkers.Spinner(point, Primitives.Box(1.6f, 0.6f, 0.3f), Sign);
        // Must be the number of the figure standing here, so the same passenger is seated and
        // later let out.
        JobMarkers.Trigger<TaxiPickup>(point, "TaxiPickupTrigger", TriggerSize).PassengerModel = model;
        icons.Mark(point, MapIcon.Taxi);
        holder.AddComponent<TaxiStop>().Pickup = point.gameObject;
        return point.gameObject;
    }

    private static GameObject Passenger(Transform roster, Color shirt) =>
        MeshObject.Create("Mosafer", JobMeshes.Passenger(shirt), Materials.Lit("Passenger", Color.white, 0.1f), roster);

    private static GameObject Offer(Transform screen)
    {
        var panel = JobPanels.Panel(screen, "StartTaxiUi", Texts.Of("Taxi.Waiting")).InHud(HudGroup.Offers, ScreenRegion.Centre);
        var ui = panel.gameObject.AddComponent<RideOffer>();
        ui.FareText = JobPanels.Value(panel.transform, "Price", Texts.Of("Taxi.FareInCoins"));
        JobPanels.ActionButton(panel.transform, "AcceptRide", Texts.Of("Taxi.Accept"), AcceptKey, ui.Accept);
        return panel.gameObject;
    }

    private static GameObject Paid(Transform screen)
    {
        var panel = JobPanels.Panel(screen, "EndTaxiUi", Texts.Of("Taxi.Paid")).InHud(HudGroup.Offers, ScreenRegion.Centre);
        var ui = panel.gameObject.AddComponent<FarePayout>();
        ui.FareText = JobPanels.Value(panel.transform, "Pricec", Texts.Of("Common.Coins"));
        // TaxiDropOff turns the panel off and on before each payment, so this component is enabled
        // afresh even if the last fare is still showing.
        panel.gameObject.AddComponent<TimedHide>();
        return panel.gameObject;
    }
}
