namespace Hatchvale.Game.Monsters.Barn;

/// <summary>The monster tile of every box, list and team. An empty or masked tile takes no tap.</summary>
public sealed class BoxItemUI : Tappable
{
    private readonly MonsterFrameUI frame;
    private readonly Panel ring;
    private readonly Image mask;

    public BoxItemUI(Action<MonsterStoredData>? onTap = null, float size = MonsterFrameUI.StandardSize)
    {
        frame = new MonsterFrameUI(size: size);
        ring = new Panel(Surfaces.Ring with { Radius = size * 0.2f }).Sized(size + Space.Small).Hidden();
        mask = new Image().Sized(size * 0.45f).Hidden();
        this.Sized(size).Holding(ring, frame, mask).Init(null);
        Clicked.Subscribe(this, () =>
        {
            if (monster is not null)
                onTap?.Invoke(monster);
        });
    }

    public MonsterStoredData? monster { get; private set; }

    /// <summary>Shows a monster or an empty slot, without a highlight or a mask.</summary>
    public BoxItemUI Init(MonsterStoredData? shown)
    {
        frame.Init(monster = shown);
        SetHighLight(false);
        SetMask(null);
        return this;
    }

    public void SetHighLight(bool isLit) => ring.Active = isLit;

    /// <summary>Dims the tile under a glyph that says why it cannot be tapped, such as a lock or a tick. No glyph lifts the mask.</summary>
    public void SetMask(Picture? glyph)
    {
        (mask.Picture, mask.Active) = (glyph, glyph is not null);
        frame.Tint = glyph is null ? Color.White : Palette.Faded.Darker(0.3f);
        BlocksInput = monster is not null && glyph is null;
    }
}
