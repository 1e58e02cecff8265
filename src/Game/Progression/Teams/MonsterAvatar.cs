namespace Hatchvale.Game.Progression.Teams;

/// <summary>A team member's portrait before a bout: ringed while it is chosen, and covered by a mark once it is out.</summary>
public sealed class MonsterAvatar : Tappable
{
    private const float SelectedScale = 1.1f;

    private readonly MonsterFrameUI frame;
    private readonly Panel highlight;
    private readonly Image defeated;

    /// <summary>Without <paramref name="onTap"/> the portrait is only for show.</summary>
    public MonsterAvatar(Action? onTap = null, float size = MonsterFrameUI.StandardSize) : base(onTap)
    {
        frame = new MonsterFrameUI(size: size);
        highlight = new Panel(Surfaces.Ring with { Radius = size * 0.2f }).Sized(size + Space.Small).Hidden();
        defeated = new Image().Sized(size * 0.55f).Hidden();
        IgnoresInput = onTap is null;
        this.Sized(size).Holding(highlight, frame, defeated);
    }

    public bool IsMasked => defeated.Active;

    /// <summary>An arena opponent's empty place arrives as a monster of level 0, and hides the portrait.</summary>
    public MonsterAvatar Init(MonsterStoredData? monster, bool masked = false, bool x = true)
    {
        Active = monster is not { level: 0 };
        frame.Init(monster);
        SetMask(masked, x);
        SetSelected(false);
        BlocksInput &= monster is not null;
        return this;
    }

    /// <param name="x">Whether the mark is that of a fallen monster, or the crown of one that has won its round.</param>
    public void SetMask(bool isOn, bool x)
    {
        (defeated.Picture, defeated.Active, BlocksInput) = (Icons.Ui(x ? "skull" : "crown"), isOn, !isOn);
        (frame.Greyscale, frame.Tint) = (isOn && x, isOn ? Palette.Faded : Color.White);
    }

    public void SetSelected(bool selected)
    {
        highlight.Active = selected;
        this.ScaleTo(selected ? SelectedScale : 1, 0.15f, Ease.OutBack);
    }
}
