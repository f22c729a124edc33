using System.Numerics;
using Platform;

namespace Game;

/// <summary>Build index 2: the first city, a ground with a few blocks, the hub and a way back to the menu.</summary>
public static class CityScene
{
    public const string Name = "City";
    private const int BackToMenuScene = 0;

    private static readonly Vector3[] Blocks =
    {
        new(-12f, 4f, -20f), new(10f, 6f, -24f), new(-14f, 3f, 8f), new(14f, 5f, 12f), new(0f, 8f, -40f),
    };

    public static IEnumerable<float> Build(Scene scene)
    {
        var canvas = UiBuilder.Panel("CityCanvas");
        HubBuilder.Build(canvas.transform);
        SceneProps.Place("Ground", Vector3.Zero);
        for (var i = 0; i < Blocks.Length; i++)
        {
            SceneProps.Place($"Block{i}", Blocks[i]);
            yield return (i + 1f) / (Blocks.Length + 1f);
        }

        UiBuilder.Button("MenuButton", canvas.transform, "بازگشت به منو", Key.Escape)
            .onClick.AddListener(() => SceneManager.LoadScene(BackToMenuScene));
    }
}
