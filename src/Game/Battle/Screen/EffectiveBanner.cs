namespace Hatchvale.Game.Battle.Screen;

/// <summary>Says that a hit was strong or weak against the target's elements. It stands at the target's feet, as the numbers are overhead.</summary>
public sealed class EffectiveBanner : Node
{
    private const float Seconds = 1;
    private const float Tilt = -3;

    private static readonly Vector2 AtEnemy = new(500, 295);

    private readonly Label text = Labels.Title();

    public EffectiveBanner() => this.Anchored(Anchor.Center).Named("effective").Hidden().Holding(text);

    /// <summary>A second hit, while the banner is up, changes nothing.</summary>
    public void Show(bool atEnemy, EFFECTIVE_RATE rate)
    {
        if (Active || rate is not (EFFECTIVE_RATE.SUPER_EFFECTIVE or EFFECTIVE_RATE.LESS_EFFECTIVE))
            return;
        var (isSuper, side) = (rate == EFFECTIVE_RATE.SUPER_EFFECTIVE, atEnemy ? 1 : -1);
        text.Localize(isSuper ? "btl_super_eff" : "btl_less_eff").Colored(isSuper ? Palette.Gold : Palette.Lit(Palette.MutedText));
        (Active, Position, Rotation, Scale) = (true, AtEnemy * new Vector2(side, 1), side * Tilt, Vector2.Zero);
        this.ScaleTo(1, Seconds / 5, Ease.OutBack);
        this.After(Seconds, () => Active = false);
    }
}
