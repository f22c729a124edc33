using System.Numerics;
using Platform;
using Platform.UI;

namespace Game;

/// <summary>A background that scrolls sideways: its texture offset moves by speed texture widths a second of game time.</summary>
public sealed class Parallax : Behaviour
{
    public float speed = 0.5f;
    public float start;
    public Vector2 offset = Vector2.Zero;

    [NonCloned] private Graphic? _image;

    protected override void Update()
    {
        offset.X = start + Time.time * speed;
        if (_image == null) _image = GetComponent<Graphic>();
        if (_image != null && _image.material is { } material) material.mainTextureOffset = offset;
    }
}
