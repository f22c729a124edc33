using Platform;
using Platform.Storage;
using Platform.UI;

namespace Game;

/// <summary>
/// The controls page: each of the game's keys with the keyboard key that presses it. Choosing one waits for
/// the next key pressed (Escape gives up) and moves the game's key there, swapping with the key that had it;
/// every binding is stored, and the defaults can be brought back.
/// </summary>
public sealed class KeyRebinder : Behaviour
{
    public const string Waiting = "کلیدی بزنید";

    /// <summary>The captions of the key buttons, parallel to <see cref="GameControls.Rebindable"/>.</summary>
    public List<Text> keyLabels = new();

    /// <summary>The row waiting for a key, or -1.</summary>
    public int waiting = -1;

    private static KeyBindings Bindings => World.Current.Input.Bindings;

    protected override void OnEnable() => Show();

    protected override void OnDisable() => waiting = -1;

    /// <summary>Waits for the key that is to press row i's game key.</summary>
    public void Rebind(int i)
    {
        Show();
        waiting = i;
        keyLabels[i].text = Waiting;
        Bindings.TakePressed();
    }

    /// <summary>Row i's game key now comes from the keyboard key.</summary>
    public void Bind(int i, Key source)
    {
        waiting = -1;
        GameSettings.KeyBinding(GameControls.Rebindable[i].key, (int)source);
        StoreAll();
    }

    public void ResetKeys()
    {
        waiting = -1;
        Bindings.Reset();
        StoreAll();
    }

    protected override void Update()
    {
        if (waiting < 0 || Bindings.TakePressed() is not { } key) return;
        if (key == GameControls.Menu.key) Show();
        else Bind(waiting, key);
    }

    private void StoreAll()
    {
        foreach (var control in GameControls.Rebindable) SavedKeys.KeyBinding(control.key).Write((int)Bindings.Source(control.key));
        SavedState.Save();
        Show();
    }

    private void Show()
    {
        waiting = -1;
        for (var i = 0; i < keyLabels.Count; i++) keyLabels[i].text = KeyNames.Of(Bindings.Source(GameControls.Rebindable[i].key));
    }
}
