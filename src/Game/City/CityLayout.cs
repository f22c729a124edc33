using Game.Common;
using Platform;
using System.Numerics;

namespace Game.City;

/// <summary>
/// The city's plan, the same along X and Z: the centre lines of its roads (a ring road round the edge,
/// two avenues, streets between), how wide each is and how many lanes it carries each way, and the
/// districts its blocks belong to. Streets keep a parking strip beside their one lane each way.
/// </summary>
public static class CityLayout
{
    public enum RoadKind { Street, Avenue, Ring }

    public const float LaneWidth = 3.5f;
    public const float StreetWidth = 12f;
    public const float WideRoadWidth = 16f;
    public const float KerbHeight = 0.15f;

    /// <summary>Where the ring road runs round the built-up square.</summary>
    public const float RingLine = 440f;

    /// <summary>Half the size of the ground inside the boundary wall.</summary>
    public const float Extent = 475f;

    /// <summary>Where a parked car stands from a street's centre line: in its parking strip.</summary>
    public const float ParkingOffset = 4.9f;

    public static readonly (float at, RoadKind kind)[] Lines =
    {
        (-RingLine, RoadKind.Ring), (-320f, RoadKind.Street), (-200f, RoadKind.Avenue), (-120f, RoadKind.Street),
        (-40f, RoadKind.Street), (0f, RoadKind.Street), (40f, RoadKind.Street), (120f, RoadKind.Street),
        (200f, RoadKind.Avenue), (320f, RoadKind.Street), (RingLine, RoadKind.Ring),
    };

    public static float Width(RoadKind kind) => kind == RoadKind.Street ? StreetWidth : WideRoadWidth;

    public static int LanesEachWay(RoadKind kind) => kind == RoadKind.Street ? 1 : 2;

    public enum District { Downtown, Midtown, Residential, Park, Industrial }

    /// <summary>Names of the districts in the current language, as the map and the jobs show them.</summary>
    public static string DisplayName(District d) => d switch
    {
        District.Downtown => Texts.Of("District.Downtown"),
        District.Midtown => Texts.Of("District.Midtown"),
        District.Residential => Texts.Of("District.Residential"),
        District.Park => Texts.Of("District.Park"),
        _ => Texts.Of("District.Industrial"),
    };

    /// <summary>The district of a point: downtown in the middle, homes to the west, the park north-east, industry south-east.</summary>
    public static District DistrictAt(float x, float z)
    {
        if (MathF.Abs(x) <= 120f && MathF.Abs(z) <= 120f) return District.Downtown;
        if (x < -120f) return District.Residential;
        if (x > 120f && z < -120f) return District.Park;
        if (x > 120f && z > 120f) return District.Industrial;
        return District.Midtown;
    }

    /// <summary>The rectangles of the districts (min and max corners on the ground), for the map and the jobs.</summary>
    public static IEnumerable<(District district, Vector2 min, Vector2 max)> DistrictAreas()
    {
        const float e = 440f, c = 120f;
        yield return (District.Downtown, new(-c, -c), new(c, c));
        yield return (District.Residential, new(-e, -e), new(-c, e));
        yield return (District.Park, new(c, -e), new(e, -c));
        yield return (District.Industrial, new(c, c), new(e, e));
        yield return (District.Midtown, new(c, -c), new(e, c));
        yield return (District.Midtown, new(-c, -e), new(c, -c));
        yield return (District.Midtown, new(-c, c), new(c, e));
    }

    /// <summary>The blocks between the roads, from one road's kerb to the next, as (min, max) along one axis.</summary>
    public static List<(float min, float max)> Spans()
    {
        var spans = new List<(float min, float max)>();
        for (var i = 0; i + 1 < Lines.Length; i++)
            spans.Add((Lines[i].at + Width(Lines[i].kind) / 2f, Lines[i + 1].at - Width(Lines[i + 1].kind) / 2f));
        return spans;
    }
}
