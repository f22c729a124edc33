using System.Globalization;

namespace Game.Missions.Levels;

/// <summary>
/// Seconds as a whole number ("N0": halves round up) after a fixed prefix, rebuilt only when the number
/// changes, so labels updated every frame allocate nothing.
/// </summary>
public sealed class SecondsText
{
    private readonly string _prefix;
    private int _shown = int.MinValue;
    private string _text = "";

    public SecondsText(string prefix = "") => _prefix = prefix;

    public string Of(float seconds)
    {
        var whole = (int)MathF.Round(seconds, MidpointRounding.AwayFromZero);
        if (whole != _shown)
        {
            _shown = whole;
            _text = _prefix + whole.ToString(CultureInfo.InvariantCulture);
        }
        return _text;
    }
}
