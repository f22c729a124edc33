using System.Numerics;
using Platform;
using Platform.Cameras;
using Platform.Character;
using Platform.Storage;
using Platform.UI;

namespace Game;

/// <summary>
/// The garage screen: while it is active the on-foot controls hide, the on-foot camera flies to the garage
/// spot's viewpoint, and a display car of the roster stands on the spot's stand wearing its saved look. The
/// player steps through the roster, buys the shown car, and leaves; the car stays on the stand. Once the
/// flight is over, dragging (mouse or right stick) turns the view round the car.
/// <para>A display car that the player is driving is never removed: it stays out as an ordinary car. The player
/// stands still while the garage is open, so the keys that step and buy do not walk them away.</para>
/// </summary>
public sealed class SpawCarGarage : Behaviour
{
    public Transform CamPoint = null!;
    public GameObject Fade = null!;
    public Transform SpawnPoint = null!;
    public Text Cost = null!;
    public Cars caritem = null!;
    public int activeplayerint;
    public GameObject? Player;
    public Text ACTIVEiNT = null!;
    public GameObject purchasefield = null!;
    public GameObject resumefield = null!;
    public int max;
    public int min;
    public FollowCamera vCam = null!;
    public Image imagearm = null!;
    public Slider Power = null!;
    public Slider Speed_ = null!;
    public Slider Brake = null!;
    public Text Namee = null!;
    public bool EnablePurchase;

    /// <summary>Degrees the view turns per pixel of drag and per second at full stick.</summary>
    public float dragSpeed = 0.3f;
    public float stickSpeed = 90f;


    protected override void Awake() => Cost.SetNumber(caritem.Prices[activeplayerint]);

    protected override void OnEnable()
    {
        CarParents.Instance.ShooterCanvas.transform.localScale = Vector3.Zero;
        Walker(false);
        vCam.enabled = false;
        EnablePurchase = true;
        RemoveDisplayCar();
        ShowCar();
        Ownership();
    }

    protected override void OnDisable()
    {
        CarParents.Instance.ShooterCanvas.transform.localScale = Vector3.One;
        Walker(true);
        if (vCam != null) vCam.enabled = true;
    }

    private static void Walker(bool walks)
    {
        var hub = CarParents.Instance;
        if (hub != null && hub.ShooterModel != null && hub.ShooterModel.GetComponent<ThirdPersonCharacter>() is { } walker) walker.enabled = walks;
    }

    protected override void Update()
    {
        var camera = vCam.transform;
        if (EnablePurchase)
        {
            var t = Math.Clamp(2f * Time.deltaTime, 0f, 1f);
            var position = camera.position + (CamPoint.position - camera.position) * t;
            var rotation = Quaternion.Normalize(Quaternion.Lerp(camera.rotation, CamPoint.rotation, t));
            camera.SetPositionAndRotation(position, rotation);
            if (Vector3.Distance(camera.position, CamPoint.position) <= 0.01f) EnablePurchase = false;
            return;
        }
        var turn = Input.GetPadAxis(PadAxis.RightX) * stickSpeed * Time.deltaTime;
        if (Input.GetMouseButton(0) || Input.GetMouseButton(1)) turn += Input.mouseDelta.X * dragSpeed;
        if (turn != 0f) Orbit(camera, turn);
    }

    /// <summary>Turns the camera round the stand, keeping its distance and height, looking at the car.</summary>
    private void Orbit(Transform camera, float degrees)
    {
        var centre = SpawnPoint.position + Vector3.UnitY * 0.8f;
        var offset = Vector3.Transform(camera.position - centre, Quaternion.CreateFromAxisAngle(Vector3.UnitY, -degrees * MathF.PI / 180f));
        camera.SetPositionAndRotation(centre + offset, Transform.LookRotation(-offset, Vector3.UnitY));
    }

    public void Next()
    {
        if (activeplayerint < max) Step(1);
        Ownership();
    }

    public void Pass()
    {
        if (min < activeplayerint) Step(-1);
        Ownership();
    }

    public void PurchasingCar()
    {
        if (!Wallet.Current.TrySpend(caritem.Prices[activeplayerint], caritem.Names[activeplayerint])) return;
        Purchase.PlayPurchaseVoice();
        Ownership();
    }

    /// <summary>The resume group's control, shown only for an owned car: that car is the one the menu shows and the levels carry.</summary>
    public void Resume() => ChosenCar.Choose(activeplayerint);

    public void FirstSpawn()
    {
        if (Player != null)
        {
            var car = Player;
            RemoveDisplayCar();
            CarLookStore.Restore(car.GetComponent<CustomizeCarDetails>()!);
        }
        Labels();
    }

    private void Step(int direction)
    {
        Fade.SetActive(false);
        Fade.SetActive(true);
        RemoveDisplayCar();
        activeplayerint += direction;
        ShowCar();
    }

    private void ShowCar()
    {
        var car = EngineObject.Instantiate(caritem.CarsItem[activeplayerint], SpawnPoint.position, SpawnPoint.rotation);
        car.SetActive(true);
        Player = car;
        var details = car.GetComponent<CustomizeCarDetails>()!;
        CarLookStore.Restore(details);
        Labels();
        Namee.text = details.Namee;
        imagearm.sprite = details.Arm;
        Power.value = details.power;
        Speed_.value = details.Speed_;
        Brake.value = details.Brake;
    }

    private void Labels()
    {
        ACTIVEiNT.SetNumber(activeplayerint);
        Cost.SetNumber(caritem.Prices[activeplayerint]);
    }

    /// <summary>Removes the display car unless the player is driving it; either way the garage lets go of it.</summary>
    private void RemoveDisplayCar()
    {
        if (Player != null && !Player.CompareTag(Tags.Player)) Destroy(Player);
        Player = null;
    }

    private void Ownership()
    {
        var owned = SavedState.HasKey(caritem.Names[activeplayerint]);
        purchasefield.SetActive(!owned);
        resumefield.SetActive(owned);
    }
}
