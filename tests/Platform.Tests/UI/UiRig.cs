using System.Numerics;
using Platform.Automation;
using Platform.UI;

namespace Platform.Tests.UI;

/// <summary>A headless world with one 1280×720 canvas and a pointer to press, drag and release.</summary>
public sealed class UiRig
{
    public HeadlessRunner Run { get; } = new(frameTime: 1f / 60f);
    public Canvas Canvas { get; }

    public UiRig()
    {
        Canvas = UiFactory.Canvas();
    }

    /// <summary>A button whose top-left corner and size are in canvas units.</summary>
    public Button Button(string name, float x, float y, float w = 200f, float h = 80f, Transform? parent = null)
    {
        var b = UiFactory.Button(parent ?? Canvas.transform, name, name);
        b.RectOf().Place(Vector2.Zero, new Vector2(x, y), new Vector2(w, h));
        return b;
    }

    public void PointerTo(float x, float y)
    {
        Run.Input.MovePointer(new Vector2(x, y));
        Run.Step();
    }

    public void Press(float x, float y)
    {
        Run.Input.MovePointer(new Vector2(x, y));
        Run.Input.PointerButton(true);
        Run.Step();
    }

    public void Release()
    {
        Run.Input.PointerButton(false);
        Run.Step();
    }

    public void Tap(float x, float y)
    {
        Press(x, y);
        Release();
    }
}
