using Platform;
using Platform.Rendering;
using Platform.UI;

namespace Game;

/// <summary>A row of quality buttons: button i sets engine quality level i for this run and turns white, the rest grey.</summary>
public sealed class SetQualityLevel : Behaviour
{
    public static readonly Color Chosen = Color.white;
    public static readonly Color NotChosen = new(0.5f, 0.5f, 0.5f, 1f);

    public List<Image> img = new();

    /// <summary>A level the engine does not have changes nothing.</summary>
    public void setqualitylevel(int i)
    {
        if (!GameSettings.InRange(i, Math.Min(img.Count, GameSettings.QualityLevels))) return;
        foreach (var image in img) image.color = NotChosen;
        QualitySettings.SetQualityLevel(i);
        img[i].color = Chosen;
    }
}
