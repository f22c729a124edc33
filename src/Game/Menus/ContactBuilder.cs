/*
 * Builds the contact panel in its hidden place and wires it to the components that run it.
 * ContactPanel drives the slide, the main links and the reward, ContactLinks opens the second set
 * of links, and TextTabs switches between the pages. Page and Link make the tabs and buttons,
 * binding each press to a component's method by name. ContactPanel's fields must be filled here
 * before its Start runs, which reads the reward button.
 */
using System.Numerics;
using Game.Common;
using Platform;
using Platform.Animation;
using Platform.Rendering;
using Platform.UI;

namespace Game.Menus;

/// <summary>
/// The main menu's contact panel: it slides up from below when its button in the left-hand column is
/// pressed, over a slowly scrolling patterned strip, with two text tabs: the game's channels and the
/// one-time rate reward, and the other links. Its link buttons have no keys, since the panel stays
/// active while slid away.
/// </summary>
public static class ContactBuilder
{
    public const Key OpenKey = Key.T;
    /// <summary>
    /// ContactPanel looks up whether the reward was taken by this object name, so a new name may no
    /// longer match a reward already paid.
    /// </summary>
    public const string RateRewardName = "RateReward";
    private static readonly Vector2 Size = new(760f, 420f);
    private static readonly Vector2 Shown = new(60f, 40f);
    private static readonly Vector2 Hidden = new(60f, 760f);
    private const float SlideSeconds = 0.4f;

    public static ContactPanel Build(Transform screens, Transform menu, int row)
    {
        var open = MenuScreen.OpenButton(menu, "ContactButton", Texts.Of("Contact.Title"), OpenKey, row);
        var panel = UiFactory.Panel(screens, "ContactPanel", new Color(0.07f, 0.08f, 0.1f, 1f));
        panel.RectOf().Place(new Vector2(0.5f, 0.5f), Hidden, Size);
        var anim = panel.gameObject.AddComponent<Animator>();
        // ContactPanel sets "Active" to slide the panel in or out. Y runs downwards, so going from
        // 760 to 40 raises the panel 720 units in 0.4 seconds.
        anim.controller = AnimatorController.Toggle("Active",
            AnimationClip.Slide("In", Hidden, Shown, SlideSeconds), AnimationClip.Slide("Out", Shown, Hidden, SlideSeconds));
        ScrollingStrip(panel.transform);

        var title = UiFactory.Label(panel.transform, "Title", Texts.Of("Contact.Title"), 36f);
        title.bold = true;
        title.RectOf().Place(new Vector2(1f, 0f), new Vector2(-32f, 20f), new Vector2(400f, 64f));
        var contact = panel.gameObject.AddComponent<ContactPanel>();
        var close = UiFactory.Button(panel.transform, "ContactClose", Texts.Of("Common.Close"), Key.Escape, 24f);
        close.RectOf().Place(Vector2.Zero, new Vector2(24f, 20f), new Vector2(180f, 64f));
        close.onClick.Bind(contact, nameof(ContactPanel.Close));
        // The panel stays active while hidden, so its Escape button starts disabled;
        // ContactPanel.Open enables it and Close disables it again.
        close.interactable = false;
        contact.CloseButton = close;
        open.onClick.Bind(contact, nameof(ContactPanel.Open));

        var tabs = panel.gameObject.AddComponent<TextTabs>();
        var channels = Page(panel.transform, tabs, 0, Texts.Of("Contact.Channels"));
        Link(channels, "TelegramButton", Texts.Of("Contact.TelegramChannel"), 0, contact, nameof(ContactPanel.OpenTelegram));
        Link(channels, "RubikaButton", Texts.Of("Contact.RubikaChannel"), 1, contact, nameof(ContactPanel.OpenRubika));
        // The caption takes its amount from the constant that TakeRateReward pays, so the two
        // agree.
        var rate = Link(channels, RateRewardName, Texts.Number("Contact.RateReward", ContactPanel.RateReward), 2, contact, nameof(ContactPanel.TakeRateReward));
        rate.image!.color = new Color(0.2f, 0.55f, 0.3f, 0.95f);

        var others = Page(panel.transform, tabs, 1, Texts.Of("Contact.Others"));
        var us = panel.gameObject.AddComponent<ContactLinks>();
        Link(others, "RubikaButton2", Texts.Of("Contact.Rubika"), 0, us, nameof(ContactLinks.OpenRubika));
        Link(others, "InstagramButton", Texts.Of("Contact.Instagram"), 1, us, nameof(ContactLinks.OpenInstagram));
        Link(others, "TelegramButton2", Texts.Of("Contact.Telegram"), 2, us, nameof(ContactLinks.OpenTelegram));
        Link(others, "StoreButton2", Texts.Of("Contact.StoreReview"), 3, us, nameof(ContactLinks.OpenStore));
        tabs.Show(0);

        contact.Slide = anim;
        contact.RateRewardButton = rate.gameObject;
        return contact;
    }

