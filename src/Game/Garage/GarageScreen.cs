using System.Numerics;
using Game.Cars;
using Game.Common;
using Platform;
using Platform.Cameras;
using Platform.Character;
using Platform.Storage;
using Platform.UI;

namespace Game.Garage;

/// <summary>
/// The garage screen: while it is active the on-foot controls hide, the on-foot camera flies to the garage
/// spot's viewpoint, and a display car of the roster stands on the spot's stand wearing its saved look. The
/// player steps through the roster, buys the shown car, and leaves; the car stays on the stand. Once the
/// flight is over, dragging (mouse or right stick) turns the view round the car.
/// <para>A display car that the player is driving is never removed: it stays out as an ordinary car. The player
/// stands still while the garage is open, so the keys that step and buy do not walk them away.</para>
/// </summary>
public sealed class GarageScreen : Behaviour
{
    public Transform Viewpoint = null!;
    public GameObject Fade = null!;
    public Transform Stand = null!;
    public Text PriceLabel = null!;
    public CarCatalogue Roster = null!;
    public int ShownIndex;
    public GameObject? DisplayCar;
    public Text IndexLabel = null!;
    public GameObject BuyGroup = null!;
    public GameObject ChooseGroup = null!;
    /// <summary>The cars' numbers in the order Next and Previous step through them.</summary>
    public List<int> Order = new();
    public FollowCamera OnFootCamera = null!;
    public Image BadgeImage = null!;
    public Slider PowerRating = null!;
    public Slider SpeedRating = null!;
    public Slider BrakeRating = null!;
    public Text NameLabel = null!;
    public bool CameraFlying;

    /// <summary>Degrees the view turns per pixel of drag and per second at full stick.</summary>
    public float dragSpeed = 0.3f;
    public float stickSpeed = 90f;


    protected override void Awake() => PriceLabel.SetNumber(Roster.Prices[ShownIndex]);

    protected override void OnEnable()
    {
        SetWalking(false);
        OnFootCamera.enabled = false;
        CameraFlying = true;
        RemoveDisplayCar();
        ShowCar();
        ShowOwnership();
    }

    protected override void OnDisable()
    {
        SetWalking(true);
        if (OnFootCamera != null) OnFootCamera.enabled = true;
    }

    private static void SetWalking(bool walks)
    {
        var hub = SceneHub.Instance;
        if (hub != null && hub.OnFootFigure != null && hub.OnFootFigure.GetComponent<ThirdPersonCharacter>() is { } walker) walker.enabled = walks;
    }

    protected override void Update()
    {
        var camera = OnFootCamera.transform;
        if (CameraFlying)
        {
            var t = Math.Clamp(2f * Time.deltaTime, 0f, 1f);
            var position = camera.position + (Viewpoint.position - camera.position) * t;
            var rotation = Quaternion.Normalize(Quaternion.Lerp(camera.rotation, Viewpoint.rotation, t));
            camera.SetPositionAndRotation(position, rotation);
            if (Vector3.Distance(camera.position, Viewpoint.position) <= 0.01f) CameraFlying = false;
            return;
        }
        var turn = Input.GetPadAxis(PadAxis.RightX) * stickSpeed * Time.deltaTime;
        if (Input.GetMouseButton(0) || Input.GetMouseButton(1)) turn += Input.mouseDelta.X * dragSpeed;
        if (turn != 0f) Orbit(camera, turn);
    }

    /// <summary>Turns the camera round the stand, keeping its distance and height, looking at the car.</summary>
    private void Orbit(Transform camera, float degrees)
    {
        var centre = Stand.position + Vector3.UnitY * 0.8f;
        var offset = Vector3.Transform(camera.position - centre, Quaternion.CreateFromAxisAngle(Vector3.UnitY, -degrees * MathF.PI / 180f));
        camera.SetPositionAndRotation(centre + offset, Transform.LookRotation(-offset, Vector3.UnitY));
    }

    public void Next()
    {
        if (Place < Order.Count - 1) Step(1);
        ShowOwnership();
    }

    public void Previous()
    {
        if (Place > 0) Step(-1);
        ShowOwnership();
    }

    /// <summary>Where the shown car stands in <see cref="Order"/>.</summary>
    public int Place => Order.IndexOf(ShownIndex);

    public void BuyShownCar()
    {
        if (!Wallet.Current.TrySpend(Roster.Prices[ShownIndex], Roster.OwnershipKeys[ShownIndex])) return;
        Purchase.PlayPurchaseVoice();
        ShowOwnership();
    }

    /// <summary>The resume group's control, shown only for an owned car: that car is the one the menu shows and the levels carry.</summary>
    public void ChooseShownCar() => ChosenCar.Choose(ShownIndex);

    public void ClearStand()
    {
        if (DisplayCar != null)
        {
            var car = DisplayCar;
            RemoveDisplayCar();
            CarLookStore.Restore(car.GetComponent<CarDetails>()!);
        }
        ShowIndexAndPrice();
    }

    private void Step(int direction)
    {
        Fade.SetActive(false);
        Fade.SetActive(true);
        RemoveDisplayCar();
        ShownIndex = Order[Place + direction];
        ShowCar();
    }

    private void ShowCar()
    {
        var car = EngineObject.Instantiate(Roster.Templates[ShownIndex], Stand.position, Stand.rotation);
        car.SetActive(true);
        DisplayCar = car;
        var details = car.GetComponent<CarDetails>()!;
        CarLookStore.Restore(details);
        ShowIndexAndPrice();
        NameLabel.text = details.DisplayName;
        BadgeImage.sprite = details.Badge;
        PowerRating.value = details.PowerRating;
        SpeedRating.value = details.SpeedRating;
        BrakeRating.value = details.BrakeRating;
    }

    private void ShowIndexAndPrice()
    {
        IndexLabel.SetNumber(Place);
        PriceLabel.SetNumber(Roster.Prices[ShownIndex]);
    }

    /// <summary>Removes the display car unless the player is driving it; either way the garage lets go of it.</summary>
    private void RemoveDisplayCar()
    {
        if (DisplayCar != null && !DisplayCar.CompareTag(Tags.Player)) Destroy(DisplayCar);
        DisplayCar = null;
    }

    private void ShowOwnership()
    {
        var owned = SavedState.HasKey(Roster.OwnershipKeys[ShownIndex]);
        BuyGroup.SetActive(!owned);
        ChooseGroup.SetActive(owned);
    }
}
