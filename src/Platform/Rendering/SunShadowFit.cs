using System.Numerics;

namespace Platform.Rendering;

/// <summary>
/// Where the sun's shadow map lies for one view: an orthographic box looking along the sun that holds the
/// sphere round the camera's near view (from the eye to the shadow distance) and reaches back towards the sun
/// for what casts into it. The box moves in whole texels and its size follows only the view's shape, so
/// shadow edges stay still while the camera moves and turns.
/// </summary>
internal readonly record struct SunShadowFit(Matrix4x4 ViewProjection, Vector3 Centre, float Radius, float Depth)
{
    /// <summary>How far towards the sun, beyond the sphere, casters still reach into the map: tall blocks a low sun throws long.</summary>
    public const float Reach = 150f;

    /// <summary>The map's box for a perspective view whose shadows reach the given distance, on a map of the given texels a side.</summary>
    public static SunShadowFit Around(Vector3 eye, Quaternion rotation, float fieldOfViewDegrees, float aspect, float distance,
        Vector3 sunDirection, int texels)
    {
        // The sphere round the slice of the view from the eye to the distance: on the view's axis, through its far corners.
        var tan = MathF.Tan(fieldOfViewDegrees * MathF.PI / 360f);
        var farCorner = distance * distance * (1f + tan * tan * (1f + aspect * aspect));
        var along = MathF.Min(farCorner / (2f * distance), distance);
        var radius = MathF.Ceiling(MathF.Sqrt(MathF.Max(along * along, farCorner - 2f * along * distance + along * along)));
        var centre = eye + Vector3.Transform(-Vector3.UnitZ, rotation) * along;

        var forward = Vector3.Normalize(sunDirection);
        var up = MathF.Abs(forward.Y) > 0.99f ? Vector3.UnitZ : Vector3.UnitY;
        var right = Vector3.Normalize(Vector3.Cross(forward, up));
        var top = Vector3.Cross(right, forward);
        // Whole texels across the sun's view.
        var texel = 2f * radius / texels;
        float x = Vector3.Dot(centre, right), y = Vector3.Dot(centre, top), z = Vector3.Dot(centre, forward);
        centre = right * (MathF.Floor(x / texel) * texel) + top * (MathF.Floor(y / texel) * texel) + forward * z;

        var back = radius + Reach;
        var view = Matrix4x4.CreateLookAt(centre - forward * back, centre, top);
        var depth = back + radius;
        var projection = Projection.Orthographic(radius, 1f, 0f, depth);
        return new SunShadowFit(view * projection, centre, radius, depth);
    }

    /// <summary>From the world to the map's texture: 0 to 1 across and in depth.</summary>
    public Matrix4x4 ToTexture(float depthBias) =>
        ViewProjection * Matrix4x4.CreateScale(0.5f) * Matrix4x4.CreateTranslation(0.5f, 0.5f, 0.5f - depthBias / Depth);

    /// <summary>Metres across one texel of a map of the given size.</summary>
    public float Texel(int texels) => 2f * Radius / texels;
}
