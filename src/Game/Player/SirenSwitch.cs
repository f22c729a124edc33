using Game.Cars;
using Platform;
using Platform.Audio;
using Platform.Vehicles;

namespace Game.Player;

/// <summary>The siren button: switches the lights and sound of the driven car's sirens on and off.</summary>
public sealed class SirenSwitch : Behaviour
{
    /// <summary>The sirens are on.</summary>
    public bool SirensOn;
    /// <summary>Set in the scene; nothing reads them.</summary>
    public int one, two;

    /// <summary>
    /// Turns the active sirens of the driven car over and flips <see cref="SirensOn"/>; a car without
    /// customisation details (or no car) is left alone and the switch keeps its state.
    /// </summary>
    public void Toggle()
    {
        var details = CurrentCar.Details;
        if (details == null) return;
        SwitchSiren(details.Siren1);
        SwitchSiren(details.Siren2);
        SirensOn = !SirensOn;
    }

    private void SwitchSiren(GameObject? siren)
    {
        // Only a siren on the roof the car wears: the other light bar waits unseen.
        if (siren == null || !siren.activeInHierarchy) return;
        var sound = siren.GetComponent<AudioSource>();
        siren.GetComponent<VehicleSiren>()!.sirenMode = SirensOn ? SirenMode.Off : SirenMode.On;
        if (sound == null) return;
        if (SirensOn) sound.Stop();
        else sound.Play();
    }
}
