using Platform.Rendering;
using Platform.UI;
using Raylib_cs;
using Texture = Platform.Rendering.Texture;

namespace Platform.Window;

/// <summary>
/// Draws a world's frame in the render phase, while a window is open: cameras with target textures first, then the window's
/// cameras in depth order (at the quality's resolution scale), then the canvases and immediate labels.
/// Pending screenshots are drawn again at their size and saved.
/// </summary>
internal sealed class FrameComposer : IEngineSystem
{
    private readonly World _world;
    private readonly SceneRenderer _scene = new();
    private readonly CanvasRenderer _canvases = new();
    private readonly SceneGraphics _graphics;
    private readonly UiWorld _ui;
    private readonly List<Camera> _cameras = new();
    private RenderTexture? _scaled;

    public FrameComposer(World world, SceneGraphics graphics, UiWorld ui)
    {
        _world = world;
        _graphics = graphics;
        _ui = ui;
    }

    /// <summary>Draw calls of the 3D views in the last frame.</summary>
    public int DrawCalls { get; private set; }

    void IEngineSystem.Render()
    {
        if (!GpuContext.Available || World.Current != _world) return;
        GpuContext.ReleaseOrphans();
        int width = Raylib.GetScreenWidth(), height = Raylib.GetScreenHeight();
        Raylib.ClearBackground(Raylib_cs.Color.Black);
        DrawFrame(width, height, 1, null);
        while (_graphics.Captures.TryDequeue(out var request)) Capture(request.path, request.scale, width, height);
        _canvases.EndFrame();
    }

    private void DrawFrame(int width, int height, int pixelScale, RenderTexture? surface)
    {
        CollectCameras();
        for (var i = 0; i < _graphics.Renderers.Count; i++) _graphics.Renderers[i].isVisible = false;
        DrawCalls = 0;
        // Set again by the window's view if it draws a sun shadow map.
        _graphics.SunShadowRadius = 0f;

        foreach (var cam in _cameras)
        {
            if (cam.targetTexture is not { } target) continue;
            // A screenshot draws every camera; otherwise one drawing every few frames waits its turn.
            if (surface is null && !cam.DrawsThisFrame()) continue;
            var rt = target.Target();
            Raylib.BeginTextureMode(rt.Handle);
            _scene.Render(cam, _graphics, rt.Width, rt.Height);
            DrawCalls += _scene.DrawCalls;
            Raylib.EndTextureMode();
        }

        var scale = QualitySettings.resolutionScalingFixedDPIFactor;
        var intoScaled = scale < 0.999f;
        if (intoScaled)
        {
            int w = Math.Max(1, (int)(width * scale)), h = Math.Max(1, (int)(height * scale));
            if (_scaled is null || _scaled.width != w || _scaled.height != h) _scaled = new RenderTexture(w, h, "Scaled view");
            Raylib.BeginTextureMode(_scaled.Target().Handle);
            Raylib.ClearBackground(Raylib_cs.Color.Black);
            DrawWindowCameras(w, h);
            Raylib.EndTextureMode();
        }

        if (surface is not null) Raylib.BeginTextureMode(surface.Target().Handle);
        if (intoScaled) Blit(_scaled!, width, height);
        else DrawWindowCameras(width, height);
        _canvases.Draw(_ui, width, height, pixelScale);
        if (surface is not null) Raylib.EndTextureMode();
    }

    private void DrawWindowCameras(int width, int height)
    {
        foreach (var cam in _cameras)
        {
            if (cam.targetTexture is not null) continue;
            _scene.Render(cam, _graphics, width, height);
            DrawCalls += _scene.DrawCalls;
        }
    }

    private static void Blit(Texture view, int width, int height)
    {
        var t = new Raylib_cs.Texture2D { Id = view.GpuId(), Width = view.width, Height = view.height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
        Raylib.DrawTexturePro(t, new Rectangle(0, 0, view.width, -view.height), new Rectangle(0, 0, width, height),
            System.Numerics.Vector2.Zero, 0f, Raylib_cs.Color.White);
    }

    private void Capture(string path, int scale, int width, int height)
    {
        var shot = new RenderTexture(width * scale, height * scale, "Screenshot");
        DrawFrame(width * scale, height * scale, scale, shot);
        var image = Raylib.LoadImageFromTexture(shot.Target().Handle.Texture);
        Raylib.ImageFlipVertical(ref image);
        // Translucent UI leaves the target's alpha below one; a screenshot is opaque.
        Raylib.ImageFormat(ref image, PixelFormat.UncompressedR8G8B8);
        var failure = Export(image, path);
        Raylib.UnloadImage(image);
        if (failure is null)
        {
            DevLog.Write($"screenshot saved: {path} ({width * scale}x{height * scale})");
            return;
        }
        _graphics.LastCaptureFailure = $"screenshot failed: {path}: {failure}";
        DevLog.Write(_graphics.LastCaptureFailure);
    }

    // Null when saved, else why not.
    private static string? Export(Raylib_cs.Image image, string path)
    {
        try
        {
            var directory = Path.GetDirectoryName(Path.GetFullPath(path));
            if (directory is not null) Directory.CreateDirectory(directory);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            return e.Message;
        }
        return Raylib.ExportImage(image, path) ? null : "the image could not be written (is it a .png file in a folder that may be written?)";
    }

    private void CollectCameras()
    {
        _cameras.Clear();
        var cameras = _graphics.Cameras;
        for (var i = 0; i < cameras.Count; i++) _cameras.Add(cameras[i]);
        _cameras.Sort(CameraOrder);
    }

    /// <summary>Depth order; within a depth, cameras drawing into textures first. A cached delegate: sorting with a comparer object allocates.</summary>
    private static readonly Comparison<Camera> CameraOrder = (a, b) =>
    {
        var d = a.depth.CompareTo(b.depth);
        return d != 0 ? d : (b.targetTexture is null ? 0 : 1).CompareTo(a.targetTexture is null ? 0 : 1);
    };
}