    /// <summary>A repeating pattern across the panel's top, scrolled by <see cref="ScrollingTexture"/>.</summary>
    private static void ScrollingStrip(Transform panel)
    {
        var texture = ProceduralTextures.Checker(64, 4, new Color(0.13f, 0.62f, 0.98f, 0.35f), new Color(0.13f, 0.62f, 0.98f, 0.12f));
        var strip = UiFactory.RawImage(panel, "ContactBackground", texture);
        strip.RectOf().Place(new Vector2(0.5f, 0f), new Vector2(0f, 0f), new Vector2(Size.X, 104f));
        strip.raycastTarget = false;
        // The strip needs a material of its own, since ScrollingTexture shifts the offset on the
        // material and would move anything that shared it.
        strip.material = new Material(Shader.Find("Unlit")) { name = "Contact strip", mainTextureScale = new Vector2(8f, 1f) };
        // At 0.05 texture widths a second, one repeat passes in 20 seconds.
        strip.gameObject.AddComponent<ScrollingTexture>().Speed = 0.05f;
    }

    /// <summary>A tab title in the row under the header and its page below it.</summary>
    private static Transform Page(Transform panel, TextTabs tabs, int index, string caption)
    {
        var tab = UiFactory.Button(panel, $"ContactTab{index}", caption, Key.None, 26f);
        // Tabs run from right to left: index 0 stands 32 in from the right edge and index 1 stands
        // 282 in, a step of 250 for a width of 230, which leaves 20 between them.
        tab.RectOf().Place(new Vector2(1f, 0f), new Vector2(-32f - index * 250f, 120f), new Vector2(230f, 60f));
        tab.onClick.Bind(tabs, nameof(TextTabs.Show), index);
        var page = UiFactory.Node(panel, $"ContactPage{index}");
        page.Place(new Vector2(0.5f, 0f), new Vector2(0f, 200f), new Vector2(Size.X - 64f, 200f), new Vector2(0.5f, 0f));
        // The lists fill in call order, so pages must be made in the order of their index for the
        // bound Show to reach the right one.
        tabs.Titles.Add(tab.GetComponentInChildren<Text>()!);
        tabs.Pages.Add(page.gameObject);
        return page.transform;
    }

    /// <summary>A link button in a two-column grid of the page, from the top right.</summary>
    private static Button Link(Transform page, string name, string caption, int slot, Component target, string method)
    {
        var button = UiFactory.Button(page, name, caption, Key.None, 24f);
        // Even slots go right and odd ones left, two to a row: slot 3 lies 350 left and 96 down.
        // The columns take 690 of the page's 696 width; a slot 4 would start at 192 and run past
        // the page's height of 200.
        button.RectOf().Place(new Vector2(1f, 0f), new Vector2(-(slot % 2) * 350f, slot / 2 * 96f), new Vector2(340f, 80f));
        button.onClick.Bind(target, method);
        return button;
    }
}
