namespace Game.Common;

/// <summary>
/// What the screen is showing the player. When several are on at once the first in this order wins: an ad
/// covers everything, photo mode shows only the picture, the in-game menu covers play, an end panel covers the level, and so on down to the
/// player on foot; in the main menu a page (settings, shop, contact) covers the menu.
/// </summary>
public enum ScreenMode
{
    Ad,
    Photo,
    InGameMenu,
    Won,
    Lost,
    Busted,
    FullMap,
    Customising,
    Garage,
    Riding,
    Driving,
    OnFoot,
    MenuPage,
    Menu,
}
