using System.Numerics;

namespace Platform.Animation;

/// <summary>What a curve moves on the animated object or the child at its path.</summary>
public enum AnimatedProperty
{
    /// <summary>X of a UI element's anchored position.</summary>
    AnchoredX,
    /// <summary>Y of a UI element's anchored position.</summary>
    AnchoredY,
    /// <summary>Alpha of the object's canvas group, added if missing.</summary>
    Alpha,
    /// <summary>Uniform local scale.</summary>
    Scale,
    /// <summary>X of the local position.</summary>
    LocalX,
    /// <summary>Y of the local position.</summary>
    LocalY,
    /// <summary>Z of the local position.</summary>
    LocalZ,
}

/// <summary>Curves over time that move UI and object properties; plays once or loops.</summary>
public sealed class AnimationClip
{
    /// <summary>Name of the clip.</summary>
    public string name;
    /// <summary>Whether the clip starts again from the beginning when it reaches its end.</summary>
    public bool loop;

    internal readonly List<(string path, AnimatedProperty property, AnimationCurve curve)> Curves = new();

    /// <summary>An empty clip; add curves with <see cref="Add"/>.</summary>
    public AnimationClip(string name) => this.name = name;

    /// <summary>Seconds until the last key of the longest curve.</summary>
    public float length => Curves.Count == 0 ? 0f : Curves.Max(c => c.curve.length);

    /// <summary>Adds a curve; the path names a child ("" for the animated object itself, "a/b" for deeper).</summary>
    public AnimationClip Add(string path, AnimatedProperty property, AnimationCurve curve)
    {
        Curves.Add((path, property, curve));
        return this;
    }

    /// <summary>A panel sliding its anchored position from one point to another.</summary>
    public static AnimationClip Slide(string name, Vector2 from, Vector2 to, float seconds, string path = "") =>
        new AnimationClip(name)
            .Add(path, AnimatedProperty.AnchoredX, AnimationCurve.EaseInOut(0, from.X, seconds, to.X))
            .Add(path, AnimatedProperty.AnchoredY, AnimationCurve.EaseInOut(0, from.Y, seconds, to.Y));

    /// <summary>A fade of the object's canvas group alpha.</summary>
    public static AnimationClip Fade(string name, float from, float to, float seconds, string path = "") =>
        new AnimationClip(name).Add(path, AnimatedProperty.Alpha, AnimationCurve.EaseInOut(0, from, seconds, to));
}
