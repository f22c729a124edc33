namespace Platform.Window;

/// <summary>The display mode one world asks for (see <see cref="DisplaySettings"/>); a new world asks for the host's window.</summary>
internal sealed class DisplayRequest
{
    public bool FullScreen;
    public (int width, int height)? WindowSize;
    public string? Title;
}
