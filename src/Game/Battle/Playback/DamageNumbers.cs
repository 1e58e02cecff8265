using Hatchvale.Game.Battle.Models;
using Hatchvale.Game.Battle.Screen;

namespace Hatchvale.Game.Battle.Playback;

/// <summary>Turns one step's outcome into floating numbers and moving bars. The hits of a move add up to exactly what the rules computed.</summary>
public sealed class DamageNumbers(DamageInfo outcome, ModelController subject, ModelController target)
{
    private static readonly Gradient Wound = new(Color.White, Palette.Danger.Top.Mix(Palette.Danger.Bottom, 0.4f));
    private static readonly Gradient Mana = new(Color.White, Palette.Mana.Top.Mix(Palette.Mana.Bottom, 0.4f));

    /// <summary>Where successive hits show, from the target's middle. Each starts below the last, which is already rising.</summary>
    private static readonly Vector2[] Places = [new(0, -70), new(110, 10), new(-110, 60), new(60, 140)];

    private DamageInfo shown;
    private int hits;

    private static Battlefield Field => Battlefield.Instance;

    /// <summary>Shows a share of the outcome. A share of 1 is the final hit, which shows all that is left.</summary>
    public void DealDamage(float share)
    {
        var aside = Places[hits++ % Places.Length];
        if (!outcome.hit || outcome.evade)
        {
            Field.Effects.TextAt(target.Body + aside)
                .ShowWord(Localization.Get(outcome.hit ? "btl_evade" : "btl_miss"), outcome.hit ? Palette.Health : Wound);
            return;
        }

        var damage = Take(outcome.hpDeal, ref shown.hpDeal);
        if (damage > 0)
            React();
        Show(target, -damage, -Take(outcome.mpDeal, ref shown.mpDeal), aside, share < 1 ? null : GreatWord());
        Show(subject, Take(outcome.hpHeal, ref shown.hpHeal), Take(outcome.mpHeal, ref shown.mpHeal), aside);

        int Take(int total, ref int soFar)
        {
            var part = share < 1 ? (int)(total * share) : total - soFar;
            soFar += part;
            return part;
        }
    }

    /// <summary>Shows the outcome as signed changes of the step's own monster.</summary>
    public void TakeDamage()
    {
        if (outcome.hpDeal < 0 || outcome.mpDeal < 0)
            subject.Flinch();
        Show(subject, outcome.hpDeal, outcome.mpDeal, Vector2.Zero);
    }

    private static void Show(ModelController model, int hp, int mp, Vector2 aside, string? word = null)
    {
        var at = model.Body + aside;
        if (hp > 0)
            Field.Effects.TextAt(at).ShowNumber($"+{hp}", Palette.Health);
        else if (hp < 0)
            Field.Effects.TextAt(at).ShowNumber($"{-hp}", Wound, word);
        if (mp != 0)
            Field.Effects.TextAt(at + Camera.FromUnits(0, -1)).ShowWord($"{mp:+0;-0}", Mana);
        BattleUI.Instance.PanelOf(model).Change(hp, mp);
    }

    private string? GreatWord() => outcome.canBreak ? Localization.Get("btl_break") : outcome.crit ? Localization.Get("btl_crit") : null;

    private void React()
    {
        if (!outcome.IsBlocked())
            target.Flinch();
        if (outcome.canBreak)
            target.LowerGuard();
        BattleUI.Instance.ShowEffectiveText(overEnemy: target.FacesLeft, outcome.effective);
        if (outcome.crit || outcome.canBreak)
            Field.Camera.ShakeHard();
        else
            Field.Camera.ShakeLightly();
    }
}
