using Platform.UI;

namespace Game.Missions.Levels;

/// <summary>
/// Seconds as a whole number ("N0": halves round up) in a text ("{0}" alone by default), through the labels'
/// number path, so labels updated every frame allocate nothing once each second was shown.
/// </summary>
public sealed class SecondsText
{
    private readonly NumberTemplate _template;

    public SecondsText(string template = NumberTemplate.Mark) => _template = new NumberTemplate(template);

    public string Of(float seconds) => _template.Of((int)MathF.Round(seconds, MidpointRounding.AwayFromZero));
}
