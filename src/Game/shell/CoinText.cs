using System.Globalization;

namespace Game;

/// <summary>A balance in decimal, rebuilt only when the balance changes so that labels updated every frame allocate nothing.</summary>
public sealed class CoinText
{
    private int _value;
    private string _text = "0";

    public string Of(int value)
    {
        if (value != _value)
        {
            _value = value;
            _text = value.ToString(CultureInfo.InvariantCulture);
        }
        return _text;
    }
}
