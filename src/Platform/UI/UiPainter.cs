using System.Numerics;
using Platform.Rendering;
using RColor = Raylib_cs.Color;
using RRect = Raylib_cs.Rectangle;
using RL = Raylib_cs.Raylib;
using Rlgl = Raylib_cs.Rlgl;

namespace Platform.UI;

/// <summary>Draws UI shapes, textures and labels in window pixels through the GPU; only used with a window.</summary>
internal sealed class UiPainter
{
    private readonly Stack<RRect> _clips = new();

    public UiPainter(LabelTextures labels) => Labels = labels;

    public LabelTextures Labels { get; }

    /// <summary>Window pixels per canvas unit of the canvas being drawn.</summary>
    public float Scale { get; set; } = 1f;

    /// <summary>Height of the surface being drawn, for clip rectangles.</summary>
    public int SurfaceHeight { get; set; }

    public void Fill(in Rect r, Color c, float radius = 0f)
    {
        if (c.a <= 0f || r.width <= 0f || r.height <= 0f) return;
        var rect = ToR(r);
        var px = radius * Scale;
        if (px < 0.5f) RL.DrawRectangleRec(rect, ToR(c));
        else
        {
            var roundness = Math.Min(1f, 2f * px / MathF.Min(r.width, r.height));
            RL.DrawRectangleRounded(rect, roundness, 8, ToR(c));
        }
    }

    public void Outline(in Rect r, Color c, float radius, float thickness)
    {
        if (c.a <= 0f || r.width <= 0f || r.height <= 0f) return;
        var roundness = Math.Min(1f, 2f * radius * Scale / MathF.Min(r.width, r.height));
        RL.DrawRectangleRoundedLinesEx(ToR(r), roundness, 8, thickness * Scale, ToR(c));
    }

    public void Gradient(in Rect r, Color topLeft, Color bottomLeft, Color topRight, Color bottomRight) =>
        RL.DrawRectangleGradientEx(ToR(r), ToR(topLeft), ToR(bottomLeft), ToR(topRight), ToR(bottomRight));

    public void Circle(Vector2 centre, float radius, Color c)
    {
        if (c.a > 0f && radius > 0f) RL.DrawCircleV(centre, radius, ToR(c));
    }

    public void Ring(Vector2 centre, float inner, float outer, float startDegrees, float endDegrees, Color c)
    {
        if (c.a > 0f && outer > 0f) RL.DrawRing(centre, inner, outer, startDegrees, endDegrees, 48, ToR(c));
    }

    public void Line(Vector2 a, Vector2 b, float thickness, Color c) => RL.DrawLineEx(a, b, thickness, ToR(c));

    /// <summary>A texture region (uv in 0..1, top-left origin) stretched over a rectangle, optionally turned about its centre.</summary>
    public void Texture(Texture texture, in Rect dest, in Rect uv, Color tint, float rotationDegrees = 0f)
    {
        if (tint.a <= 0f || dest.width <= 0f || dest.height <= 0f) return;
        var t = RaylibTexture(texture);
        var source = new RRect(uv.x * t.Width, uv.y * t.Height, uv.width * t.Width, uv.height * t.Height);
        // A texture stored bottom up: the region's rows counted from the bottom, read upside down.
        if (texture.FlippedOnGpu) source = new RRect(source.X, t.Height - source.Y - source.Height, source.Width, -source.Height);
        var centre = dest.center;
        var size = new Vector2(dest.width, dest.height);
        RL.DrawTexturePro(t, source, new RRect(centre.X, centre.Y, size.X, size.Y), size / 2f, rotationDegrees, ToR(tint));
    }

    /// <summary>A pie of the texture region from twelve o'clock, the given share of a full turn.</summary>
    public void RadialFill(Texture texture, in Rect dest, in Rect uv, float amount, bool clockwise, Color tint)
    {
        if (amount <= 0f || tint.a <= 0f) return;
        const int segments = 48;
        var id = texture.GpuId();
        var flip = texture.FlippedOnGpu;
        var c = ToR(tint);
        var centre = dest.center;
        var steps = Math.Max(1, (int)MathF.Ceiling(segments * amount));
        // The texture after Begin: a change of draw mode resets the batch's texture.
        Rlgl.Begin(Raylib_cs.DrawMode.Triangles);
        Rlgl.SetTexture(id);
        Rlgl.Color4ub(c.R, c.G, c.B, c.A);
        var previous = PiePoint(0f, dest);
        for (var i = 1; i <= steps; i++)
        {
            var turn = amount * i / steps * (clockwise ? 1f : -1f);
            var next = PiePoint(turn, dest);
            Vertex(centre, dest, uv, flip);
            if (clockwise)
            {
                Vertex(next, dest, uv, flip);
                Vertex(previous, dest, uv, flip);
            }
            else
            {
                Vertex(previous, dest, uv, flip);
                Vertex(next, dest, uv, flip);
            }
            previous = next;
        }
        Rlgl.End();
        Rlgl.SetTexture(0);
    }

