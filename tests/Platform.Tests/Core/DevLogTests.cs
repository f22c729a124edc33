/*
 * Checks that DevLogBuffer keeps one line per Write, the same in memory and in its file, and that
 * it survives a file it cannot write to.
 */
namespace Platform.Tests.Core;

public class DevLogTests
{
    [Fact]
    public void EveryLineHasItsControlCharactersEscapedInMemoryAndInTheFile()
    {
        var file = Path.GetTempFileName();
        var log = new DevLogBuffer { EchoToConsole = false };
        log.WriteToFile(file);

        log.Write("Link refused, not an absolute address: \u202egnp.exe\0\u001b[31m\nnext");
        log.Write("پیام\u200cها"); // A zero-width non-joiner belongs to Persian words and stays.
        log.Close();

        var expected = new[] { @"Link refused, not an absolute address: \u202egnp.exe\u0000\u001b[31m\u000anext", "پیام\u200cها" };
        Assert.Equal(expected, log.Lines);
        Assert.Equal(expected, File.ReadAllLines(file));
        File.Delete(file);
    }

    [Fact]
    public void ALogFileThatCannotBeWrittenIsReportedOnceAndDropped()
    {
        // Writes to this Linux device fail as if the disk were full; where it does not exist the
        // test ends here.
        if (!File.Exists("/dev/full")) return;
        var log = new DevLogBuffer { EchoToConsole = false };
        log.WriteToFile("/dev/full");

        log.Write("first");
        log.Write("second");
        log.Close();

        Assert.Equal("first", log.Lines[0]);
        Assert.StartsWith("log file /dev/full cannot be written (", log.Lines[1]);
        Assert.EndsWith("); going on without it", log.Lines[1]);
        Assert.Equal("second", log.Lines[2]);
        Assert.Equal(3, log.Lines.Count);
    }
}
