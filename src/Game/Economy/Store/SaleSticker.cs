namespace Hatchvale.Game.Economy.Store;

/// <summary>The red star on a package's corner. It shows only during a sale.</summary>
public sealed class SaleSticker : Node
{
    public SaleSticker(IAPPackage package)
    {
        (Name, Anchor, Rotation, Active) = ("sale", Anchor.TopRight, 10, package.InSale());
        this.Sized(112).Holding(new Image(Icons.Ui("sale")), Labels.Tag("store_sale").Spaced(Space.Small));
    }

    protected override void OnStart() => this.ScaleTo(1.08f, 0.7f, Ease.InOutSine).Loop(swing: true).Unscaled();
}
