using System.Reflection;
using System.Runtime.InteropServices;
using Xunit;

namespace Platform.Tests.Text;

/// <summary>
/// The native HarfBuzz that shapes the game's texts is the build the managed HarfBuzzSharp was made for: a
/// native library of another version has other structures and entry points, and would fail on some text.
/// </summary>
public partial class HarfBuzzBuildTests
{
    [LibraryImport("libHarfBuzzSharp")]
    private static partial IntPtr hb_version_string();

    [Fact]
    public void TheNativeHarfBuzzIsTheVersionOfTheManagedOne()
    {
        // The engine compiles against HarfBuzzSharp, the tests do not: its assembly is loaded by name.
        var managed = Assembly.Load("HarfBuzzSharp").GetCustomAttribute<AssemblyFileVersionAttribute>()!.Version;
        var native = Marshal.PtrToStringUTF8(hb_version_string());
        Assert.Equal(string.Join('.', managed.Split('.').Take(3)), native);
    }
}
