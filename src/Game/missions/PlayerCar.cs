using Platform;

namespace Game;

/// <summary>The driven car's arrow that the city's jobs point at their targets.</summary>
public static class PlayerCar
{
    /// <summary>Shows the car's arrow pointing at the target.</summary>
    public static void PointAt(CustomizeCarDetails details, Transform target)
    {
        if (details.flash == null) return;
        details.flash.SetActive(true);
        details.flash.GetComponent<LoockAt>()!._Y = target;
    }
}
