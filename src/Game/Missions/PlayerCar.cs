using Game.Cars;
using Game.Common;
using Platform;

namespace Game.Missions;

/// <summary>The driven car's arrow that the city's jobs point at their targets.</summary>
public static class PlayerCar
{
    /// <summary>Shows the car's arrow pointing at the target.</summary>
    public static void PointAt(CarDetails details, Transform target)
    {
        if (details.GuideArrow == null) return;
        details.GuideArrow.SetActive(true);
        details.GuideArrow.GetComponent<LookAtTarget>()!.Target = target;
    }
}
