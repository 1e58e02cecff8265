/*
 * Builds a tray button whose layout is settled once, in the constructor, and whose state is set by
 * each Refresh. Refresh compares the cooldown and mana it is given with the move, and keeps the
 * outcome in refusalKey. The tap handler reads that field to decide between choosing the move and
 * showing a notice. The round info button opens the description without going through that check.
 */
using Hatchvale.Game.Battle.Effects;

namespace Hatchvale.Game.Battle.Screen;

/// <summary>One move in the tray. When it cannot be used, a tap says why.</summary>
public sealed class SkillButton : ChunkyButton
{
    private const float InfoSize = 52;
    private const float SlotIconSize = 64;
    private const float CostIconSize = 32;

    private readonly BaseSkillStats skill;
    private readonly Gradient readyTone;
    private readonly Node face;
    private readonly PriceTag cost = new(CostIconSize);
    private readonly PriceTag cdTxt = new(CostIconSize);
    /// <summary>
    /// Text key of the reason a tap is refused, or null when the move can be chosen. It is also
    /// null until the first Refresh, so a tap before then would choose the move.
    /// </summary>
    private string? refusalKey;

    public SkillButton(BaseSkillStats skill, Action choose, SkillDescription description) : base(Palette.Neutral)
    {
        this.skill = skill;
        var name = Labels.Amount($"move_name_{skill.moveId}");
        var info = Buttons.Round("info", () => description.Init(skill, this), Palette.Card, InfoSize);
        (Anchor, Padding) = (Anchor.Fill, new Insets(Space.Small, Space.Tiny, Space.Small, Space.Tiny + Surface.Lip));
        // The basic attack and defend get an upright layout that leaves out the cost tag. Refresh
        // still updates that tag and still tests the mana, but no cost is displayed on these two.
        if (skill.moveId is BattleConst.ATTACK_ID or BattleConst.DEFEND_ID)
        {
            var attacks = skill.moveType == MOVE_TYPE.ATTACK;
            (readyTone, Height) = (attacks ? Palette.Gold : Palette.Confirm, null);
            face = new Column { Icons.Move(attacks ? "attack" : "defend").ToImage(IconSize.Large + Space.Small), name }.Anchored(Anchor.Bottom);
            Add([face, cdTxt.Anchored(Anchor.TopLeft), info.Anchored(Anchor.TopRight).Nudged(Space.Tiny / 2, Space.Tiny / 2)]);
        }
        else
        {
            var look = ElementLook.Of(skill.elementType);
            readyTone = new Gradient(look.Color.Mix(look.Light, 0.5f), look.Color);
            // The name takes the whole width above its cost, so names of every length keep one size on one line.
            (cost.Amount.Style, cdTxt.Amount.Style) = (TextStyles.Tag, TextStyles.Tag);
            var details = new Column { Justify = 0.5f }.Holding(name.Left(), new Row(Space.Small) { cost, cdTxt }.Anchored(Anchor.Left));
            face = new Row(Space.Tiny) { Icons.Of(skill.elementType).ToImage(SlotIconSize), details.Grow() };
            Add(new Row(Space.Tiny) { face.Grow(), info });
        }

        // The handler reads refusalKey at the time of the tap, so one subscription follows every
        // later Refresh.
        Clicked.Subscribe(this, () =>
        {
            if (refusalKey is null)
                choose();
            else
                FloatingText.Notice(Localization.Get(refusalKey));
        });
    }

    /// <summary>What stands in the place of a slot that holds no move.</summary>
    public static Node Empty() => Panels.Well().Tall(StandardHeight).Holding(new Row(Space.Tiny)
    {
        Icons.Ui("lock").ToImage(IconSize.Small).With(icon => icon.Tint = Palette.Faded),
        Labels.Note("not_learn"),
    }.Anchored(Anchor.Center));

    public void Refresh(int cooldown, int mana)
    {
        var (cools, affordable) = (cooldown > 0, mana >= skill.manaCost);
        // Cooldown is tested first and hides a lack of mana. For a move costing 8, cooldown 2 with
        // mana 0 gives btl_cooldown, cooldown 0 with mana 5 gives btl_mana, and cooldown 0 with
        // mana 8 gives null.
        refusalKey = cools ? "btl_cooldown" : affordable ? null : "btl_mana";
        Tone = cools ? Palette.Panel : affordable ? readyTone : Palette.Lit(readyTone.Bottom.Mix(Palette.Ink, 0.6f));
        Sound = refusalKey is null ? ClickType.NORMAL : ClickType.ERROR;
        (face.Greyscale, face.Opacity) = (cools, refusalKey is null ? 1 : 0.65f);
        // The two tags take turns: while the move cools its remaining turns are active, otherwise
        // its cost is.
        cost.Show(Icons.Stat("mana"), skill.manaCost.ToString(), affordable).Active = !cools;
        cdTxt.Show(Icons.Stat("cooldown"), cooldown.ToString()).Active = cools;
    }
}
