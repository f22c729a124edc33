using Platform;

namespace Game.Missions.Police;

/// <summary>On each enemy: its death adds one kill to the scene's counter.</summary>
public sealed class KillReporter : Behaviour
{
    public void ReportKill() => KillCounter.Instance.Kills++;
}
