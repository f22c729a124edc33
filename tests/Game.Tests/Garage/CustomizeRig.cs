using Game.Cars;
using Game.Common;
using Game.Garage;
using Platform;
using Platform.Storage;
using Platform.Vehicles;

namespace Game.Tests;

/// <summary>The city with a roster car as the player's car and the customisation panel's pages to hand.</summary>
internal sealed class CustomizeRig
{
    public GameRun Run { get; } = new GameRun().InScene(GameScenes.City);
    public SceneHub Hub => SceneHub.Instance;
    public CustomizePanel Panel { get; }

    public CustomizeRig()
    {
        Run.Step();
        Panel = GameRun.Find("CustomizeCanvas").GetComponent<CustomizePanel>()!;
    }

    public T Page<T>() where T : PartPage => Panel.PartPages.OfType<T>().Single();

    /// <summary>The page's tab opened, so its every-frame check runs.</summary>
    public T Shown<T>() where T : PartPage
    {
        var page = Page<T>();
        var tabs = Panel.Panel.GetComponentInChildren<TabPages>(includeInactive: true)!;
        tabs.OpenTab(tabs.Pages.IndexOf(page.gameObject));
        return page;
    }

    /// <summary>A copy of a roster car, parked out of the way and made the player's car.</summary>
    public CarDetails Drive(string key, float x = 30f)
    {
        var cars = Hub.CarCatalogue;
        var car = CarTemplates.Park(cars.Templates[cars.OwnershipKeys.IndexOf(key)], new System.Numerics.Vector3(x, 0f, 60f), -System.Numerics.Vector3.UnitZ);
        Run.Step();
        VehicleRegistry.RegisterPlayerVehicle(car.Vehicle);
        return car.GetComponent<CarDetails>()!;
    }

    public void Open()
    {
        Panel.SetPanelClosed(false);
        Run.Step();
    }

    public void Close()
    {
        Panel.SetPanelClosed(true);
        Run.Step();
    }

    public void Coins(int coins) => TestWallet.SetBalance(coins);

    /// <summary>The balance as stored, before the hub's next frame writes it.</summary>
    public static int StoredCoins => SavedKeys.Money.Read();

    public static bool Has(string key) => SavedState.HasKey(key);
}
