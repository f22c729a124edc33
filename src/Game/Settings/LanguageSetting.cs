using Game.Common;
using Platform;
using Platform.Storage;

namespace Game.Settings;

/// <summary>
/// The language the player chose, stored under "SetLanguage" and applied before any text is made. A change
/// takes effect at once: the scene it was made in is built again in the new language, and the settings
/// open again on the page it was chosen on.
/// </summary>
public static class LanguageSetting
{
    private sealed class Reopen
    {
        public int? Page;
    }

    private static readonly PerWorld<Reopen> Pending = new(() => new Reopen());

    /// <summary>The stored language; Persian when none or an unknown one is stored.</summary>
    public static Language Stored =>
        Enum.IsDefined((Language)SavedKeys.Language.Read()) ? (Language)SavedKeys.Language.Read() : Language.Persian;

    public static void ApplyStored() => Texts.Use(Stored);

    /// <summary>Stores and speaks the language; when it is another one, rebuilds the scene, to reopen the settings on <paramref name="page"/>.</summary>
    public static void Choose(Language language, int page)
    {
        SavedKeys.Language.Write((int)language);
        SavedState.Save();
        if (language == Texts.Current) return;
        Texts.Use(language);
        Pending.Current.Page = page;
        SceneManager.LoadScene(SceneManager.GetActiveScene().buildIndex);
    }

    /// <summary>The settings page to open again after a change of language, once; null when none.</summary>
    public static int? TakePageToReopen()
    {
        var pending = Pending.Current;
        var page = pending.Page;
        pending.Page = null;
        return page;
    }
}
