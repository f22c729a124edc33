namespace Platform.UI;

/// <summary>
/// How the current world's labels read. Right to left by default (Persian): a label's alignment is taken as
/// given. Left to right mirrors it (right-aligned lines start at the left) and orders each line's runs from
/// the left. The digits are those every number of a label is shown in (<see cref="NumberStrings"/>), Persian
/// unless the game asks for Latin ones.
/// </summary>
public static class Reading
{
    /// <summary>Lines run left to right, and labels' alignments are mirrored.</summary>
    public static bool leftToRight
    {
        get => UiWorld.Current.LeftToRight;
        set => UiWorld.Current.LeftToRight = value;
    }

    /// <summary>Numbers show in Persian digits (۰-۹) with the Persian thousands separator, else in Latin ones with ",".</summary>
    public static bool persianDigits
    {
        get => UiWorld.Current.PersianDigits;
        set => UiWorld.Current.PersianDigits = value;
    }

    /// <summary>The alignment a label of the given alignment is drawn with in the current direction.</summary>
    public static TextAlign Drawn(TextAlign align) => !leftToRight ? align : align switch
    {
        TextAlign.Right => TextAlign.Left,
        TextAlign.Left => TextAlign.Right,
        _ => align,
    };
}
