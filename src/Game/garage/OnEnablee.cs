using Platform;
using Platform.Storage;
using Platform.Vehicles;

namespace Game;

/// <summary>
/// The look store: saves a car's body, rim and decal colours and the variant of each of the eight part pages
/// under keys made of the car's object name, and puts them back on a car. An instance whose
/// <see cref="what"/> is 0 saves (a minute after it starts, then every second, and as it is deactivated);
/// it takes the current car each time it becomes active and saves only while active and only while that
/// car is the current one, since the pages' state belongs to the current car. Any instance restores.
/// </summary>
public sealed class OnEnablee : Behaviour
{
    public const string BodyRed = "colorBodyA";
    public const string BodyGreen = "colorBodyG";
    public const string BodyBlue = "colorBodyB";
    public const string RimRed = "ColorRingR";
    public const string RimGreen = "ColorRingG";
    public const string RimBlue = "ColorRingB";
    public const string DecalRed = "dcR";
    public const string DecalGreen = "dcG";
    public const string DecalBlue = "dcB";

    public GameObject? Player;
    public int what;
    public DecalBody d1 = null!;
    public SpoilerChangeCustomize d2 = null!;
    public DecalWindowCustomize d3 = null!;
    public RoofsChangeCustomize d4 = null!;
    public HoodsChangeCustomize d5 = null!;
    public ExzozCarCustomize d6 = null!;
    public FarmonCarCustomize d7 = null!;
    public RingChangerCustomize d8 = null!;

    /// <summary>The pages in the order of their keys "d1" to "d8".</summary>
    private IEnumerable<PartCatalogue> Pages => new PartCatalogue[] { d1, d2, d3, d4, d5, d6, d7, d8 };

    protected override void Start()
    {
        Player = VehicleRegistry.activePlayerVehicle?.gameObject;
        InvokeRepeating(nameof(ccc), 60f, 1f);
    }

    protected override void OnEnable()
    {
        if (what == 0) Player = VehicleRegistry.activePlayerVehicle?.gameObject;
        CarParents.Instance.SirenMode.gameObject.SetActive(RoofsChangeCustomize.CarriesSiren(d4.ActiveInt));
    }

    protected override void OnDisable() => Save();

    public void ccc()
    {
        if (isActiveAndEnabled) Save();
    }

    private void Save()
    {
        if (what != 0 || Player == null || VehicleRegistry.activePlayerVehicle?.gameObject != Player) return;
        var car = Player.GetComponent<CustomizeCarDetails>()!;
        var name = Player.name;
        var body = CarPaint.Own(car.BodyForPaint)!.material!;
        StoreColor(name, body.color, BodyRed, BodyGreen, BodyBlue);
        StoreColor(name, car.Ring.GetComponentInChildren<Platform.Rendering.Renderer>()!.material!.color, RimRed, RimGreen, RimBlue);
        StoreColor(name, body.GetColor(CarPaint.DecalColor), DecalRed, DecalGreen, DecalBlue);
        var k = 1;
        foreach (var page in Pages) SavedState.SetInt(name + "d" + k++, page.ActiveInt);
        SavedState.Save();
    }

    /// <summary>
    /// Puts the saved look back on <see cref="Player"/> and sets the pages to it, priced from their base
    /// prices. A part missing from the store, or an index the car has no variant for, leaves the car's part as
    /// it is and the page at 0.
    /// </summary>
    public void edit()
    {
        if (Player == null) return;
        var car = Player.GetComponent<CustomizeCarDetails>()!;
        var name = Player.name;
        if (SavedState.HasKey(name + BodyRed)) CarPaint.SetMainColor(car.BodyForPaint, ReadColor(name, BodyRed, BodyGreen, BodyBlue));
        var k = 1;
        foreach (var page in Pages)
        {
            var key = name + "d" + k++;
            var index = SavedState.HasKey(key) ? SavedState.GetInt(key) : 0;
            if (index == 0 || !page.Wear(car, index)) index = 0;
            else if (page == d1) CarPaint.SetColor(car.BodyForPaint, CarPaint.DecalColor, ReadColor(name, DecalRed, DecalGreen, DecalBlue));
            page.Restored(car, index);
        }
        if (SavedState.HasKey(name + RimRed)) CarPaint.SetMainColor(car.Ring.gameObject, ReadColor(name, RimRed, RimGreen, RimBlue));
    }

    private static void StoreColor(string name, Color color, string red, string green, string blue)
    {
        SavedState.SetFloat(name + red, color.r);
        SavedState.SetFloat(name + green, color.g);
        SavedState.SetFloat(name + blue, color.b);
    }

    private static Color ReadColor(string name, string red, string green, string blue) =>
        new(SavedState.GetFloat(name + red), SavedState.GetFloat(name + green), SavedState.GetFloat(name + blue), 1f);
}
