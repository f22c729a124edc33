using Platform;
using Platform.Rendering;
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
    private static readonly FloatSuffix[] Body = { SavedKeys.colorBodyA, SavedKeys.colorBodyG, SavedKeys.colorBodyB };
    private static readonly FloatSuffix[] Rim = { SavedKeys.ColorRingR, SavedKeys.ColorRingG, SavedKeys.ColorRingB };
    private static readonly FloatSuffix[] Decal = { SavedKeys.dcR, SavedKeys.dcG, SavedKeys.dcB };
    private static readonly IntSuffix[] Indices = { SavedKeys.d1, SavedKeys.d2, SavedKeys.d3, SavedKeys.d4, SavedKeys.d5, SavedKeys.d6, SavedKeys.d7, SavedKeys.d8 };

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

    [NonCloned] private PartCatalogue[]? _pages;
    [NonCloned] private LookKeys? _keys;

    /// <summary>The pages in the order of their keys "d1" to "d8".</summary>
    private PartCatalogue[] Pages => _pages ??= new PartCatalogue[] { d1, d2, d3, d4, d5, d6, d7, d8 };

    /// <summary>One car's look keys, made once per car name, so the saves once a second allocate nothing.</summary>
    private sealed class LookKeys
    {
        public readonly string Name;
        public readonly FloatKey[] Body, Rim, Decal;
        public readonly IntKey[] Indices;

        public LookKeys(string name)
        {
            Name = name;
            Body = Array.ConvertAll(OnEnablee.Body, s => s.For(name));
            Rim = Array.ConvertAll(OnEnablee.Rim, s => s.For(name));
            Decal = Array.ConvertAll(OnEnablee.Decal, s => s.For(name));
            Indices = Array.ConvertAll(OnEnablee.Indices, s => s.For(name));
        }
    }

    private LookKeys KeysOf(string name) => _keys is { } keys && ReferenceEquals(keys.Name, name) ? keys : _keys = new LookKeys(name);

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
        var keys = KeysOf(Player.name);
        var body = CarPaint.Own(car.BodyForPaint)!.material!;
        StoreColor(keys.Body, body.color);
        StoreColor(keys.Rim, car.Ring.GetComponentInChildren<Renderer>()!.material!.color);
        StoreColor(keys.Decal, body.GetColor(PropertyNames.Decal1Color));
        // A variant on show but not bought is not kept: the car keeps what it wore when the panel opened.
        for (var k = 0; k < Pages.Length; k++) keys.Indices[k].Write(Pages[k].KeptIndex(car));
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
        var keys = KeysOf(Player.name);
        if (keys.Body[0].IsSet) CarPaint.SetMainColor(car.BodyForPaint, ReadColor(keys.Body));
        for (var k = 0; k < Pages.Length; k++)
        {
            var page = Pages[k];
            var index = keys.Indices[k].Read();
            if (index == 0 || !page.Wear(car, index)) index = 0;
            else if (page == d1) CarPaint.SetColor(car.BodyForPaint, PropertyNames.Decal1Color, ReadColor(keys.Decal));
            page.Restored(car, index);
        }
        if (keys.Rim[0].IsSet) CarPaint.SetMainColor(car.Ring.gameObject, ReadColor(keys.Rim));
    }

    /// <summary>Red, green and blue under the three keys; alpha is not stored.</summary>
    private static void StoreColor(FloatKey[] channels, Color color)
    {
        channels[0].Write(color.r);
        channels[1].Write(color.g);
        channels[2].Write(color.b);
    }

    private static Color ReadColor(FloatKey[] channels) => new(channels[0].Read(), channels[1].Read(), channels[2].Read(), 1f);
}
