using System.Numerics;
using Platform;
using Platform.Rendering;
using Platform.UI;

/// <summary>
/// A quad rewritten in place every frame with the same sizes: red on the left for the first frames, then
/// green on the right. A frame taken later shows only the green one if the GPU copy follows the rewrites.
/// </summary>
internal static class RewrittenMeshScene
{
    public const string Name = "RewrittenMesh";
    public const int SwitchFrame = 5;

    public static void Register(SceneDirector scenes) => scenes.Register(902, Name, Steps);

    private static IEnumerable<float> Steps(Scene scene)
    {
        var camera = new GameObject("Camera").AddComponent<Camera>();
        camera.clearFlags = CameraClearFlags.SolidColor;
        camera.backgroundColor = Color.black;
        camera.transform.position = new Vector3(0f, 0f, 5f);
        camera.transform.LookAt(Vector3.Zero);
        new GameObject("Rewriter").AddComponent<Rewriter>();
        yield break;
    }

    private sealed class Rewriter : Behaviour
    {
        private WorldMesh _quad = null!;

        protected override void Awake() =>
            _quad = new WorldMesh("Quad", 4, new[] { 0, 1, 2, 2, 1, 3 }, new Material(Shader.Find("Unlit")) { color = Color.white });

        protected override void Update()
        {
            var late = Time.frameCount >= SwitchFrame;
            var x = late ? 1.2f : -1.2f;
            _quad.Vertices[0] = new Vector3(x - 1f, -1f, 0f);
            _quad.Vertices[1] = new Vector3(x + 1f, -1f, 0f);
            _quad.Vertices[2] = new Vector3(x - 1f, 1f, 0f);
            _quad.Vertices[3] = new Vector3(x + 1f, 1f, 0f);
            for (var i = 0; i < 4; i++)
            {
                _quad.Normals[i] = Vector3.UnitZ;
                _quad.Colors[i] = late ? Color.green : Color.red;
            }
            _quad.Visible = true;
            _quad.Changed();
        }
    }
}
