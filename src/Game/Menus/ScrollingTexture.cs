using System.Numerics;
using Platform;
using Platform.UI;

namespace Game.Menus;

/// <summary>A background that scrolls sideways: its texture offset moves by speed texture widths a second of game time.</summary>
public sealed class ScrollingTexture : Behaviour
{
    public float Speed = 0.5f;
    public float StartOffset;
    public Vector2 Offset = Vector2.Zero;

    [NonCloned] private Graphic? _image;

    protected override void Update()
    {
        Offset.X = StartOffset + Time.time * Speed;
        if (_image == null) _image = GetComponent<Graphic>();
        if (_image != null && _image.material is { } material) material.mainTextureOffset = Offset;
    }
}
