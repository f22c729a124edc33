// Draws the game's icon, assets/icon/citydrive.png (256 x 256): a red car on a city street at dusk.
// Run from the repository: dotnet run tools/make-icon.cs
#:package SkiaSharp
#:package SkiaSharp.NativeAssets.Linux

using SkiaSharp;

const int Size = 256;
// The default path is relative, hence the need to run from the repository root.
var output = args.Length > 0 ? args[0] : Path.Combine("assets", "icon", "citydrive.png");

using var surface = SKSurface.Create(new SKImageInfo(Size, Size, SKColorType.Rgba8888, SKAlphaType.Premul));
var canvas = surface.Canvas;
canvas.Clear(SKColors.Transparent);

// A rounded tile, 8 px in from the edges. The clip holds for all later drawing, so full-width
// shapes are cut to it and the corners stay transparent.
using var tile = new SKPath();
tile.AddRoundRect(new SKRect(8, 8, Size - 8, Size - 8), 44, 44);
canvas.ClipPath(tile, antialias: true);

using (var sky = new SKPaint { IsAntialias = true })
{
    // The gradient ends at y = 180; Clamp carries the last colour on below that.
    sky.Shader = SKShader.CreateLinearGradient(new SKPoint(0, 8), new SKPoint(0, 180),
        [new SKColor(0x2B, 0x3A, 0x8C), new SKColor(0xF2, 0x8C, 0x3C)], SKShaderTileMode.Clamp);
    canvas.DrawRect(0, 0, Size, Size, sky);
}

// Towers against the sky, a few windows lit.
using (var tower = new SKPaint { IsAntialias = true, Color = new SKColor(0x1E, 0x22, 0x3A) })
using (var window = new SKPaint { IsAntialias = true, Color = new SKColor(0xFF, 0xD8, 0x6B) })
{
    (float x, float top, float width)[] towers = [(14, 70, 42), (58, 40, 38), (100, 88, 34), (138, 52, 44), (186, 78, 40), (222, 60, 30)];
    foreach (var (x, top, width) in towers)
    {
        // Towers reach down to y = 190, 4 px past the top of the street, which is drawn later and
        // hides their feet.
        canvas.DrawRect(x, top, width, 190 - top, tower);
        var row = 0;
        for (var y = top + 10; y < 150; y += 18, row++)
        {
            var column = 0;
            // Columns stop 5 px short of the tower's right side: for x = 14 and width 42 they
            // start at 21, 33 and 45. One in three windows along a row is lit, and the pattern
            // shifts by one per row; in that tower's top row it is the middle one, as 0 + 1 + 14 =
            // 15.
            for (var wx = x + 7; wx + 6 <= x + width - 5; wx += 12, column++)
                if ((row + column + (int)x) % 3 == 0) canvas.DrawRect(wx, y, 6, 8, window);
        }
    }
}

// The street, with its middle line.
using (var road = new SKPaint { IsAntialias = true, Color = new SKColor(0x33, 0x35, 0x3B) })
    canvas.DrawRect(0, 186, Size, Size - 186, road);
// Dashes of 26 px every 44 px leave gaps of 18; the tile's edge trims the outer two.
using (var line = new SKPaint { IsAntialias = true, Color = new SKColor(0xF5, 0xD0, 0x3B) })
    for (var x = 4f; x < Size; x += 44) canvas.DrawRect(x, 226, 26, 6, line);

// The car: body, cabin with its windows, wheels.
using (var body = new SKPaint { IsAntialias = true, Color = new SKColor(0xE0, 0x2B, 0x2B) })
{
    canvas.DrawRoundRect(new SKRect(30, 150, 226, 200), 18, 18, body);
    using var cabin = new SKPath();
    // The cabin's base lies 2 px below the body's top edge, so no gap shows between them.
    cabin.MoveTo(70, 152);
    cabin.LineTo(98, 112);
    cabin.LineTo(168, 112);
    cabin.LineTo(196, 152);
    cabin.Close();
    canvas.DrawPath(cabin, body);
}
using (var glass = new SKPaint { IsAntialias = true, Color = new SKColor(0xA8, 0xDD, 0xF5) })
{
    // The two panes leave an 8 px pillar between x = 130 and 138.
    using var front = new SKPath();
    front.MoveTo(84, 150); front.LineTo(104, 122); front.LineTo(130, 122); front.LineTo(130, 150); front.Close();
    using var rear = new SKPath();
    rear.MoveTo(138, 150); rear.LineTo(138, 122); rear.LineTo(162, 122); rear.LineTo(182, 150); rear.Close();
    canvas.DrawPath(front, glass);
    canvas.DrawPath(rear, glass);
}
using (var light = new SKPaint { IsAntialias = true, Color = new SKColor(0xFF, 0xF4, 0xB8) })
    canvas.DrawRoundRect(new SKRect(210, 162, 224, 174), 4, 4, light);
// Wheels come after the body, as their centres lie on its lower edge and they must cover it. They
// reach y = 224, just above the middle line.
using (var tyre = new SKPaint { IsAntialias = true, Color = new SKColor(0x15, 0x15, 0x18) })
using (var hub = new SKPaint { IsAntialias = true, Color = new SKColor(0xC8, 0xCC, 0xD4) })
    foreach (var x in new[] { 74f, 182f })
    {
        canvas.DrawCircle(x, 200, 24, tyre);
        canvas.DrawCircle(x, 200, 10, hub);
    }

using var image = surface.Snapshot();
using var png = image.Encode(SKEncodedImageFormat.Png, 100);
// The full path is taken first because a bare file name has no directory part, and CreateDirectory
// rejects an empty one.
Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(output))!);
using (var file = File.Create(output)) png.SaveTo(file);
Console.WriteLine($"wrote {output}");
