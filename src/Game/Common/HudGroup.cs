namespace Game.Common;

/// <summary>The groups of panels a screen mode shows or hides together; each feature puts its panels in one.</summary>
public enum HudGroup
{
    /// <summary>The coin read-out.</summary>
    Coins,
    /// <summary>Read-outs of play: fuel, the wreck objective's count.</summary>
    Status,
    /// <summary>The message line.</summary>
    Messages,
    /// <summary>The minimap and its buttons.</summary>
    Map,
    /// <summary>The way to the in-game menu and back to the main menu.</summary>
    MenuButtons,
    /// <summary>The touch stick on foot.</summary>
    WalkControls,
    /// <summary>What the player on foot can do: get in, get on, enter a garage.</summary>
    WalkActions,
    /// <summary>The touch wheel, pedals and handbrake.</summary>
    DriveControls,
    /// <summary>The buttons used while driving: get out, camera, customise, siren.</summary>
    DriveActions,
    /// <summary>The rarely used driving buttons, folded into one toolbar.</summary>
    DriveToolbar,
    /// <summary>The buttons used while riding a motorbike.</summary>
    RideActions,
    /// <summary>Read-outs of driving rewards: drift counter, speed.</summary>
    DrivingRewards,
    /// <summary>Offers and progress of taxi and cargo jobs and the fuel offer.</summary>
    Offers,
    /// <summary>A level's status and countdown.</summary>
    Level,
    Garage,
    Customise,
    FullMap,
    InGameMenu,
    EndPanel,
    Busted,
    /// <summary>The banner ad.</summary>
    Banner,
    /// <summary>The main menu's own buttons and level panel.</summary>
    Menu,
    /// <summary>A page over the main menu: the settings, the shop, the contact panel, the quit question.</summary>
    MenuPage,
}
