namespace Game.Common;

/// <summary>
/// The named parts of the screen a panel can sit in; each stacks its shown panels by order. Own keeps the
/// panel where it was built (full-screen layers such as the touch controls).
/// </summary>
public enum ScreenRegion
{
    Own,
    /// <summary>Read-outs down from the top-left corner.</summary>
    Status,
    /// <summary>Under the status read-outs.</summary>
    Map,
    /// <summary>The message line and the level's read-outs, down from the top centre.</summary>
    Messages,
    /// <summary>The column of buttons down the right edge.</summary>
    Actions,
    /// <summary>The column left of the actions, where the folded toolbar opens.</summary>
    Toolbar,
    /// <summary>Panels the player reads or answers, stacked round the middle.</summary>
    Centre,
    /// <summary>Read-outs up from the bottom centre, between the touch wheel and pedals.</summary>
    Bottom,
}