    /// <summary>The texture region inside the ellipse inscribed in the rectangle.</summary>
    public void Disc(Texture texture, in Rect dest, in Rect uv, Color tint)
    {
        if (tint.a <= 0f) return;
        const int segments = 64;
        var flip = texture.FlippedOnGpu;
        var c = ToR(tint);
        var centre = dest.center;
        var radius = new Vector2(dest.width / 2f, dest.height / 2f);
        Rlgl.Begin(Raylib_cs.DrawMode.Triangles);
        Rlgl.SetTexture(texture.GpuId());
        Rlgl.Color4ub(c.R, c.G, c.B, c.A);
        for (var i = 0; i < segments; i++)
        {
            var a = 2f * MathF.PI * i / segments;
            var b = 2f * MathF.PI * (i + 1) / segments;
            Vertex(centre, dest, uv, flip);
            Vertex(centre + new Vector2(MathF.Sin(b), -MathF.Cos(b)) * radius, dest, uv, flip);
            Vertex(centre + new Vector2(MathF.Sin(a), -MathF.Cos(a)) * radius, dest, uv, flip);
        }
        Rlgl.End();
        Rlgl.SetTexture(0);
    }

    /// <summary>The point on the rectangle's edge in the direction of a turn from twelve o'clock (clockwise positive).</summary>
    private static Vector2 PiePoint(float turn, in Rect r)
    {
        var angle = turn * 2f * MathF.PI;
        var d = new Vector2(MathF.Sin(angle), -MathF.Cos(angle));
        var reach = 1f / MathF.Max(MathF.Abs(d.X), MathF.Abs(d.Y));
        return r.center + d * reach * new Vector2(r.width / 2f, r.height / 2f);
    }

    private static void Vertex(Vector2 p, in Rect dest, in Rect uv, bool flip)
    {
        var u = uv.x + (p.X - dest.x) / dest.width * uv.width;
        var v = uv.y + (p.Y - dest.y) / dest.height * uv.height;
        Rlgl.TexCoord2f(u, flip ? 1f - v : v);
        Rlgl.Vertex2f(p.X, p.Y);
    }

    /// <summary>A label in a rectangle: lines aligned as asked, the block centred vertically unless top is set.</summary>
    public void Text(string text, float sizeUnits, bool bold, TextAlign align, in Rect r, Color c, bool wrap = true, bool top = false)
    {
        if (string.IsNullOrEmpty(text) || c.a <= 0f || r.width <= 0f) return;
        align = Reading.Drawn(align);
        var style = new TextStyle(Math.Max(1, (int)MathF.Round(sizeUnits * Scale)), bold, align, wrap ? (int)r.width : 0, Reading.leftToRight);
        DrawLabel(Labels.Get(text, style), r, align, c, top);
    }

    /// <summary>Places a label's layout box in the rectangle by alignment; the block is centred vertically unless top is set.</summary>
    public void DrawLabel(LabelTextures.Entry e, in Rect r, TextAlign align, Color c, bool top)
    {
        var x = align switch
        {
            TextAlign.Left => r.x,
            TextAlign.Center => r.x + (r.width - e.BoxWidth) / 2f,
            _ => r.xMax - e.BoxWidth,
        };
        var y = top ? r.y : r.y + (r.height - e.BoxHeight) / 2f;
        RL.DrawTextureRec(e.Texture, new RRect(0f, 0f, e.Width, e.Height), new Vector2(MathF.Round(x - e.OriginX), MathF.Round(y - e.OriginY)), ToR(c));
    }

    /// <summary>Limits drawing to a rectangle (nested clips intersect) until PopClip.</summary>
    public void PushClip(in Rect r)
    {
        var clip = ToR(r);
        if (_clips.Count > 0)
        {
            var outer = _clips.Peek();
            var x0 = MathF.Max(clip.X, outer.X);
            var y0 = MathF.Max(clip.Y, outer.Y);
            var x1 = MathF.Min(clip.X + clip.Width, outer.X + outer.Width);
            var y1 = MathF.Min(clip.Y + clip.Height, outer.Y + outer.Height);
            clip = new RRect(x0, y0, MathF.Max(0, x1 - x0), MathF.Max(0, y1 - y0));
        }
        _clips.Push(clip);
        ApplyClip(clip);
    }

    public void PopClip()
    {
        _clips.Pop();
        if (_clips.Count > 0) ApplyClip(_clips.Peek());
        else
        {
            Rlgl.DrawRenderBatchActive();
            Rlgl.DisableScissorTest();
        }
    }

    private void ApplyClip(RRect clip)
    {
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableScissorTest();
        Rlgl.Scissor((int)clip.X, SurfaceHeight - (int)(clip.Y + clip.Height), (int)clip.Width, (int)clip.Height);
    }

    private static Raylib_cs.Texture2D RaylibTexture(Texture texture) => new()
    {
        Id = texture.GpuId(),
        Width = texture.width,
        Height = texture.height,
        Mipmaps = 1,
        Format = Raylib_cs.PixelFormat.UncompressedR8G8B8A8,
    };

    private static RRect ToR(in Rect r) => new(r.x, r.y, r.width, r.height);

    public static RColor ToR(Color c) => new(B(c.r), B(c.g), B(c.b), B(c.a));

    private static byte B(float v) => (byte)Math.Clamp((int)(v * 255f + 0.5f), 0, 255);
}
