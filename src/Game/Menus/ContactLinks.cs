using Game.Common;
using Platform;

namespace Game.Menus;

/// <summary>The contact page's second set of links: Rubika, Instagram, Telegram and the second store's comment page; no reward.</summary>
public sealed class ContactLinks : Behaviour
{
    public string? RubikaLink = BuildSettings.Current.RubikaNews;
    public string? InstagramLink = BuildSettings.Current.Instagram;
    public string? TelegramLink = BuildSettings.Current.TelegramNews;
    public string? StoreLink = BuildSettings.Current.MyketComment;

    public void OpenRubika() => GameLinks.Open(RubikaLink, "the second Rubika channel");

    public void OpenInstagram() => GameLinks.Open(InstagramLink, "the Instagram page");

    public void OpenTelegram() => GameLinks.Open(TelegramLink, "the second Telegram channel");

    public void OpenStore() => GameLinks.Open(StoreLink, "the second store's comment page");
}
