using System.Numerics;
using Game.Common;
using Platform;

namespace Game.City;

/// <summary>A noise on the street people turn from: a horn, or a crash.</summary>
public readonly record struct StreetAlarm(int Number, Vector3 Where, float Reach, float Time, bool Crash);

/// <summary>
/// The last few horns and crashes in the current world, numbered in order, so each walker can tell the ones
/// it has not heard yet from the ones it has.
/// </summary>
public static class StreetAlarms
{
    public const float HornReach = 25f;
    public const float CrashReach = 30f;
    private const int Kept = 8;

    private sealed class Ring
    {
        public readonly StreetAlarm[] Alarms = new StreetAlarm[Kept];
        public int Count;
    }

    private static readonly PerWorld<Ring> Heard = new(() => new Ring());

    public static void Horn(Vector3 where) => Raise(where, HornReach, crash: false);

    public static void Crash(Vector3 where) => Raise(where, CrashReach, crash: true);

    private static void Raise(Vector3 where, float reach, bool crash)
    {
        var ring = Heard.Current;
        ring.Count++;
        ring.Alarms[ring.Count % Kept] = new StreetAlarm(ring.Count, where, reach, Time.time, crash);
    }

    /// <summary>The number of the latest alarm; 0 before any.</summary>
    public static int Latest => Heard.Current.Count;

    /// <summary>The alarm of a number, if it is still kept.</summary>
    public static bool TryGet(int number, out StreetAlarm alarm)
    {
        var ring = Heard.Current;
        alarm = ring.Alarms[number % Kept];
        return number > 0 && number <= ring.Count && alarm.Number == number;
    }
}
