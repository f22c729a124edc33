/*
 * Checks the camera's conversions between screen and world, its pixel size and how often a texture
 * camera draws. Each test gets a tilted camera from `MakeCamera`, which starts a headless runner
 * first, and the expected numbers rest on a 1280 by 720 screen. Screen points carry the distance
 * from the camera in Z, with Y growing downwards.
 */
using System.Numerics;
using Platform.Automation;
using Platform.Rendering;
using Xunit;

namespace Platform.Tests.Rendering;

public class CameraTests : WorldTest
{
    /// <summary>
    /// The position is off the origin and the camera is both pitched and turned, so a conversion
    /// that dropped part of the transform would not pass by luck.
    /// </summary>
    private static Camera MakeCamera(bool orthographic)
    {
        _ = new HeadlessRunner();
        var cam = new GameObject("Cam") { tag = Tags.MainCamera }.AddComponent<Camera>();
        cam.orthographic = orthographic;
        cam.orthographicSize = 10f;
        cam.transform.position = new Vector3(3, 4, 5);
        cam.transform.eulerAngles = new Vector3(-20, 30, 0);
        return cam;
    }

    [Theory]
    [InlineData(false, 640f, 360f, 10f)]
    [InlineData(false, 0f, 0f, 2f)]
    [InlineData(false, 1200f, 700f, 300f)]
    [InlineData(true, 640f, 360f, 10f)]
    [InlineData(true, 10f, 700f, 50f)]
    public void ScreenAndWorldPointsConvertBothWays(bool orthographic, float x, float y, float distance)
    {
        var cam = MakeCamera(orthographic);
        var world = cam.ScreenToWorldPoint(new Vector3(x, y, distance));
        var back = cam.WorldToScreenPoint(world);
        Assert.Equal(x, back.X, 2);
        Assert.Equal(y, back.Y, 2);
        Assert.Equal(distance, back.Z, 3);
    }

    [Fact]
    public void ScreenOriginIsTopLeftLikeThePointer()
    {
        var cam = MakeCamera(false);
        var t = cam.transform;
        var ahead = t.position + t.forward * 10f;
        Assert.Equal(new Vector2(640, 360), new Vector2(cam.WorldToScreenPoint(ahead).X, cam.WorldToScreenPoint(ahead).Y), new Vector2Comparer());
        var rightAndUp = cam.WorldToScreenPoint(ahead + t.right + t.up);
        Assert.True(rightAndUp.X > 640f && rightAndUp.Y < 360f);
        // A point behind the camera is recognised by its negative Z, so callers must check Z
        // before using X and Y.
        Assert.True(cam.WorldToScreenPoint(t.position - t.forward * 5f).Z < 0f);
        Assert.Same(cam, Camera.main);
    }

    [Fact]
    public void OrthographicSizeIsTheHalfHeightInWorldUnits()
    {
        var cam = MakeCamera(true);
        var top = cam.ScreenToWorldPoint(new Vector3(640, 0, 5));
        var bottom = cam.ScreenToWorldPoint(new Vector3(640, 720, 5));
        // The top and bottom screen edges are twice the orthographic size apart: 2 * 10 = 20.
        Assert.Equal(20f, Vector3.Distance(top, bottom), 3);
    }

    [Fact]
    public void TargetTextureAndViewportSetThePixelSize()
    {
        var cam = MakeCamera(false);
        cam.targetTexture = new RenderTexture(256, 128);
        Assert.Equal((256, 128), (cam.pixelWidth, cam.pixelHeight));
        cam.targetTexture = null;
        // `rect` is in fractions of the target, so the texture is cleared first to measure against
        // the screen: 0.5 * 1280 = 640 and 0.5 * 720 = 360.
        cam.rect = new Platform.Rect(0.5f, 0f, 0.5f, 0.5f);
        Assert.Equal(new Platform.Rect(640, 0, 640, 360), cam.pixelRect);
    }

    [Theory]
    [InlineData(1, "1111")]
    [InlineData(2, "1010")]
    [InlineData(3, "1001")]
    [InlineData(0, "1111")]
    public void ATextureCameraDrawsItsFirstFrameThenEveryIntervalFrames(int interval, string drawn)
    {
        var cam = MakeCamera(false);
        cam.renderInterval = interval;
        // Each `DrawsThisFrame` call counts as one frame, so it must be called once per frame.
        // Interval 3 draws frames 0 and 3, giving "1001"; interval 0 acts like 1.
        Assert.Equal(drawn, string.Concat(Enumerable.Range(0, 4).Select(_ => cam.DrawsThisFrame() ? "1" : "0")));
    }

    private sealed class Vector2Comparer : IEqualityComparer<Vector2>
    {
        public bool Equals(Vector2 a, Vector2 b) => Vector2.Distance(a, b) < 0.01f;
        /// <summary>
        /// Equality here has a tolerance, so nearly equal vectors must share a hash code; a
        /// constant guarantees that.
        /// </summary>
        public int GetHashCode(Vector2 v) => 0;
    }
}
