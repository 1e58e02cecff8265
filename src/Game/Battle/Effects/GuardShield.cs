namespace Hatchvale.Game.Battle.Effects;

/// <summary>The shimmering shield that a defending monster holds in front of itself.</summary>
internal sealed class GuardShield : Node
{
    private const float Oversize = 1.15f;

    public GuardShield(Color color, float monsterHeight)
    {
        var shield = new Image(EffectArt.Barrier) { Tint = color.Lighter(0.35f) }.Sized(monsterHeight * Oversize).AddTo(this);
        shield.FadeTo(0.7f, 0.4f, Ease.InOutSine).Loop(swing: true);
    }
}
