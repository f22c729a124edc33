using System.Numerics;
using Platform;
using Platform.Maps;
using Platform.Rendering;
using Platform.UI;

/// <summary>
/// A map camera over ground that is red to the north and blue to the south, its texture shown whole on the
/// left and as a disc on the right, over a black screen.
/// </summary>
internal static class MapTextureScene
{
    public const string Name = "MapTexture";
    public static readonly Rect Square = new(100, 100, 300, 300);
    public static readonly Rect Round = new(700, 100, 300, 300);

    public static void Register(SceneDirector scenes) => scenes.Register(903, Name, Steps);

    private static IEnumerable<float> Steps(Scene scene)
    {
        var screen = new GameObject("Camera").AddComponent<Camera>();
        screen.clearFlags = CameraClearFlags.SolidColor;
        screen.backgroundColor = Color.black;
        screen.cullingMask = 0;

        foreach (var (z, color) in new[] { (-25f, Color.red), (25f, Color.blue) })
        {
            var half = MeshObject.Create("Ground", Primitives.Plane(100f, 50f), new Material(Shader.Find("Unlit")) { color = color });
            half.transform.position = new Vector3(0f, 0f, z);
            half.layer = Layers.MapGround;
        }
        var map = MapCamera.Create("MapCamera", new RenderTexture(256, 256, "Map"), 50f, Layers.Mask(Layers.MapGround));

        var canvas = UiFactory.Canvas();
        Show(canvas.transform, "Square", map.targetTexture, Square, circular: false);
        Show(canvas.transform, "Round", map.targetTexture, Round, circular: true);
        yield break;
    }

    private static void Show(Transform canvas, string name, Texture? texture, Rect at, bool circular)
    {
        var image = UiFactory.RawImage(canvas, name, texture);
        image.circular = circular;
        image.RectOf().Place(Vector2.Zero, new Vector2(at.x, at.y), new Vector2(at.width, at.height));
    }
}
