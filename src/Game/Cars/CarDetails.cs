using Platform;
using Platform.Rendering;

namespace Game.Cars;

/// <summary>
/// On the root of every drivable car: what the garage, the paint and part screens, the missions and the
/// siren button may change on this car. Set on the template; nothing writes it at run time. In every
/// variant list entry 0 is the stock part, active on the template, and the others are inactive.
/// </summary>
public sealed class CarDetails : Behaviour
{
    /// <summary>The badge shown in the garage.</summary>
    public Sprite? Badge;
    /// <summary>The display name shown in the garage.</summary>
    public string DisplayName = "";
    public float PowerRating;
    public float SpeedRating;
    public float BrakeRating;
    /// <summary>Seated passenger figures, by passenger model number.</summary>
    public List<GameObject> SeatedPassengers = new();
    /// <summary>The cargo shown during a transfer.</summary>
    public GameObject? Cargo;
    /// <summary>The direction arrow over the car.</summary>
    public GameObject? GuideArrow;
    /// <summary>Rim variants of each wheel; entry i of the four lists together is rim style i.</summary>
    public List<GameObject> FL = new();
    public List<GameObject> FR = new();
    public List<GameObject> RR = new();
    public List<GameObject> RL = new();
    public List<GameObject> Spoilers = new();
    public List<SpriteRenderer> WindowDecalSlots = new();
    /// <summary>The root under which every rim renderer lies.</summary>
    public Transform RimRoot = null!;
    /// <summary>The painted body: the renderers on and under it take the body colour, decals and dirt.</summary>
    public GameObject PaintedBody = null!;
    /// <summary>Roof variants; entries 9 and 10 carry sirens.</summary>
    public List<GameObject> Roofs = new();
    public List<GameObject> Hoods = new();
    public List<GameObject> Exhausts = new();
    public List<GameObject> SteeringCovers = new();
    /// <summary>Held on the template; nothing reads it.</summary>
    public List<GameObject> BokselBand = new();
    public GameObject? Siren1;
    public GameObject? Siren2;
    /// <summary>Held on the template; nothing reads it.</summary>
    public Renderer? Glass;
}
