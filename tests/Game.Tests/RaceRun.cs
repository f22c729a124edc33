using System.Numerics;
using Game.Common;
using Game.Missions.Race;
using Platform;
using Platform.Vehicles;

namespace Game.Tests;

/// <summary>A race level opened in a fresh world, with ways to move the cars through its gates.</summary>
internal sealed class RaceRun
{
    public GameRun Run { get; } = new();

    public RaceRun(int level = 0, Action? beforeLoad = null)
    {
        SavedKeys.RaceLevel.Write(level);
        beforeLoad?.Invoke();
        Run.InScene(GameScenes.Race);
        Run.Step();
    }

    public static RaceManager Manager => RaceManager.Instance;
    public static RaceScreen Screen => RaceScreen.Instance;
    public static VehicleController Player => GameObject.FindWithTag(GameTags.PlayerSpawned)!.GetComponent<VehicleController>()!;
    public static VehicleController Opponent => Manager.Opponent;
    public static CheckpointChain Chain => UnityFind<CheckpointChain>();
    public static RaceFinishLine Finish => UnityFind<RaceFinishLine>();

    private static T UnityFind<T>() where T : Behaviour =>
        Manager.transform.parent!.GetComponentInChildren<T>(includeInactive: true)!;

    /// <summary>Past the countdown, racing.</summary>
    public RaceRun Started()
    {
        Run.StepSeconds(6f);
        return this;
    }

    /// <summary>Puts the car in the gate's volume, then well past it, a few fixed steps each.</summary>
    public void DriveThrough(VehicleController car, Transform gate)
    {
        Place(car, gate.position, gate.rotation);
        Place(car, gate.position + gate.forward * 12f, gate.rotation);
    }

    public void Place(VehicleController car, Vector3 at, Quaternion heading)
    {
        VehicleRegistry.TransportVehicle(car, at + new Vector3(0f, 0.1f, 0f), heading);
        Run.Step(3);
    }

    /// <summary>The player's car through every checkpoint in order.</summary>
    public void PassAllCheckpoints()
    {
        var chain = Chain;
        while (!chain.AtFinish) DriveThrough(Player, chain.Checkpoints[chain.CurrentIndex].transform);
    }
}
