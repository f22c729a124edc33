/*
 * Checks how FontLibrary loads its regular and bold faces, from the default directory and from
 * folders prepared to make loading fail. The failure tests build their own temporary folder and
 * remove it in a finally block, so it goes away even when an assertion fails.
 */
using Platform.UI.TextLayout;
using SkiaSharp;
using Xunit;

namespace Platform.Tests.Text;

public class FontLibraryTests
{
    [Fact]
    public void Default_loads_both_faces_from_beside_the_executable()
    {
        FontLibrary fonts = FontLibrary.Default;

        Assert.Same(fonts, FontLibrary.Default);
        Assert.Equal("Vazirmatn", fonts.Regular.FamilyName);
        Assert.Equal("Vazirmatn", fonts.Bold.FamilyName);
        Assert.Equal((int)SKFontStyleWeight.Normal, fonts.For(bold: false).FontWeight);
        Assert.Equal((int)SKFontStyleWeight.Bold, fonts.For(bold: true).FontWeight);
        Assert.True(File.Exists(Path.Combine(FontLibrary.DefaultDirectory, "OFL.txt")));
    }

    [Fact]
    public void Missing_font_file_is_reported_with_its_name()
    {
        string empty = Directory.CreateTempSubdirectory("fonts-").FullName;
        try
        {
            var error = Assert.Throws<FileNotFoundException>(() => new FontLibrary(empty));
            Assert.Contains(FontLibrary.RegularFileName, error.Message);
        }
        finally
        {
            // A non-recursive delete succeeds on an empty folder alone, which holds as long as the
            // failed constructor leaves nothing behind.
            Directory.Delete(empty);
        }
    }

    [Fact]
    public void Unreadable_font_file_is_reported()
    {
        string folder = Directory.CreateTempSubdirectory("fonts-").FullName;
        try
        {
            // Both files exist under the expected names, so loading gets past the missing-file
            // case and fails on the content, with InvalidDataException in place of
            // FileNotFoundException.
            File.WriteAllText(Path.Combine(folder, FontLibrary.RegularFileName), "not a font");
            File.WriteAllText(Path.Combine(folder, FontLibrary.BoldFileName), "not a font");
            Assert.Throws<InvalidDataException>(() => new FontLibrary(folder));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }
}
