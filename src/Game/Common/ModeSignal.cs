using Platform;

namespace Game.Common;

/// <summary>Puts the screen in its mode while its object is active: the customisation panel, the end panel, the on-foot screen.</summary>
public sealed class ModeSignal : Behaviour
{
    public ScreenMode Mode;

    protected override void OnEnable() => ScreenState.Current.Track(this, true);

    protected override void OnDisable() => ScreenState.Current.Track(this, false);
}
