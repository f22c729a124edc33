using Game.Common;
using Platform;
using Platform.Rendering;
using Platform.UI;

namespace Game.Settings;

/// <summary>
/// A row of quality buttons: button i sets engine quality level i for this run and turns white, the rest
/// grey. It starts with the level in use marked.
/// </summary>
public sealed class QuickQualityRow : Behaviour
{
    public static readonly Color Chosen = Color.white;
    public static readonly Color NotChosen = new(0.5f, 0.5f, 0.5f, 1f);

    public List<Image> ButtonImages = new();

    protected override void Start() => Mark(QualitySettings.GetQualityLevel());

    /// <summary>A level the engine does not have changes nothing.</summary>
    public void SetLevel(int i)
    {
        if (!Mark(i)) return;
        QualitySettings.SetQualityLevel(i);
    }

    private bool Mark(int i)
    {
        if (!GameSettings.InRange(i, Math.Min(ButtonImages.Count, GameSettings.QualityLevels))) return false;
        foreach (var image in ButtonImages) image.color = NotChosen;
        ButtonImages[i].color = Chosen;
        return true;
    }
}
