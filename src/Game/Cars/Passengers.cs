using Platform;

namespace Game.Cars;

/// <summary>The taxi's passenger models, told apart by their shirts; the model number indexes this list.</summary>
public static class Passengers
{
    public static readonly Color[] Shirts =
    {
        new(0.85f, 0.2f, 0.2f), new(0.2f, 0.65f, 0.3f), new(0.9f, 0.75f, 0.15f), new(0.55f, 0.3f, 0.7f),
    };
}
