/*
 * Loads FontLibrary from its default directory and from temporary folders with missing or unusable
 * font files. The good case checks that Default gives one shared instance with a normal and a bold
 * face. The failing cases call the constructor on a folder of their own, check the exception's
 * type and message, and delete the folder in a finally block.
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
            // Not recursive, so this throws if anything was left in the folder.
            Directory.Delete(empty);
        }
    }

    [Theory]
    [InlineData("text", "is not a readable font file")]
    [InlineData("/dev/zero", "it is a character device, not a regular file")]
    [InlineData("fifo", "it is a FIFO, not a regular file")]
    public void Unreadable_font_file_is_reported_in_one_line_without_waiting(string kind, string reason)
    {
        // The device and FIFO cases need Linux; elsewhere they return here and count as passed.
        if (kind != "text" && !OperatingSystem.IsLinux()) return;
        string folder = Directory.CreateTempSubdirectory("fonts-").FullName;
        try
        {
            var regular = Path.Combine(folder, FontLibrary.RegularFileName);
            if (kind == "text") File.WriteAllText(regular, "not a font");
            // Reading /dev/zero never ends and opening a FIFO for reading waits for a writer, so a
            // constructor that simply read the file would hang here instead of throwing.
            if (kind == "/dev/zero") File.CreateSymbolicLink(regular, kind);
            if (kind == "fifo") System.Diagnostics.Process.Start("mkfifo", regular).WaitForExit();
            // With the bold file present, the error cannot come from a missing file.
            File.WriteAllText(Path.Combine(folder, FontLibrary.BoldFileName), "not a font");
            var error = Assert.Throws<InvalidDataException>(() => new FontLibrary(folder));
            Assert.Contains(reason, error.Message);
            Assert.DoesNotContain('\n', error.Message);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }
}
