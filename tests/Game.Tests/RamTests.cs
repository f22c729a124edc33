/*
 * Crashes two saloons on flat ground and compares their damage and the wanted stars that follow.
 * The constructor builds the shared scene: the player's car 20 m from a traffic car that carries a
 * RamReporter. Each crash test then gives one car a speed and steps the world until they have met.
 * The last test skips the world and calls the damage-sharing formula directly.
 */
using System.Numerics;
using Game.Cars;
using Game.Common;
using Game.Scenes;
using Platform;
using Platform.Vehicles;
using Xunit;

namespace Game.Tests;

/// <summary>A car driven into another: the rammed one takes the more damage, and ramming a car the police look after is an offence.</summary>
public class RamTests : WorldTest
{
    private readonly GameRun _run = new();
    private readonly VehicleController _player;
    private readonly VehicleController _other;

    public RamTests()
    {
        // _run is a field initialiser, so the world already exists when the ground and cars are
        // made here.
        SceneProps.Box("Ground", new Vector3(0f, -0.5f, 0f), new Vector3(400f, 1f, 400f), Color.grey);
        _player = CarTemplates.Saloon("Player", "بازیکن", Color.white, new Vector3(0f, 0f, 20f), Quaternion.Identity);
        _other = CarTemplates.Saloon("Traffic", "ماشین", Color.grey, Vector3.Zero, Quaternion.Identity);
        _other.gameObject.AddComponent<RamReporter>().Kind = Offence.RammedTraffic;
        VehicleRegistry.RegisterPlayerVehicle(_player);
        // Both roll free (nobody on the brakes) into whatever they meet.
        _player.canControl = _other.canControl = true;
        // Half a second lets both cars settle on the ground before a test gives one its speed.
        _run.StepSeconds(0.5f);
    }

    [Fact]
    public void ThePlayerRammingATrafficCarDamagesItMoreAndIsAnOffence()
    {
        // 70 km/h divided by 3.6 is about 19.4 m/s, so the gap of under 20 m closes well within
        // the 2.5 seconds stepped next.
        _player.rigid.velocity = _player.transform.forward * (70f / 3.6f);
        _run.StepSeconds(2.5f);
        Assert.True(_other.damage > 2f * _player.damage && _player.damage > 0f, $"rammed {_other.damage:F1}, rammer {_player.damage:F1} at {_player.transform.position} {_other.transform.position} v {_player.speed}");
        Assert.Equal(1, WantedLevel.Current.Stars);
    }

    [Fact]
    public void BeingRammedIsNoOffenceAndHurtsThePlayerMore()
    {
        // Both cars start out facing the same way, so a half turn points this one at the player.
        _other.transform.rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI);
        _run.Step(2);
        _other.rigid.velocity = _other.transform.forward * (70f / 3.6f);
        _run.StepSeconds(2.5f);
        Assert.True(_player.damage > 2f * _other.damage, $"player {_player.damage:F1}, rammer {_other.damage:F1}");
        Assert.Equal(0, WantedLevel.Current.Stars);
    }

    public static TheoryData<float, float, float> Shares() => new()
    {
        { 12f, 12f, 1f }, // head-on, equally fast
        { 0f, 0f, 1f },
    };

    [Theory]
    [MemberData(nameof(Shares))]
    public void CarsMeetingEquallyFastShareTheDamageAlike(float own, float other, float share)
    {
        var normal = Vector3.UnitZ; // from the other car towards this one
        // With 12 and 12 the velocities are -12 and +12 along Z, straight at each other. The row
        // of zeros checks that two standing cars also give 1. The final 3 is the number of
        // decimals compared.
        Assert.Equal(share, VehicleController.RamShare(-normal * own, normal * other, normal), 3);
    }
}
