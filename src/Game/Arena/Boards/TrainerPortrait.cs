namespace Hatchvale.Game.Arena.Boards;

/// <summary>Another player's avatar. A VIP member's has a golden frame and a crown.</summary>
internal sealed class TrainerPortrait : Node
{
    public TrainerPortrait(PublicProfile pp, float size)
    {
        this.Sized(size).Add(new AvatarPicture().Show(pp.Avatar));
        if (!pp.iv)
            return;
        Add(new Panel(Surfaces.Ring with { Radius = size / 6 }));
        Add(Icons.Ui("crown").ToImage(size * 0.4f).Anchored(Anchor.TopRight).Nudged(size / 8, -size / 8));
    }
}
