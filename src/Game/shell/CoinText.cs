using System.Globalization;

namespace Game;

/// <summary>
/// A whole number as text in a format (plain decimal unless told), rebuilt only when the number changes so
/// that labels updated every frame allocate nothing.
/// </summary>
public sealed class CoinText
{
    private readonly string _format;
    private int _value;
    private string _text;

    public CoinText(string format = "0")
    {
        _format = format;
        _text = 0.ToString(format, CultureInfo.InvariantCulture);
    }

    public string Of(int value)
    {
        if (value != _value)
        {
            _value = value;
            _text = value.ToString(_format, CultureInfo.InvariantCulture);
        }
        return _text;
    }
}
