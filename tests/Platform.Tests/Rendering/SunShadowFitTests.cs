/*
 * Checks the box that `SunShadowFit.Around` lays around a camera's view for the sun's shadow map.
 * World points are carried through the fit's matrix by `OnMap` and must land between 0 and 1 on
 * each axis to be covered. One test samples the view for coverage, and the other two follow a
 * moving camera to see that the box jumps in whole strides and otherwise stays put, which keeps
 * stored shadow depth usable. The fit is plain arithmetic, so no world or runner is set up.
 */
using System.Numerics;
using Platform.Rendering;
using Xunit;

namespace Platform.Tests.Rendering;

public class SunShadowFitTests
{
    private const float Distance = 40f;
    /// <summary>
    /// The direction in which the light travels, so going towards the sun means subtracting it. Its
    /// Y must stay negative, as the roof height below is divided by -Y.
    /// </summary>
    private static readonly Vector3 Sun = Vector3.Normalize(new Vector3(-0.4f, -0.8f, -0.5f));

    public static TheoryData<Vector3, float, float> Views => new()
    {
        // Eye, heading and pitch (degrees): a chase view, looking at the horizon, straight down, and far from the origin.
        { new Vector3(0f, 2.5f, 6f), 0f, -12f },
        { new Vector3(40f, 1.7f, -20f), 135f, 0f },
        { new Vector3(-5f, 30f, 0f), 60f, -89f },
        { new Vector3(900f, 3f, -700f), 250f, -20f },
    };

    private static Quaternion Pose(float heading, float pitch) =>
        Quaternion.CreateFromYawPitchRoll(heading * MathF.PI / 180f, pitch * MathF.PI / 180f, 0f);

    private static Vector3 OnMap(in SunShadowFit fit, Vector3 world) => Vector3.Transform(world, fit.ToTexture(0f));

    [Theory]
    [MemberData(nameof(Views))]
    public void EverythingTheViewSeesUpToTheShadowDistanceAndWhatCastsOnItFromAboveLiesOnTheMap(Vector3 eye, float heading, float pitch)
    {
        var rotation = Pose(heading, pitch);
        var fit = SunShadowFit.Around(eye, rotation, 60f, 16f / 9f, Distance, Sun);
        Assert.True(Vector3.Distance(eye, fit.Centre) <= SunShadowFit.EyeShare * fit.Radius + 1e-3f, "the eye should lie well inside the map");
        // Half of the 60 degree vertical field of view is 30 degrees, or pi / 6. At 40 m the view
        // is therefore about 23.1 m high and 41.1 m wide to each side of its axis.
        var tan = MathF.Tan(MathF.PI / 6f);
        foreach (var t in new[] { 0.3f, Distance / 2f, Distance })
            foreach (var (x, y) in new[] { (-1f, -1f), (1f, -1f), (-1f, 1f), (1f, 1f), (0f, 0f) })
            {
                // The camera looks along its own -Z, so a point t metres ahead has z -t before it
                // is turned into the world. The four corners and the centre are sampled at each
                // distance.
                var seen = eye + Vector3.Transform(new Vector3(x * tan * t * 16f / 9f, y * tan * t, -t), rotation);
                // A roof 60 m above the seen point, towards the sun, shades it and must be in the map's depth.
                foreach (var point in new[] { seen, seen - Sun * (60f / -Sun.Y) })
                {
                    // For the roof point the step along the ray is 60 / 0.78, about 77 m, which
                    // raises it by exactly 60 m.
                    var m = OnMap(fit, point);
                    Assert.InRange(m.X, 0f, 1f);
                    Assert.InRange(m.Y, 0f, 1f);
                    Assert.InRange(m.Z, 0f, 1f);
                }
                // Nearer the sun is nearer in the map.
                Assert.True(OnMap(fit, seen - Sun).Z < OnMap(fit, seen).Z);
            }
    }

    [Fact]
    public void TheMapMovesByWholeStridesAndKeepsItsSizeAsTheCameraMovesAndTurns()
    {
        var ground = new Vector3(3.3f, 0f, -7.1f);
        var first = SunShadowFit.Around(new Vector3(0f, 2.5f, 6f), Pose(0f, -12f), 60f, 16f / 9f, Distance, Sun);
        // Multiplying by the number of strides across the map makes one stride equal to 1, so a
        // whole-stride move shows up as a whole number.
        var before = OnMap(first, ground) * SunShadowFit.Strides;
        var moves = 0;
        for (var step = 1; step <= 5; step++)
        {
            var moved = SunShadowFit.Around(new Vector3(0.37f * step, 2.5f, 6f - 0.91f * step), Pose(7f * step, -12f), 60f, 16f / 9f, Distance, Sun);
            // Compared exactly: a size that varied with position or heading would change the scale
            // of the texels and make shadow edges shimmer.
            Assert.Equal(first.Half, moved.Half);
            var shift = OnMap(moved, ground) * SunShadowFit.Strides - before;
            Assert.Equal(MathF.Round(shift.X), shift.X, 3);
            Assert.Equal(MathF.Round(shift.Y), shift.Y, 3);
            // Counts the steps whose box differs from the first. At least one must, or a map that
            // never followed the camera would pass.
            if (moved.ViewProjection != first.ViewProjection) moves++;
        }
        Assert.InRange(moves, 1, 5);
        // A stride is whole texels even on the smallest map, so the texels stay where they were too.
        Assert.Equal(0, 256 % SunShadowFit.Strides);
    }

    [Fact]
    public void ASmallMoveKeepsTheSameBoxSoTheStaticCastersDepthHolds()
    {
        var eye = new Vector3(10f, 2.5f, 6f);
        var first = SunShadowFit.Around(eye, Pose(30f, -12f), 60f, 16f / 9f, Distance, Sun);
        var kept = 0;
        for (var i = 1; i <= 20; i++)
        {
            // The last of the twenty poses is 0.4 m and 0.2 m away and turned by 1 degree, all
            // measured from the first pose and not from the one before.
            var fit = SunShadowFit.Around(eye + new Vector3(0.02f * i, 0f, -0.01f * i), Pose(30f + 0.05f * i, -12f), 60f, 16f / 9f, Distance, Sun);
            if (fit.ViewProjection == first.ViewProjection) kept++;
            // Wherever the box is, the sphere lies inside it, within the slack of its centre across the sun.
            var centre = OnMap(fit, fit.Centre);
            // The box is 2 * `Half` wide and the map is 1 wide, so dividing by that width turns
            // the radius into map units.
            var radius = fit.Radius / (2f * fit.Half);
            Assert.InRange(centre.X - radius, 0f, 1f);
            Assert.InRange(centre.X + radius, 0f, 1f);
            Assert.InRange(centre.Y - radius, 0f, 1f);
            Assert.InRange(centre.Y + radius, 0f, 1f);
            // Removes the part of the offset that runs along the sun, leaving the sideways drift
            // of the sphere's centre from the box's origin. Only this drift is bounded by `Slack`.
            var across = fit.Centre - fit.Origin - Vector3.Dot(fit.Centre - fit.Origin, Sun) * Sun;
            Assert.True(across.Length() <= fit.Slack + 1e-3f);
        }
        // Up to five poses may fall in another box, since a small move can still cross a stride
        // border.
        Assert.True(kept >= 15, $"moves of a few centimetres should keep the box, kept {kept} of 20");
    }
}
