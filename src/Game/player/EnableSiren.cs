using Platform;
using Platform.Audio;
using Platform.Vehicles;

namespace Game;

/// <summary>The siren button: switches the lights and sound of the driven car's sirens on and off.</summary>
public sealed class EnableSiren : Behaviour
{
    /// <summary>The sirens are on.</summary>
    public bool pmc;
    /// <summary>Set in the scene; nothing reads them.</summary>
    public int one, two;

    /// <summary>
    /// Turns the active sirens of the driven car over and flips <see cref="pmc"/>; a car without
    /// customisation details (or no car) is left alone and the switch keeps its state.
    /// </summary>
    public void asdasd()
    {
        var details = CurrentCar.Details;
        if (details == null) return;
        Switch(details.Siren1);
        Switch(details.Siren2);
        pmc = !pmc;
    }

    private void Switch(GameObject? siren)
    {
        // Only a siren on the roof the car wears: the other light bar waits unseen.
        if (siren == null || !siren.activeInHierarchy) return;
        var sound = siren.GetComponent<AudioSource>();
        siren.GetComponent<VehicleSiren>()!.sirenMode = pmc ? SirenMode.Off : SirenMode.On;
        if (sound == null) return;
        if (pmc) sound.Stop();
        else sound.Play();
    }
}
