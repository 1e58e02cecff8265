using Hatchvale.Game.Battle.Models;
using Hatchvale.Game.Battle.Screen;

namespace Hatchvale.Game.Battle.Playback;

/// <summary>Turns one step's outcome into floating numbers and moving bars. The hits of a move add up to exactly what the rules computed.</summary>
public sealed class DamageNumbers(DamageInfo outcome, ModelController subject, ModelController target)
{
    private DamageInfo shown;

    private static Battlefield Field => Battlefield.Instance;

    /// <summary>Shows a share of the outcome. A share of 1 is the final hit, which shows all that is left.</summary>
    public void DealDamage(float share)
    {
        var isFinal = share >= 1;
        if (!outcome.hit || outcome.evade)
        {
            Field.Effects.TextOver(target, isFinal)
                .ShowWord(Localization.Get(outcome.hit ? "btl_evade" : "btl_miss"), outcome.hit ? Palette.Health : Palette.Wound);
            return;
        }

        var damage = Take(outcome.hpDeal, ref shown.hpDeal);
        if (damage > 0)
            React();
        Show(target, -damage, -Take(outcome.mpDeal, ref shown.mpDeal), isFinal, isFinal ? GreatWord() : null);
        Show(subject, Take(outcome.hpHeal, ref shown.hpHeal), Take(outcome.mpHeal, ref shown.mpHeal), isFinal);

        int Take(int total, ref int soFar)
        {
            var part = isFinal ? total - soFar : (int)(total * share);
            soFar += part;
            return part;
        }
    }

    /// <summary>Shows the outcome as signed changes of the step's own monster.</summary>
    public void TakeDamage()
    {
        if (outcome.hpDeal < 0 || outcome.mpDeal < 0)
            subject.Flinch();
        Show(subject, outcome.hpDeal, outcome.mpDeal, isFinal: true);
    }

    private static void Show(ModelController model, int hp, int mp, bool isFinal, string? word = null)
    {
        if (hp > 0)
            Field.Effects.TextOver(model, isFinal).ShowNumber($"+{hp}", Palette.Health);
        else if (hp < 0)
            Field.Effects.TextOver(model, isFinal).ShowNumber($"{hp}", Palette.Wound, word);
        if (mp != 0)
            Field.Effects.TextAt(model.Body + Camera.FromUnits(0, -1)).ShowWord($"{mp:+0;-0}", Palette.Lit(Palette.Mana.Top));
        BattleUI.Instance.PanelOf(model).Change(hp, mp);
    }

    private string? GreatWord() => outcome.canBreak ? Localization.Get("btl_break") : outcome.crit ? Localization.Get("btl_crit") : null;

    private void React()
    {
        if (!outcome.IsBlocked())
            target.Flinch();
        if (outcome.canBreak)
            target.LowerGuard();
        BattleUI.Instance.ShowEffectiveText(atEnemy: target.FacesLeft, outcome.effective);
        if (outcome.crit || outcome.canBreak)
            Field.Camera.ShakeHard();
        else
            Field.Camera.ShakeLightly();
    }
}
