using System.Numerics;

namespace Platform;

/// <summary>An axis-aligned rectangle in pixels, origin top left, y growing downwards.</summary>
public record struct Rect(float x, float y, float width, float height)
{
    public float xMin => x;
    public float yMin => y;
    public float xMax => x + width;
    public float yMax => y + height;
    public Vector2 position => new(x, y);
    public Vector2 size => new(width, height);
    public Vector2 center => new(x + width / 2f, y + height / 2f);

    public bool Contains(Vector2 p) => p.X >= x && p.X < x + width && p.Y >= y && p.Y < y + height;

    public static Rect MinMax(float xMin, float yMin, float xMax, float yMax) => new(xMin, yMin, xMax - xMin, yMax - yMin);

    /// <summary>Point from normalised coordinates inside the rectangle (0,0 top left, 1,1 bottom right).</summary>
    public Vector2 PointAt(Vector2 normalised) => new(x + width * normalised.X, y + height * normalised.Y);
}
