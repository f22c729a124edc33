using System.Numerics;
using Platform;
using Platform.UI;

namespace Game;

/// <summary>Build index 2: the first city, a ground with a few blocks, the hub and a way back to the menu.</summary>
public static class CityScene
{
    public const string Name = "City";
    private const int BackToMenuScene = 0;

    /// <summary>Ground positions and heights of the blocks.</summary>
    private static readonly (Vector3 at, float height)[] Blocks =
    {
        (new(-12f, 0f, -20f), 8f), (new(10f, 0f, -24f), 12f), (new(-14f, 0f, 8f), 6f), (new(14f, 0f, 12f), 10f),
        (new(0f, 0f, -40f), 16f),
    };

    private static readonly Color BlockColor = new(0.82f, 0.76f, 0.66f);

    public static IEnumerable<float> Build(Scene scene)
    {
        var canvas = UiFactory.Canvas("CityCanvas");
        HubBuilder.Build(canvas.transform);
        SceneProps.DaySky();
        SceneProps.Box("Ground", new Vector3(0f, -0.5f, 0f), new Vector3(200f, 1f, 200f), new Color(0.3f, 0.32f, 0.3f));
        for (var i = 0; i < Blocks.Length; i++)
        {
            var (at, height) = Blocks[i];
            SceneProps.Box($"Block{i}", at + new Vector3(0f, height / 2f, 0f), new Vector3(8f, height, 8f), BlockColor);
            yield return (i + 1f) / (Blocks.Length + 1f);
        }
        SceneProps.Camera("MainCamera", new Vector3(0f, 14f, 34f), new Vector3(0f, 2f, -12f)).tag = Tags.MainCamera;

        var back = UiFactory.Button(canvas.transform, "MenuButton", "بازگشت به منو", Key.Escape);
        back.RectOf().Place(new Vector2(1f, 0f), new Vector2(-24f, 24f), new Vector2(240f, UiTheme.TouchSize));
        back.onClick.AddListener(() => SceneManager.LoadScene(BackToMenuScene));
    }
}
