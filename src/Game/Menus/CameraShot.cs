using Platform;

namespace Game.Menus;

/// <summary>A framing for the camera rig: the rig's camera takes this object's pose while it is the best active shot.</summary>
public sealed class CameraShot : Behaviour
{
    /// <summary>Among the active shots the one with the highest priority is shown.</summary>
    public int Priority;
}
