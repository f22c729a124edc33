using Game.Common;
using Platform;
using Platform.Physics;
using Platform.UI;

namespace Game.Garage;

/// <summary>
/// A garage entry in the city: a player on foot (and not on a taxi ride) who walks into its volume gets the
/// garage button, pointed at this entry's stand and viewpoint; walking out, or getting into a car, hides it.
/// </summary>
public sealed class GarageEntry : Behaviour
{
    public GarageScreen GarageScreen = null!;
    public Transform Stand = null!;
    public Transform Viewpoint = null!;
    public bool tru;
    public Button GarageButton = null!;

    [NonCloned] private bool _offered;

    protected override void OnTriggerEnter(Collider other)
    {
        var hub = SceneHub.Instance;
        if (!other.CompareTag(Tags.Player) || hub.DrivingCanvas.activeSelf || hub.TaxiRideUnderWay) return;
        GarageScreen.Viewpoint = Viewpoint;
        GarageScreen.Stand = Stand;
        GarageButton.gameObject.SetActive(true);
        _offered = true;
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (!other.CompareTag(Tags.Player)) return;
        GarageButton.gameObject.SetActive(false);
        _offered = false;
    }

    /// <summary>Getting into a car inside the volume takes the garage button away.</summary>
    protected override void Update()
    {
        if (!_offered || !SceneHub.Instance.DrivingCanvas.activeSelf) return;
        GarageButton.gameObject.SetActive(false);
        _offered = false;
    }

}
