using System.Globalization;

namespace Game.Common;

/// <summary>
/// Every key the game keeps in the saved state, with its type and what a reader gets while it is absent.
/// Key texts are case-sensitive and never change: saved progress is found by them. Per-car keys join the
/// car object's name and a suffix; purchases join a prefix, an index or a car's name and an item's name.
/// </summary>
public static class SavedKeys
{
    /// <summary>The coin balance, kept by the <see cref="Wallet"/>; a wallet that finds it absent starts a first run from 5000 coins.</summary>
    public static readonly IntKey Money = new("Money");
    /// <summary>The starter car is owned (1); equal to its entry in the car roster's names.</summary>
    public static readonly IntKey StarterCarOwned = new("Paykan");
    /// <summary>Roster index of the car the menu shows and the levels carry; absent reads as the starter car (0).</summary>
    public static readonly IntKey ChosenCarNumber = new("ChosenCar");
    /// <summary>Fuel left in the shared tank; the fuel display starts from 62.</summary>
    public static readonly FloatKey Fuel = new("Benzin", 62f);
    /// <summary>First-run marker (1): while absent, the one-time object shows.</summary>
    public static readonly IntKey WelcomeShown = new("rhnma");
    public static readonly IntKey RaceLevel = new("RaceLevel");
    /// <summary>Index of the parking level to play, 0 to 37.</summary>
    public static readonly IntKey ParkingLevel = new("ParkingLevel");
    public static readonly IntKey RaceLevelsPassed = new("RaceLevelPassed");
    public static readonly IntKey ParkingLevelsPassed = new("Parkinglevelspassed");

    /// <summary>A race or parking level won once (1), under its level object's name ("RaceLevel0", "ParkingLevel12" ...).</summary>
    public static IntKey LevelWon(string levelName) => new(levelName);

    // Settings, each stored when its option is chosen.
    public static readonly IntKey Quality = new("SetQuality");
    public static readonly FloatKey Scale = new("SetDpi");
    public static readonly IntKey FrameRate = new("SetFrame");
    public static readonly IntKey ControlKind = new("SetController");
    public static readonly IntKey FarPlane = new("SetFar");
    public static readonly IntKey AntiAliasing = new("SetAnti");
    public static readonly IntKey SkidMarks = new("SetSkid");
    public static readonly IntKey Particles = new("SetParty");
    public static readonly IntKey Fog = new("SetTraffic");
    public static readonly IntKey ShowFps = new("ShowFps");
    public static readonly IntKey Weather = new("SetENV");
    public static readonly IntKey TimeOfDay = new("SetSk");
    /// <summary>How busy the streets are, see <see cref="TrafficDensity"/>; absent reads as normal.</summary>
    public static readonly IntKey TrafficDensity = new("SetDensity", Common.TrafficDensity.Normal);
    public static readonly FloatKey Volume = new("SetAUDIO");
    /// <summary>0 in a window, 1 fullscreen.</summary>
    public static readonly IntKey FullScreen = new("SetWindow");
    /// <summary>Index of the window size, see <see cref="GameSettings.WindowSizes"/>.</summary>
    public static readonly IntKey WindowSize = new("SetWindowSize");
    /// <summary>The texts' language, see <see cref="Common.Language"/>; absent reads as Persian.</summary>
    public static readonly IntKey Language = new("SetLanguage");
    /// <summary>Index of the text size, see <see cref="GameSettings.TextSizes"/>.</summary>
    public static readonly IntKey TextSize = new("SetTextSize");
    /// <summary>0 the handbrake is held, 1 a press pulls it and the next lets it go.</summary>
    public static readonly IntKey HandbrakeMode = new("SetHandbrake");
    /// <summary>0 slow motion while its key is held, 1 a press turns it on and the next off; absent reads as 1.</summary>
    public static readonly IntKey SlowMotionMode = new("SetSlowMotion", GameSettings.Toggle);

