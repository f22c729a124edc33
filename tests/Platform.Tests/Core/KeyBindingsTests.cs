/*
 * Tests the mapping from physical keys to game keys: Fill asks a predicate which physical keys are
 * down and writes game keys into an InputState, Source names the key that feeds a game key, and
 * TakePressed hands over the latest new press once.
 */
using Xunit;

namespace Platform.Tests.Core;

public class KeyBindingsTests
{
    private static InputState Filled(KeyBindings bindings, params Key[] down)
    {
        var input = new InputState();
        bindings.Fill(input, k => down.Contains(k));
        return input;
    }

    [Fact]
    public void AGameKeyMovedToAnotherKeyIsPressedByItAndNoLongerByItsOwn()
    {
        var bindings = new KeyBindings();
        bindings.Bind(Key.W, Key.I);

        Assert.True(Filled(bindings, Key.I).GetKey(Key.W));
        Assert.False(Filled(bindings, Key.W).GetKey(Key.W));
        Assert.True(Filled(bindings, Key.S).GetKey(Key.S));
    }

    [Fact]
    public void BindingAKeyThatFeedsAnotherSwapsThem()
    {
        var bindings = new KeyBindings();
        // W takes D as its source, so D is given W's old one; no game key is left without a key.
        bindings.Bind(Key.W, Key.D);

        Assert.Equal((Key.D, Key.W), (bindings.Source(Key.W), bindings.Source(Key.D)));
        Assert.True(Filled(bindings, Key.W).GetKey(Key.D));

        bindings.Reset();
        Assert.Equal((Key.W, Key.D), (bindings.Source(Key.W), bindings.Source(Key.D)));
    }

    [Fact]
    public void TheKeyPressedLastIsTakenOnceAndAHeldKeyIsNotPressedAgain()
    {
        var bindings = new KeyBindings();
        var input = new InputState();
        bindings.Fill(input, k => k == Key.K);
        bindings.Fill(input, k => k == Key.K);

        Assert.Equal(Key.K, bindings.TakePressed());
        Assert.Null(bindings.TakePressed());
        // K has been down since the first Fill, so this is no new press and there is nothing to
        // take.
        bindings.Fill(input, k => k == Key.K);
        Assert.Null(bindings.TakePressed());
    }
}
