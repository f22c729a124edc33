using Game.Common;
using Platform;
using Platform.Storage;
using Platform.UI;

namespace Game.Settings;

/// <summary>
/// The controls page: each of the game's keys with the keyboard key that presses it. Choosing one waits for
/// the next key pressed (Escape gives up) and moves the game's key there, swapping with the key that had it;
/// every binding is stored, and the defaults can be brought back.
/// </summary>
public sealed class KeyRebinder : Behaviour
{
    public static string WaitingCaption => Texts.Of("Controls.PressAKey");

    /// <summary>The captions of the key buttons, parallel to <see cref="GameControls.Rebindable"/>.</summary>
    public List<Text> KeyLabels = new();

    /// <summary>The row waiting for a key, or -1.</summary>
    public int WaitingRow = -1;

    private static KeyBindings Bindings => World.Current.Input.Bindings;

    protected override void OnEnable() => Show();

    protected override void OnDisable() => WaitingRow = -1;

    /// <summary>Waits for the key that is to press row i's game key.</summary>
    public void Rebind(int i)
    {
        Show();
        WaitingRow = i;
        KeyLabels[i].text = WaitingCaption;
        Bindings.TakePressed();
    }

    /// <summary>Row i's game key now comes from the keyboard key.</summary>
    public void Bind(int i, Key source)
    {
        WaitingRow = -1;
        GameSettings.KeyBinding(GameControls.Rebindable[i].Key, (int)source);
        StoreAll();
    }

    public void ResetKeys()
    {
        WaitingRow = -1;
        Bindings.Reset();
        StoreAll();
    }

    protected override void Update()
    {
        if (WaitingRow < 0 || Bindings.TakePressed() is not { } key) return;
        if (key == GameControls.Menu.Key) Show();
        else Bind(WaitingRow, key);
    }

    private void StoreAll()
    {
        foreach (var control in GameControls.Rebindable) SavedKeys.KeyBinding(control.Key).Write((int)Bindings.Source(control.Key));
        SavedState.Save();
        Show();
    }

    private void Show()
    {
        WaitingRow = -1;
        for (var i = 0; i < KeyLabels.Count; i++) KeyLabels[i].text = KeyNames.Of(Bindings.Source(GameControls.Rebindable[i].Key));
    }
}
