using Platform;

namespace Game.Common;

/// <summary>
/// The arrow keys that step through a list on screen (the garage's cars, a catalogue's parts) as the list
/// reads: onwards is to the left in Persian and to the right in English, where the button sits.
/// </summary>
public static class ReadingKeys
{
    public static Key Onwards => Texts.Current == Language.English ? Key.Right : Key.Left;

    public static Key Back => Texts.Current == Language.English ? Key.Left : Key.Right;
}
