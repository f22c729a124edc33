using Platform;
using Platform.Storage;
using Platform.UI;

namespace Game;

/// <summary>
/// One page of the customisation panel: steps through the current car's variants of one kind of part, shows
/// each on the car at once, prices it and sells it. Variant 0 is the stock part and always free; a bought
/// variant belongs to that car for good. The page shows its resume group while the shown variant is owned,
/// is 0 or is not on this car, and its purchase group otherwise.
/// <para>The steps stop at the current car's last variant as well as at <see cref="max"/>. The price of variant
/// i is the base price × (1 + factor × i) in single precision, truncated.</para>
/// </summary>
public abstract class PartCatalogue : Behaviour
{
    public int ActiveInt;
    public int max;
    public Text Cost = null!;
    public int CostInt;
    public GameObject PurchaseField = null!;
    public GameObject ResumeGame = null!;
    public Text ActiveText = null!;
    public int firstC;

    [NonCloned] private readonly PurchaseKey _key = new();
    [NonCloned] private int _openedWith;

    /// <summary>The first part of this catalogue's ownership keys.</summary>
    protected abstract string Prefix { get; }

    /// <summary>The kind of part this page steps through.</summary>
    public abstract LookPart Part { get; }

    /// <summary>Price step factor when reached by Next and by Pass; null keeps the price as it is.</summary>
    protected virtual float? NextFactor => 0.15f;
    protected virtual float? PassFactor => NextFactor;

    /// <summary>Runs after every step and as the panel opens, once the shown variant is on the car.</summary>
    protected virtual void AfterStep() { }

    /// <summary>Whether a step rewrites the price label even when the price stays.</summary>
    protected virtual bool RelabelsFixedPrice => false;

    /// <summary>The builder sets the base price too: the panel prices every page as it opens, before a page not yet shown has started.</summary>
    protected override void Start()
    {
        Cost.SetNumber(CostInt);
        if (firstC == 0) firstC = CostInt;
    }

    public void Next()
    {
        var car = CurrentCar.Details;
        if (car == null || ActiveInt >= LastIndex(car)) return;
        ActiveInt++;
        Part.Show(car, ActiveInt, ActiveInt - 1);
        Purchase.PlayBrowseVoice();
        Stepped(NextFactor);
        AfterStep();
    }

    public void Pass()
    {
        var car = CurrentCar.Details;
        if (car == null || ActiveInt <= 0) return;
        ActiveInt--;
        Purchase.PlayBrowseVoice();
        Part.Show(car, ActiveInt, Math.Min(ActiveInt + 1, Part.Count(car) - 1));
        Stepped(PassFactor);
        AfterStep();
    }

    public void purchase()
    {
        var car = CurrentCar.Details;
        if (car == null || !Part.Has(car, ActiveInt)) return;
        if (Wallet.Current.TrySpend(CostInt, Key(car, ActiveInt))) Purchase.PlayPurchaseVoice();
    }

    protected override void Update()
    {
        var car = CurrentCar.Details;
        var open = car == null || Keeps(car);
        if (PurchaseField.activeSelf == open) PurchaseField.SetActive(!open);
        if (ResumeGame.activeSelf != open) ResumeGame.SetActive(open);
    }

    /// <summary>
    /// Sets the shown index and prices it from the base price, as a step forwards would;
    /// an index past the car's list reads as the stock part.
    /// </summary>
    public void Restored(CustomizeCarDetails car, int index)
    {
        ActiveInt = Part.Has(car, index) ? index : 0;
        ActiveText.SetNumber(ActiveInt);
        if (NextFactor is { } factor)
        {
            CostInt = PriceAt(ActiveInt, factor);
            Cost.SetNumber(CostInt);
        }
    }

    /// <summary>Takes up what the car wears as the panel opens, to put it back if the player leaves an unbought variant on show.</summary>
    public void Opened(CustomizeCarDetails car)
    {
        Restored(car, Part.Worn(car));
        _openedWith = ActiveInt;
        AfterStep();
    }

    /// <summary>As the panel closes: a variant shown but neither owned nor stock gives way to what the car wore at the opening.</summary>
    public void Closing(CustomizeCarDetails car)
    {
        if (Keeps(car)) return;
        Part.Show(car, _openedWith, ActiveInt);
        Restored(car, _openedWith);
    }

    /// <summary>The variant the car keeps: the one shown if it is owned, stock or not on this car, else the one it wore at the opening.</summary>
    public int KeptIndex(CustomizeCarDetails car) => Keeps(car) ? ActiveInt : _openedWith;

    private bool Keeps(CustomizeCarDetails car) => ActiveInt == 0 || !Part.Has(car, ActiveInt) || SavedState.HasKey(Key(car, ActiveInt));

    private int LastIndex(CustomizeCarDetails car) => Math.Min(max, Part.Count(car) - 1);

    private string Key(CustomizeCarDetails car, int index) => _key.Of(Prefix, car.gameObject.name, Part.VariantName(car, index));

    private void Stepped(float? factor)
    {
        if (factor is { } f) CostInt = PriceAt(ActiveInt, f);
        if (factor is not null || RelabelsFixedPrice) Cost.SetNumber(CostInt);
        ActiveText.SetNumber(ActiveInt);
    }

    /// <summary>The base price × (1 + factor × index), each step in single precision, truncated toward zero.</summary>
    public int PriceAt(int index, float factor)
    {
        float scale = 1f + factor * index;
        float price = firstC * scale;
        return (int)price;
    }
}
