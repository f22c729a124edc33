namespace Game.Settings;

/// <summary>The volume slider's range, in the mixer's decibels: silent at the left end, full at the right.</summary>
public static class VolumeRange
{
    public const float Min = -80f;
    public const float Max = 0f;
}
