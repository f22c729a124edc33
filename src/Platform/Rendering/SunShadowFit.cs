using System.Numerics;

namespace Platform.Rendering;

/// <summary>
/// Where the sun's shadow map lies for one view: an orthographic box looking along the sun that holds a
/// sphere round the camera's near view (from the eye to the shadow distance) and reaches back towards the sun
/// for what casts into it. The sphere's centre lies no further ahead than <see cref="EyeShare"/> of its radius,
/// so what stands by the camera (the player) is well inside the map, clear of its faded border. The box moves
/// in strides of <see cref="Strides"/> to its width, and its size follows only the view's shape, so shadow edges
/// stay still while the camera moves and turns, and the same box holds for many frames (the static casters'
/// depth is kept while it does).
/// </summary>
/// <param name="ViewProjection">From the world into the sun's view of the box.</param>
/// <param name="Centre">The sphere's centre.</param>
/// <param name="Radius">The sphere's radius.</param>
/// <param name="Origin">The box's centre, on the stride grid.</param>
/// <param name="Half">Half the box's width.</param>
/// <param name="Depth">The box's depth along the sun.</param>
internal readonly record struct SunShadowFit(Matrix4x4 ViewProjection, Vector3 Centre, float Radius, Vector3 Origin, float Half, float Depth)
{
    /// <summary>Strides across the box's width: it is wider than the sphere by one, so the sphere stays inside.</summary>
    public const int Strides = 16;

    /// <summary>How far towards the sun, beyond the sphere, casters still reach into the map: tall blocks a low sun throws long.</summary>
    public const float Reach = 150f;

    /// <summary>The eye lies at most this share of the sphere's radius from its centre.</summary>
    public const float EyeShare = 0.7f;

    /// <summary>The map's box for a perspective view whose shadows reach the given distance.</summary>
    public static SunShadowFit Around(Vector3 eye, Quaternion rotation, float fieldOfViewDegrees, float aspect, float distance,
        Vector3 sunDirection)
    {
        // A sphere round the slice of the view from the eye to the distance, centred on the view's axis: through the
        // eye and the far corners where that puts the eye within its share of the radius, else (a wide view, whose
        // smallest sphere has the eye on its edge) the sphere through the far corners with the eye at that share.
        var tan = MathF.Tan(fieldOfViewDegrees * MathF.PI / 360f);
        var farCorner = distance * distance * (1f + tan * tan * (1f + aspect * aspect));
        const float k = EyeShare;
        var eyeAtShare = (-distance * k + MathF.Sqrt(distance * distance * k * k + (1f - k * k) * farCorner)) / (1f - k * k);
        var along = MathF.Min(MathF.Min(farCorner / (2f * distance), k * eyeAtShare), distance);
        var radius = MathF.Ceiling(MathF.Sqrt(MathF.Max(along * along, farCorner - 2f * along * distance + along * along)));
        var centre = eye + Vector3.Transform(-Vector3.UnitZ, rotation) * along;
        // Half a stride each side of the sphere keeps it in the box; a map's texels (a power of two from 256) divide a stride.
        var half = radius * Strides / (Strides - 1f);
        var stride = 2f * half / Strides;

        var forward = Vector3.Normalize(sunDirection);
        var up = MathF.Abs(forward.Y) > 0.99f ? Vector3.UnitZ : Vector3.UnitY;
        var right = Vector3.Normalize(Vector3.Cross(forward, up));
        var top = Vector3.Cross(right, forward);
        float x = Vector3.Dot(centre, right), y = Vector3.Dot(centre, top), z = Vector3.Dot(centre, forward);
        var origin = right * Snap(x, stride) + top * Snap(y, stride) + forward * Snap(z, stride);

        var back = half + Reach;
        var view = Matrix4x4.CreateLookAt(origin - forward * back, origin, top);
        var depth = back + half;
        var projection = Projection.Orthographic(half, 1f, 0f, depth);
        return new SunShadowFit(view * projection, centre, radius, origin, half, depth);
    }

    private static float Snap(float v, float stride) => MathF.Round(v / stride) * stride;

    /// <summary>From the world to the map's texture: 0 to 1 across and in depth.</summary>
    public Matrix4x4 ToTexture(float depthBias) =>
        ViewProjection * Matrix4x4.CreateScale(0.5f) * Matrix4x4.CreateTranslation(0.5f, 0.5f, 0.5f - depthBias / Depth);

    /// <summary>How far across the sun the sphere's centre can lie from the box's: half a stride along each of two axes.</summary>
    public float Slack => MathF.Sqrt(2f) * Half / Strides;

    /// <summary>Metres across one texel of a map of the given size.</summary>
    public float Texel(int texels) => 2f * Half / texels;
}
