using System.Numerics;

namespace Platform;

/// <summary>An axis-aligned rectangle in pixels, origin top left, y growing downwards.</summary>
public record struct Rect(float x, float y, float width, float height)
{
    /// <summary>Left edge.</summary>
    public float xMin => x;
    /// <summary>Top edge.</summary>
    public float yMin => y;
    /// <summary>Right edge.</summary>
    public float xMax => x + width;
    /// <summary>Bottom edge.</summary>
    public float yMax => y + height;
    /// <summary>Top left corner.</summary>
    public Vector2 position => new(x, y);
    /// <summary>Width and height.</summary>
    public Vector2 size => new(width, height);
    /// <summary>Middle of the rectangle.</summary>
    public Vector2 center => new(x + width / 2f, y + height / 2f);

    /// <summary>Whether the point lies inside; the left and top edges count as inside, the right and bottom ones do not.</summary>
    public bool Contains(Vector2 p) => p.X >= x && p.X < x + width && p.Y >= y && p.Y < y + height;

    /// <summary>A rectangle from its edges.</summary>
    public static Rect MinMax(float xMin, float yMin, float xMax, float yMax) => new(xMin, yMin, xMax - xMin, yMax - yMin);

    /// <summary>Point from normalised coordinates inside the rectangle (0,0 top left, 1,1 bottom right).</summary>
    public Vector2 PointAt(Vector2 normalised) => new(x + width * normalised.X, y + height * normalised.Y);
}
