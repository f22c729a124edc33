using Platform;
using Platform.UI;

namespace Game;

/// <summary>
/// The race screen's objects, for the components that come with the level. It registers as it wakes, so it
/// is there before any of them starts; a second one in the scene removes its own object.
/// </summary>
public sealed class WhenTheGameBeginRace : Behaviour
{
    public static WhenTheGameBeginRace ins = null!;

    /// <summary>The end panel with its lose and win parts and the result text.</summary>
    public GameObject menu = null!;
    public GameObject lose = null!;
    public GameObject win = null!;
    public Text natij = null!;
    /// <summary>The countdown, checkpoints-left and coin texts.</summary>
    public Text startt = null!;
    public Text timer = null!;
    public Text money = null!;
    public Button Agomenubtn = null!;
    public Button Agomenubtn1 = null!;
    public Button Anextlevele = null!;
    public Button Arestartscenee = null!;

    protected override void Awake()
    {
        if (ins != null) Destroy(gameObject);
        else ins = this;
    }
}
