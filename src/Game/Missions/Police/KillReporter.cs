using Platform;

namespace Game.Missions.Police;

#pragma warning disable CS8981 // the scenes bind to this lower-case name
/// <summary>On each enemy: its death adds one kill to the scene's counter.</summary>
public sealed class KillReporter : Behaviour
#pragma warning restore CS8981
{
    public void ReportKill() => KillCounter.Instance.Kills++;
}
