using Platform;
using Platform.Animation;
using Platform.Audio;
using Platform.Rendering;
using Platform.UI;

namespace Samples;

/// <summary>The gallery's actions, bound to its buttons by the scene: quality row, info panel, click counter, paint and volume.</summary>
public sealed class GalleryController : Behaviour
{
    public Animator? infoPanel;
    public List<Image> qualityButtons = new();
    public Text? counterLabel;
    public Text? volumeLabel;
    public Image? swatch;
    public Renderer? carBody;
    public AudioSource? clicks;
    public int presses;

    /// <summary>Marks button i green and the others dark, as the settings rows do, and applies quality level 2i+1.</summary>
    public void SetQuality(int i)
    {
        foreach (var image in qualityButtons) image.color = new Color(0f, 0f, 0f, 43f / 255f);
        qualityButtons[i].color = new Color(0f, 1f, 0f, 0.7f);
        QualitySettings.SetQualityLevel(Math.Min(2 * i + 1, QualitySettings.names.Length - 1));
    }

    public void ToggleInfo() => infoPanel?.SetBool("Open", !infoPanel.GetBool("Open"));

    public void Press()
    {
        presses++;
        if (counterLabel != null) counterLabel.text = $"کلیک: {Persian.Digits(presses)}";
        clicks?.PlayOneShot(Resources.Load<AudioClip>("Sounds/BrowseTick"));
    }

    public void Paint(Color c)
    {
        if (swatch != null) swatch.color = c with { a = 1f };
        carBody?.material?.SetColor(PropertyNames.Color, c);
    }

    public void Volume(float db)
    {
        AudioMixer.Main.SetFloat(AudioMixer.MasterVolume, db);
        if (volumeLabel != null) volumeLabel.text = $"صدا: {Persian.Digits((int)MathF.Round(db))} دسی‌بل";
    }
}
