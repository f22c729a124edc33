using System.Numerics;
using Platform;
using Platform.UI;

namespace Game;

/// <summary>
/// Build index 2: the city. The hub with the player standing on the main street, a grid of roads and
/// blocks (<see cref="CityBlocks"/>), three parked cars a short walk ahead and a way back to the menu.
/// </summary>
public static class CityScene
{
    public const string Name = "City";
    private const int BackToMenuScene = 0;

    /// <summary>The player starts in the main street, facing up it along the left side of the parked cars.</summary>
    public static readonly Vector3 PlayerStart = new(1.5f, 0f, 27f);
    private static readonly Vector3 UpTheStreet = -Vector3.UnitZ;

    /// <summary>The parked roster cars: key, place and heading.</summary>
    private static readonly (string key, Vector3 at, Vector3 facing)[] Parked =
    {
        ("Paykan", new Vector3(3.3f, 0f, 18f), UpTheStreet),
        ("Chakavak", new Vector3(3.3f, 0f, 33f), UpTheStreet),
        ("Golnar", new Vector3(-3.3f, 0f, 14f), -UpTheStreet),
    };

    public static IEnumerable<float> Build(Scene scene)
    {
        var hub = HubBuilder.BuildCity(PlayerStart, UpTheStreet);
        var cars = GarageFeature.Build(hub);
        new GameObject("LevelTransfercars").AddComponent<LevelTransfercars>();
        SceneProps.DaySky();
        yield return 0.2f;

        CityBlocks.Build();
        yield return 0.8f;

        foreach (var (key, at, facing) in Parked) RosterBuilder.Park(cars, key, at, facing);

        var canvas = UiFactory.Canvas("CityCanvas", sortingOrder: 1);
        var back = UiFactory.Button(canvas.transform, "MenuButton", "بازگشت به منو", Key.Escape);
        back.RectOf().Place(new Vector2(1f, 0f), new Vector2(-24f, 24f), new Vector2(240f, UiTheme.TouchSize));
        back.onClick.AddListener(() => SceneManager.LoadScene(BackToMenuScene));
    }
}
