using Platform.UI.TextLayout;
using Xunit;

namespace Platform.Tests.Text;

/// <summary>Reads where a raster has ink, column by column.</summary>
internal static class Ink
{
    public static int[] ColumnCoverage(TextRaster raster)
    {
        var columns = new int[raster.Width];
        for (int y = 0; y < raster.Height; y++)
        {
            for (int x = 0; x < raster.Width; x++)
            {
                columns[x] += raster.AlphaAt(x, y);
            }
        }

        return columns;
    }

    /// <summary>First and last column with any ink; throws for a blank raster.</summary>
    public static (int First, int Last) Columns(TextRaster raster)
    {
        int[] columns = ColumnCoverage(raster);
        int first = Array.FindIndex(columns, c => c > 0);
        Assert.True(first >= 0, "raster is blank");
        return (first, Array.FindLastIndex(columns, c => c > 0));
    }

    public static int Width(TextRaster raster)
    {
        (int first, int last) = Columns(raster);
        return last - first + 1;
    }

    public static long Total(TextRaster raster) => ColumnCoverage(raster).Sum(c => (long)c);

    /// <summary>Column coverage from the first inked column on.</summary>
    public static int[] ProfileFromLeft(TextRaster raster)
    {
        int[] columns = ColumnCoverage(raster);
        return columns[Columns(raster).First..];
    }

    /// <summary>How far two profiles differ over the first one's length, as a share of its ink (0 = same).</summary>
    public static double Mismatch(int[] expected, int[] actual)
    {
        long difference = 0;
        long total = 0;
        for (int i = 0; i < expected.Length; i++)
        {
            int other = i < actual.Length ? actual[i] : 0;
            difference += Math.Abs(expected[i] - other);
            total += expected[i];
        }

        return (double)difference / total;
    }
}
