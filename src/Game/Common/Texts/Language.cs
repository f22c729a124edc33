namespace Game.Common;

/// <summary>The languages the game's texts are in; the number is the one stored under "SetLanguage".</summary>
public enum Language
{
    /// <summary>The first language: right to left, Persian digits.</summary>
    Persian,
    /// <summary>Left to right, Latin digits.</summary>
    English,
}