    /// <summary>
    /// The keyboard key that presses one of the game's keys, after "Key" and the game key's name ("KeyW"),
    /// as the number of the engine's <see cref="Platform.Key"/>.
    /// </summary>
    public static IntKey KeyBinding(Platform.Key key) => new("Key" + key);

    // Per-car look, after the vehicle name. "colorBodyA" holds the body's red channel.
    public static readonly FloatSuffix BodyRed = new("colorBodyA");
    public static readonly FloatSuffix BodyGreen = new("colorBodyG");
    public static readonly FloatSuffix BodyBlue = new("colorBodyB");
    public static readonly FloatSuffix RimRed = new("ColorRingR");
    public static readonly FloatSuffix RimGreen = new("ColorRingG");
    public static readonly FloatSuffix RimBlue = new("ColorRingB");
    public static readonly FloatSuffix DecalRed = new("dcR");
    public static readonly FloatSuffix DecalGreen = new("dcG");
    public static readonly FloatSuffix DecalBlue = new("dcB");
    public static readonly FloatSuffix CamberFront = new("CamberFront");
    public static readonly FloatSuffix CamberRear = new("CamberRear");
    public static readonly FloatSuffix SuspensionFront = new("SusF");
    public static readonly FloatSuffix SuspensionRear = new("SusR");

    // Chosen index of each part catalogue, after the vehicle name.
    public static readonly IntSuffix BodyDecal = new("d1"); // body decal
    public static readonly IntSuffix Spoiler = new("d2"); // spoiler
    public static readonly IntSuffix WindowDecal = new("d3"); // window decal
    public static readonly IntSuffix Roof = new("d4"); // roof
    public static readonly IntSuffix Hood = new("d5"); // hood
    public static readonly IntSuffix Exhaust = new("d6"); // exhaust
    public static readonly IntSuffix SteeringWheelCover = new("d7"); // steering-wheel cover
    public static readonly IntSuffix Rims = new("d8"); // rims, one index for all four wheels

    // Purchase prefixes of the part catalogues, followed by the vehicle name and the item name.
    public const string PurchaseBodyDecal = "_DecalBody";
    public const string PurchaseWindowDecal = "PurchaseDecalWindow";
    public const string PurchaseExhaust = "Purchaseexzozs";
    public const string PurchaseSteeringWheelCover = "PurchaseCoverSteering";
    public const string PurchaseHood = "PurchaseHoods";
    /// <summary>Rims: the item name is taken from the front-left rim list.</summary>
    public const string PurchaseRims = "PurchaseWheelsCar";
    public const string PurchaseRoof = "PurchaseRoofs";
    public const string PurchaseSpoiler = "PurchaseSpoiler";

    /// <summary>Body-paint texture n bought (1) for the car whose first child is named so.</summary>
    public static IntKey PaintPurchase(int n, string bodyName) => new("purchase_" + Decimal(n) + bodyName);

    /// <summary>Wheel choice n bought (1) for the car whose first child is named so.</summary>
    public static IntKey WheelPurchase(int n, string bodyName) => new("purchase_W" + Decimal(n) + bodyName);

    /// <summary>A part catalogue's entry bought (1) for this car; entry 0 of every catalogue is free and has no key.</summary>
    public static IntKey PartPurchase(string prefix, string vehicleName, string itemName) => new(prefix + vehicleName + itemName);

    /// <summary>A free-coin entry's reward was taken (1); the entry's id, which for a channel entry is also its link.</summary>
    public static IntKey FreeCoinTaken(string entryId) => new(entryId);

    /// <summary>The rate reward was taken (1); the name of the rate-reward button's object.</summary>
    public static IntKey RateRewardTaken(string objectName) => new(objectName);

    /// <summary>Numbers in keys are plain decimal digits whatever the machine's culture.</summary>
    private static string Decimal(int n) => n.ToString(CultureInfo.InvariantCulture);
}
