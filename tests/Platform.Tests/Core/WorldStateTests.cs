/*
 * Proves that quality, vehicle, audio and GUI settings live in the current world, by changing them
 * in one world and reading them again in the next.
 */
using Platform.Audio;
using Platform.Rendering;
using Platform.UI;
using Platform.Vehicles;
using Xunit;

namespace Platform.Tests.Core;

public class WorldStateTests : WorldTest
{
    private static (int quality, float drawDistance, bool marks, bool noParticles, float volume, Color gui) Settings()
    {
        AudioMixer.Main.GetFloat(AudioMixer.MasterVolume, out var db);
        return (QualitySettings.GetQualityLevel(), QualitySettings.drawDistance, VehicleSettings.skidmarks,
            VehicleSettings.noParticles, db, GUI.color);
    }

    [Fact]
    public void SettingsTheGameChangesBelongToTheirWorldAndANewWorldStartsFromTheDefaults()
    {
        World.Create();
        var defaults = Settings();
        QualitySettings.SetQualityLevel(0);
        QualitySettings.drawDistance = 2f;
        VehicleSettings.skidmarks = false;
        VehicleSettings.noParticles = true;
        AudioMixer.Main.SetFloat(AudioMixer.MasterVolume, -30f);
        GUI.color = Color.red;
        var changed = Settings();
        // Shows that the writes took effect; otherwise the comparison with the defaults below
        // would pass without proving anything.
        Assert.Equal((0, 2f, false, true, -30f, Color.red), changed);

        World.Create();
        Assert.Equal(defaults, Settings());
        // Pins the actual default values, since two equal readings alone could both be wrong.
        Assert.Equal((3, 1f, true, false, 0f, Color.white), defaults);
    }
}
