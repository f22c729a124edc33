using System.Numerics;
using Game.Common;
using Game.InGameMenu;
using Platform;
using Platform.Rendering;
using Platform.UI;
using Xunit;

namespace Game.Tests;

/// <summary>Photo mode from the city's in-game menu: nothing of the HUD shows, the camera circles the player, and leaving gives everything back.</summary>
public class PhotoModeTests : WorldTest
{
    private readonly GameRun _run = new GameRun().InScene(GameScenes.City);

    [Fact]
    public void PhotoModeHidesEveryHudCanvasStopsTheWorldCirclesThePlayerAndEscapeGivesItAllBack()
    {
        _run.Step();
        var shown = Canvas.drawn.Select(c => c.name).ToList();
        var camera = Camera.main;
        Assert.NotEmpty(shown);
        _run.Runner.Input.Tap(Key.Escape);
        _run.Step();
        _run.Runner.Input.Click("PhotoModeButton");
        _run.Step(2);

        var photo = GameRun.Find("OptionMenu").GetComponent<PhotoMode>()!;
        Assert.True(photo.Active);
        Assert.Empty(Canvas.drawn);
        Assert.Same(photo.PhotoCamera, Camera.main);
        Assert.Equal(0f, Time.timeScale);

        var player = GameObject.FindWithTag(Tags.Player)!.transform;
        var before = photo.PhotoCamera.transform.position;
        _run.Runner.Input.Hold(Key.Right);
        _run.Runner.Input.Hold(Key.E);
        _run.Step(200);
        Assert.NotEqual(before, photo.PhotoCamera.transform.position);
        Assert.Equal(PhotoMode.Furthest, Vector3.Distance(photo.PhotoCamera.transform.position, player.position + Vector3.UnitY), 2);
        _run.Runner.Input.Release(Key.Right);
        _run.Runner.Input.Release(Key.E);

        _run.Runner.Input.Tap(Key.Escape);
        _run.Step(2);
        Assert.False(photo.Active);
        Assert.Equal(shown.Order(), Canvas.drawn.Select(c => c.name).Order());
        Assert.Same(camera, Camera.main);
        Assert.Equal(1f, Time.timeScale);
        Assert.False(GameRun.Find("OptionMenu").transform.GetChild(0).gameObject.activeSelf);
    }
}
