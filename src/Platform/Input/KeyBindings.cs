namespace Platform;

/// <summary>
/// Which keyboard key stands for which key the game reads, for one world: the player can move an action
/// (the game's W, say) to another key. Each key the game reads has one source key; binding a key that
/// already feeds another swaps the two, so no key is lost. The window fills the input through it, and it
/// remembers the key last pressed, for a screen that waits for one. Scripted input is not rebound.
/// </summary>
public sealed class KeyBindings
{
    private static readonly int KeyCount = Enum.GetValues<Key>().Length;

    private readonly Key[] _source = Enumerable.Range(0, KeyCount).Select(k => (Key)k).ToArray();
    private readonly bool[] _before = new bool[KeyCount];
    private Key? _pressed;

    /// <summary>The keyboard key that presses the game's key.</summary>
    public Key Source(Key key) => _source[(int)key];

    /// <summary>The game's key now comes from the keyboard key; the key that came from it takes the old source.</summary>
    public void Bind(Key key, Key source)
    {
        var other = Array.IndexOf(_source, source);
        _source[other] = _source[(int)key];
        _source[(int)key] = source;
    }

    /// <summary>Every key from itself again.</summary>
    public void Reset()
    {
        for (var i = 0; i < KeyCount; i++) _source[i] = (Key)i;
    }

    /// <summary>The keyboard key pressed since the last call, once, or none.</summary>
    public Key? TakePressed()
    {
        var key = _pressed;
        _pressed = null;
        return key;
    }

    /// <summary>Sets every key of the input from its source on the keyboard, and notes a key newly pressed.</summary>
    public void Fill(InputState input, Func<Key, bool> keyboardDown)
    {
        for (var i = 0; i < KeyCount; i++)
        {
            var down = keyboardDown((Key)i);
            if (down && !_before[i] && (Key)i != Key.None) _pressed = (Key)i;
            _before[i] = down;
        }
        for (var i = 0; i < KeyCount; i++) input.SetKey((Key)i, _before[(int)_source[i]]);
    }
}
