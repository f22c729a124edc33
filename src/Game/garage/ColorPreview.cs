using Platform;
using Platform.Rendering;
using Platform.UI;

namespace Game;

/// <summary>
/// The colour picker page: the picked colour goes to the current car's rims (0), body (1) or decals (2). The
/// button of the chosen target, if the page has them, is lit in the accent colour.
/// </summary>
public sealed class ColorPreview : Behaviour
{
    public ColorPicker colorPicker = null!;
    public int SWTCH;
    /// <summary>The target buttons by target number.</summary>
    public List<Button> targets = new();

    public void changeint(int ywc)
    {
        SWTCH = ywc;
        for (var i = 0; i < targets.Count; i++) targets[i].image!.color = i == SWTCH ? UiTheme.Accent : UiTheme.ButtonFace;
    }

    protected override void Start()
    {
        colorPicker.onColorChanged.AddListener(OnColorChanged);
        changeint(SWTCH);
    }

    protected override void OnDestroy()
    {
        if (colorPicker != null) colorPicker.onColorChanged.RemoveListener(OnColorChanged);
    }

    public void OnColorChanged(Color picked)
    {
        var color = Color.HSVToRGB(colorPicker.H, colorPicker.S, colorPicker.V);
        var car = CurrentCar.Details;
        if (car == null) return;
        switch (SWTCH)
        {
            case 2: CarPaint.SetColor(car.BodyForPaint, PropertyNames.Decal1Color, color); break;
            case 1: CarPaint.SetMainColor(car.BodyForPaint, color); break;
            case 0: CarPaint.SetMainColor(car.Ring.gameObject, color); break;
        }
    }
}
