namespace Hatchvale.Engine.Widgets;

/// <summary>A whole-screen painting, centred at its drawn size. It grows only when the window outruns its bleed.</summary>
public sealed class Backdrop(string art) : Node
{
    public Picture Picture { get; set => Repaint(ref field, value); } = Art.Get(art);

    internal override bool HidesTheScreen => !IsDestroyed && Size == Stage.Size && IsUndisturbed;

    protected override void OnDraw(Painter painter)
    {
        var cover = Stage.Size / Picture.Bounds.Size;
        Picture.Draw(painter, Rect.Around(Size / 2, Picture.Bounds.Size * MathF.Max(1, MathF.Max(cover.X, cover.Y))));
    }
}
