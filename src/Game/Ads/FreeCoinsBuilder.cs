/*
 * Builds the menu's free-coin screen from one table. Build makes the open button and the hidden
 * screen, then walks the table and hands each row that has an id to Entry, which lays out one card
 * on the panel. Entry ends by putting a FreeCoinEntry on the card and giving it the kind, id, gift
 * and both labels; no coins are granted here.
 */
using System.Numerics;
using Game.Common;
using Platform;
using Platform.UI;

namespace Game.Ads;

/// <summary>
/// The free-coin screen of the main menu: two channel entries for each messenger (the build's channel
/// links) and two video entries, each with its gift, over a backdrop, with a way back. A channel whose
/// link the build settings dropped has no entry.
/// </summary>
public static class FreeCoinsBuilder
{
    public const Key OpenKey = Key.R;
    private const int ChannelGift = 1000;
    private const int VideoGift = 500;
    private static readonly Color Telegram = new(0.16f, 0.62f, 0.88f);
    private static readonly Color Rubika = new(0.55f, 0.3f, 0.85f);
    private static readonly Color Video = new(0.9f, 0.45f, 0.15f);

    /// <summary>Builds the screen hidden on the screens' canvas and its open button in the menu's column; returns the screen.</summary>
    public static GameObject Build(Transform screens, Transform menu, int row)
    {
        var open = MenuScreen.OpenButton(menu, "FreeCoinsButton", Texts.Of("FreeCoins.Title"), OpenKey, row);
        var (screen, panel) = MenuScreen.Build(screens, "FreeCoins", Texts.Of("FreeCoins.Title"), new Vector2(940f, 590f));
        var links = BuildSettings.Current;
        // A row's index is also its slot on the panel, so adding a row anywhere but the end moves
        // the cards after it. Channel ids come from the build settings and may be null; the video
        // ids are fixed, so those two cards are always built.
        var entries = new (FreeCoinEntry.EntryKind kind, string? id, string title, Color color, int coins)[]
        {
            (FreeCoinEntry.EntryKind.Telegram, links.Telegram, Texts.Of("Contact.TelegramChannel"), Telegram, ChannelGift),
            (FreeCoinEntry.EntryKind.Telegram, links.TelegramNews, Texts.Of("FreeCoins.TelegramNews"), Telegram, ChannelGift),
            (FreeCoinEntry.EntryKind.Rubika, links.Rubika, Texts.Of("Contact.RubikaChannel"), Rubika, ChannelGift),
            (FreeCoinEntry.EntryKind.Rubika, links.RubikaNews, Texts.Of("FreeCoins.RubikaNews"), Rubika, ChannelGift),
            (FreeCoinEntry.EntryKind.Video, "FreeVideo1", Texts.Of("FreeCoins.Video"), Video, VideoGift),
            (FreeCoinEntry.EntryKind.Video, "FreeVideo2", Texts.Of("FreeCoins.SecondVideo"), Video, VideoGift),
        };
        for (var i = 0; i < entries.Length; i++)
        {
            var (kind, id, title, color, coins) = entries[i];
            // A skipped row leaves its slot empty: without the first link there is no FreeCoin1,
            // and the next card is still FreeCoin2 in slot 1.
            if (id is null) continue;
            Entry(panel, $"FreeCoin{i + 1}", i, kind, id, title, color, coins);
        }
        open.onClick.AddListener(() => screen.SetActive(true));
        return screen;
    }

    private static void Entry(Transform panel, string name, int slot, FreeCoinEntry.EntryKind kind, string id, string title, Color color, int coins)
    {
        var face = UiFactory.Panel(panel, name, UiTheme.ButtonFace, UiTheme.ButtonRadius);
        // Three cards to a row, from the right edge leftwards, 20 apart. Slot 4 is column 1 of row
        // 1: x = -40 - 290 = -330, y = 110 + 220 = 330. Two rows reach 330 + 200 = 530 of the
        // panel's 590, so a seventh entry needs a taller panel.
        face.RectOf().Place(new Vector2(1f, 0f), new Vector2(-40f - slot % 3 * 290f, 110f + slot / 3 * 220f), new Vector2(270f, 200f));
        var band = UiFactory.Panel(face.transform, "Band", color, UiTheme.ButtonRadius);
        band.RectOf().Place(new Vector2(0.5f, 0f), Vector2.Zero, new Vector2(270f, 70f));
        band.raycastTarget = false;
        UiFactory.Label(band.transform, "Title", title, 26f, TextAlign.Center).RectOf().Stretch(6f);
        var get = UiFactory.Label(face.transform, "Get", Texts.Number("FreeCoins.Get", coins), 28f, TextAlign.Center);
        get.RectOf().Place(new Vector2(0.5f, 1f), new Vector2(0f, -30f), new Vector2(250f, 60f));
        var set = UiFactory.Label(face.transform, "Set", Texts.Of("FreeCoins.Taken"), 28f, TextAlign.Center, new Color(0.45f, 0.9f, 0.5f));
        // Same spot as the Get label, so only one of the two may show at a time; the card starts
        // with the offer.
        set.RectOf().Place(new Vector2(0.5f, 1f), new Vector2(0f, -30f), new Vector2(250f, 60f));
        set.gameObject.SetActive(false);

        var entry = face.gameObject.AddComponent<FreeCoinEntry>();
        entry.Kind = kind;
        entry.EntryId = id;
        entry.Gift = coins;
        entry.OfferLabel = get.gameObject;
        entry.TakenLabel = set.gameObject;
    }
}
