using Game.Cars;
using Platform;
using Platform.Rendering;
using Platform.UI;

namespace Game.Garage;

/// <summary>
/// The colour picker page: the picked colour goes to the current car's rims (0), body (1) or decals (2). The
/// button of the chosen target, if the page has them, is lit in the accent colour.
/// </summary>
public sealed class ColorPickerPage : Behaviour
{
    public ColorPicker colorPicker = null!;
    public int Target;
    /// <summary>The target buttons by target number.</summary>
    public List<Button> TargetButtons = new();

    public void ChooseTarget(int ywc)
    {
        Target = ywc;
        for (var i = 0; i < TargetButtons.Count; i++) TargetButtons[i].image!.color = i == Target ? UiTheme.Accent : UiTheme.ButtonFace;
    }

    protected override void Start()
    {
        colorPicker.onColorChanged.AddListener(OnColorChanged);
        ChooseTarget(Target);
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
        switch (Target)
        {
            case 2: CarPaint.SetColor(car.PaintedBody, PropertyNames.Decal1Color, color); break;
            case 1: CarPaint.SetMainColor(car.PaintedBody, color); break;
            case 0: CarPaint.SetMainColor(car.RimRoot.gameObject, color); break;
        }
    }
}
