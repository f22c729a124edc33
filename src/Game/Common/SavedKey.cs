using Platform.Storage;

namespace Game.Common;

/// <summary>A saved integer under a fixed key, with what a reader gets while the key is absent.</summary>
public readonly record struct IntKey(string Text, int Absent = 0)
{
    public bool IsSet => SavedState.HasKey(Text);
    public int Read() => SavedState.GetInt(Text, Absent);
    public void Write(int value) => SavedState.SetInt(Text, value);
}

/// <summary>A saved float under a fixed key, with what a reader gets while the key is absent.</summary>
public readonly record struct FloatKey(string Text, float Absent = 0f)
{
    public bool IsSet => SavedState.HasKey(Text);
    public float Read() => SavedState.GetFloat(Text, Absent);
    public void Write(float value) => SavedState.SetFloat(Text, value);
}

/// <summary>A per-car integer: the car object's name joined to the suffix, without a separator.</summary>
public readonly record struct IntSuffix(string Text)
{
    public IntKey For(string vehicleName) => new(vehicleName + Text);
}

/// <summary>A per-car float: the car object's name joined to the suffix, without a separator.</summary>
public readonly record struct FloatSuffix(string Text)
{
    public FloatKey For(string vehicleName) => new(vehicleName + Text);
}
