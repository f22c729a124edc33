using Platform;
using Xunit;

namespace TestSupport;

/// <summary>
/// Base of every test class that runs a world: when a test ends, the current world must hold no behaviour
/// errors, so no component can throw unseen. A test that provokes errors on purpose takes them with
/// <see cref="World.TakeErrors"/> and asserts on them. The errors are taken either way, so a failure is
/// reported once, by the test that caused it. The current world is one per thread, so a test must end on the
/// thread it began on, as xunit runs a test that does not await.
/// </summary>
public abstract class WorldTest : IDisposable
{
    private readonly int _thread = Environment.CurrentManagedThreadId;

    public void Dispose()
    {
        Assert.True(Environment.CurrentManagedThreadId == _thread, "the test ended on another thread than it began on, so it no longer sees its world");
        var world = World.Current;
        var dropped = world.ErrorsDropped;
        var errors = world.TakeErrors();
        if (errors.Count > 0)
            Assert.Fail($"the test left {errors.Count + dropped} behaviour error(s) in the world:{Environment.NewLine}{string.Join(Environment.NewLine, errors)}");
    }
}
