/*
 * Renders each label twice, regular then bold, and paints the results row by row onto one dark
 * bitmap. ToBitmap carries each raster's pixels into Skia for drawing. The finished sheet is saved
 * as a PNG and decoded again; the test asserts only that encoding worked and that the size
 * survived, so the look of the glyphs is left to the eye.
 */
using Platform.UI.TextLayout;
using SkiaSharp;
using Xunit;

namespace Platform.Tests.Text;

/// <summary>Writes the game's typical labels to one PNG in the temp folder, to look at by eye.</summary>
public class TextSampleSheetTests
{
    private static readonly string[] s_labels = ["خرید", "سکه رایگان", "بنزین تمام شد", "مرحله ۱۲", "Paykan 5000 سکه"];

    [Fact]
    public void Sample_sheet_of_labels_is_written()
    {
        var rasterizer = new TextRasterizer();
        const int sheetWidth = 420;
        const int rowHeight = 64;
        string path = Path.Combine(Path.GetTempPath(), "text-sample.png");

        using var sheet = new SKBitmap(sheetWidth, rowHeight * s_labels.Length * 2);
        using (var canvas = new SKCanvas(sheet))
        {
            canvas.Clear(new SKColor(30, 34, 44));
            for (int i = 0; i < s_labels.Length * 2; i++)
            {
                // Five labels give ten rows: 0–4 are regular, 5–9 bold. The modulo repeats the
                // list, so row 7 is row 2 in bold.
                bool bold = i >= s_labels.Length;
                var key = new TextStyleKey(s_labels[i % s_labels.Length], 36, new Color(1f, 220 / 255f, 120 / 255f), bold, MaxWidth: sheetWidth - 20);
                using SKBitmap label = ToBitmap(rasterizer.Render(key));
                canvas.DrawBitmap(label, 10, i * rowHeight);
            }
        }

        // This block closes the stream before the same path is opened for decoding.
        using (FileStream file = File.Create(path))
        {
            Assert.True(sheet.Encode(file, SKEncodedImageFormat.Png, 100));
        }

        using SKBitmap reread = SKBitmap.Decode(path);
        Assert.Equal((sheet.Width, sheet.Height), (reread.Width, reread.Height));
    }

    private static SKBitmap ToBitmap(TextRaster raster)
    {
        // The copy is raw, so this format has to match the byte order and straight alpha of
        // raster.Pixels.
        var bitmap = new SKBitmap(new SKImageInfo(raster.Width, raster.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul));
        System.Runtime.InteropServices.Marshal.Copy(raster.Pixels, 0, bitmap.GetPixels(), raster.Pixels.Length);
        return bitmap;
    }
}
