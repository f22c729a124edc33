/*
 * Checks that a failing log file costs no lines in memory: writes to Linux's /dev/full fail for
 * lack of space, so one notice follows "first", and "second" adds none.
 */
namespace Platform.Tests.Core;

public class DevLogTests
{
    [Fact]
    public void ALogFileThatCannotBeWrittenIsReportedOnceAndDropped()
    {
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
