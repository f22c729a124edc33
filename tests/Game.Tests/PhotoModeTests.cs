/*
 * Plays the city scene through scripted key presses and clicks, and checks what entering and
 * leaving photo mode does to the screen, camera and clock. Both tests enter through
 * EnterFromTheMenu, which returns the PhotoMode component on the OptionMenu object. The first
 * records the HUD, screen mode and camera beforehand and compares them after Escape; the second
 * loses the window's focus in between.
 */
using System.Numerics;
using Game.Common;
using Game.InGameMenu;
using Platform;
using Platform.Rendering;
using Platform.UI;
using Xunit;

namespace Game.Tests;

/// <summary>
/// Photo mode from the city's in-game menu is a screen mode: no HUD group shows, the free camera circles the
/// player, the screenshot key stays, and leaving goes back to play as it was, not to the menu.
/// </summary>
public class PhotoModeTests : WorldTest
{
    private readonly GameRun _run = new GameRun().InScene(GameScenes.City);

    /// <summary>
    /// Sorted by name, so two lists compare equal whatever order the elements were drawn in.
    /// </summary>
    private static List<string> Shown() => UiDump.Shown(1280, 720).Select(e => e.Name).Order().ToList();

    private PhotoMode EnterFromTheMenu()
    {
        _run.Runner.Input.Tap(Key.Escape);
        // The menu has to be open before its button can be clicked, so the key gets a frame of its
        // own.
        _run.Step();
        _run.Runner.Input.Click("PhotoModeButton");
        _run.Step(2);
        return GameRun.Find("OptionMenu").GetComponent<PhotoMode>()!;
    }

    private static bool MenuOpen => GameRun.Find("OptionMenu").GetComponent<InGameOptions>()!.IsOpen;

    [Fact]
    public void PhotoModeShowsNoHudGroupCirclesThePlayerAndLeavingRestoresTheScreenAsItWas()
    {
        _run.Step();
        var shown = Shown();
        var mode = ScreenModes.CurrentName;
        var camera = Camera.main;
        // With nothing on screen to begin with, the checks for an empty and a restored screen
        // would prove nothing.
        Assert.NotEmpty(shown);

        var photo = EnterFromTheMenu();
        Assert.True(photo.Active);
        Assert.Equal(nameof(ScreenMode.Photo), ScreenModes.CurrentName);
        Assert.All(Enum.GetValues<HudGroup>(), group => Assert.False(ScreenState.Current.Lets(group), $"{group} shows in photo mode"));
        Assert.Empty(Shown());
        // No button answers a key, so Escape is photo mode's alone; the screenshot key stays.
        Assert.Empty(UiDump.Keyed());
        Assert.True(GameRun.Find("TakeAPic").GetComponent<ScreenshotKey>()!.isActiveAndEnabled);
        Assert.Same(photo.PhotoCamera, Camera.main);
        Assert.Equal(0f, Time.timeScale);

        var player = GameObject.FindWithTag(Tags.Player)!.transform;
        var before = photo.PhotoCamera.transform.position;
        _run.Runner.Input.Hold(Key.Right);
        _run.Runner.Input.Hold(Key.E);
        _run.Step(200);
        Assert.NotEqual(before, photo.PhotoCamera.transform.position);
        // The distance is taken from a point one metre above the player's position and compared to
        // two decimals; 200 frames on the keys must end exactly at the limit.
        Assert.Equal(PhotoMode.Furthest, Vector3.Distance(photo.PhotoCamera.transform.position, player.position + Vector3.UnitY), 2);
        _run.Runner.Input.Release(Key.Right);
        _run.Runner.Input.Release(Key.E);

        _run.Runner.Input.Tap(Key.Escape);
        _run.Step(3);
        Assert.False(photo.Active);
        Assert.False(MenuOpen, "leaving photo mode should go back to play, not to the menu");
        Assert.Equal(mode, ScreenModes.CurrentName);
        Assert.Equal(shown, Shown());
        Assert.Same(camera, Camera.main);
        Assert.Equal(1f, Time.timeScale);

        // The menu's key works again.
        _run.Runner.Input.Tap(Key.Escape);
        _run.Step();
        Assert.True(MenuOpen);
    }

    [Fact]
    public void LosingTheFocusInPhotoModeOpensNoMenuBehindIt()
    {
        _run.Step();
        var photo = EnterFromTheMenu();
        _run.Runner.Input.SetFocus(false);
        _run.Step(2);
        _run.Runner.Input.SetFocus(true);
        _run.Runner.Input.Tap(Key.Escape);
        // One Escape has to be enough: a menu opened by the lost focus would still show here.
        _run.Step(2);
        Assert.False(photo.Active);
        Assert.False(MenuOpen);
        Assert.Equal(1f, Time.timeScale);
    }
}
