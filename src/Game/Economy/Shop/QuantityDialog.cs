/*
 * Runs a sale from offer to payment. A derived dialog sets Currency and calls Offer, which resets
 * the quantity to 1 and opens the window; the stepper and the field both change it through
 * SetQuantity. Confirming leads to PayWith, which charges the total, reports to yes or no and
 * closes.
 */
using Hatchvale.Engine.Input;

namespace Hatchvale.Game.Economy.Shop;

/// <summary>Sells a number of one item at a fixed unit price. It takes the payment; the caller grants the goods and saves.</summary>
public abstract partial class QuantityDialog<T> : SingletonPopup<T> where T : QuantityDialog<T>, new()
{
    private const int MaxQuantity = 1000;

    private int cost;
    private int unitSize;
    private int currentQuantity = 1;
    private bool isInsideShop;
    private Action<int>? yes;
    private Action? no;

    protected ITEM Currency
    {
        get;
        set
        {
            field = value;
            UpdateUI();
        }
    }

    protected int Total => cost * currentQuantity;

    protected void Offer(Item item, int unitCost, bool insideShop, bool canChangeQuantity, Action<int>? onBought, Action? onDeclined)
    {
        (cost, unitSize, isInsideShop, yes, no) = (unitCost, item.q, insideShop, onBought, onDeclined);
        Present(item, canChangeQuantity);
        SetQuantity(1);
        Open();
    }

    protected virtual void OnConfirm() => PayWith(Currency);

    protected void PayWith(ITEM currency)
    {
        // Ignores a confirmation that arrives after the dialog has closed, so one offer is not
        // charged twice.
        if (!IsShowed)
            return;
        if (ShopCounter.TryCharge(currency, Total, isInsideShop))
            yes?.Invoke(currentQuantity);
        else
            no?.Invoke();
        Hide();
    }

    private void OnCancel()
    {
        no?.Invoke();
        Hide();
    }

    private void OnInputfieldChange(string text)
    {
        // Keeps only the digits, so "1a2" reads as 12. An empty text or a number too large for an
        // int gives 0, which SetQuantity raises to 1.
        _ = int.TryParse(string.Concat(text.Where(char.IsAsciiDigit)), out var typed);
        SetQuantity(typed);
        // The 1 that stands in for an emptied field gives way to the next digit typed.
        if (typed == 0)
            quantityField.Press(Key.SelectAll, shift: false);
    }

    private void SetQuantity(int quantity)
    {
        currentQuantity = Math.Clamp(quantity, 1, MaxQuantity);
        UpdateUI();
    }

    private void UpdateUI()
    {
        // Leaves the field alone when it already reads right, as after typing 25; "007" is
        // rewritten as 7.
        if (quantityField.Text != currentQuantity.ToString())
            quantityField.Text = currentQuantity.ToString();
        goods.Text = $"x{unitSize * currentQuantity}";
        unitPrice.Show(Currency, cost);
        total.Show(Currency, Total, affordable: PlayerData.Instance.GetItemQuantity(Currency) >= Total);
        vipExp.Saying($"+{Total} {Localization.Get("vipexperience")}").Active = Currency == ITEM.VIP_GEM;
    }
}
