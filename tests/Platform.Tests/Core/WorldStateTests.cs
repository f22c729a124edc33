/*
 * Checks that settings which look static belong to the current world, and that the current world
 * belongs to its thread. Settings() reads eight values into a tuple, ChangeSettings() alters them
 * all, and Defaults is what a fresh world must show. One test replaces the world on the same
 * thread, the other runs a second world on another thread.
 */
using Platform.Audio;
using Platform.Rendering;
using Platform.Storage;
using Platform.UI;
using Platform.Vehicles;
using Platform.Window;
using Xunit;

namespace Platform.Tests.Core;

public class WorldStateTests : WorldTest
{
    private static (int quality, float drawDistance, bool marks, bool noParticles, float volume, Color gui, int screenWidth, bool fullScreen) Settings()
    {
        AudioMixer.Main.GetFloat(AudioMixer.MasterVolume, out var db);
        return (QualitySettings.GetQualityLevel(), QualitySettings.drawDistance, VehicleSettings.skidmarks,
            VehicleSettings.noParticles, db, GUI.color, Screen.width, DisplaySettings.fullScreen);
    }

    /// <summary>
    /// Each value set here differs from its default, so a setting that leaks into another world
    /// shows up in the comparison.
    /// </summary>
    private static void ChangeSettings()
    {
        QualitySettings.SetQualityLevel(0);
        QualitySettings.drawDistance = 2f;
        VehicleSettings.skidmarks = false;
        VehicleSettings.noParticles = true;
        AudioMixer.Main.SetFloat(AudioMixer.MasterVolume, -30f);
        GUI.color = Color.red;
        Screen.width = 640;
        DisplaySettings.fullScreen = true;
    }

    /// <summary>
    /// Compared with the result of Settings() by position, so both must keep the same order.
    /// </summary>
    private static readonly (int, float, bool, bool, float, Color, int, bool) Defaults = (3, 1f, true, false, 0f, Color.white, 1280, false);

    [Fact]
    public void SettingsTheGameChangesBelongToTheirWorldAndANewWorldStartsFromTheDefaults()
    {
        World.Create();
        Assert.Equal(Defaults, Settings());
        ChangeSettings();
        Assert.Equal((0, 2f, false, true, -30f, Color.red, 640, true), Settings());

        World.Create();
        Assert.Equal(Defaults, Settings());
    }

    [Fact]
    public void AWorldOnAnotherThreadIsThatThreadsOwnWithItsOwnSavedState()
    {
        var here = World.Create();
        SavedState.SetInt("Money", 10);
        World? there = null;
        var seenThere = Defaults;
        // Neither starting value matches what is asserted later, so the checks fail if the thread
        // does not fill them in.
        var moneyThere = -1;
        var thread = new Thread(() =>
        {
            there = World.Create();
            moneyThere = SavedState.GetInt("Money");
            SavedState.SetInt("Money", 99);
            ChangeSettings();
            Time.timeScale = 0.5f;
            seenThere = Settings();
        });
        thread.Start();
        // The captured variables are read after the join. The asserts stay on this thread because
        // an exception on a bare thread would end the process instead of failing the test.
        thread.Join();

        Assert.NotSame(here, there);
        Assert.Equal(0, moneyThere);
        Assert.Equal((0, 2f, false, true, -30f, Color.red, 640, true), seenThere);
        Assert.Same(here, World.Current);
        Assert.Equal(Defaults, Settings());
        Assert.Equal((10, 1f), (SavedState.GetInt("Money"), Time.timeScale));
        SavedState.Close();
    }
}
