using Platform;

namespace Game;

/// <summary>The contact page's second set of links: Rubika, Instagram, Telegram and the second store's comment page; no reward.</summary>
public sealed class ContactUs : Behaviour
{
    public string? rubika = BuildSettings.Current.Rubika2;
    public string? instagram = BuildSettings.Current.Instagram;
    public string? telegram = BuildSettings.Current.Telegram2;
    public string? store = BuildSettings.Current.StoreComment2;

    public void OpenRubika() => GameLinks.Open(rubika, "the second Rubika channel");

    public void OpenInstagram() => GameLinks.Open(instagram, "the Instagram page");

    public void OpenTelegram() => GameLinks.Open(telegram, "the second Telegram channel");

    public void OpenStore() => GameLinks.Open(store, "the second store's comment page");
}
