/*
 * Offers the player's moves and reports the chosen one through BattleEventManager. Init comes
 * first and pairs each move's button with a function that reads its cooldown. BattleUI then calls
 * Open and Close around each choice, and Open refreshes the buttons from the player's current mana
 * and cooldowns.
 */
namespace Hatchvale.Game.Battle.Screen;

/// <summary>The tray of moves that slides up when it is the player's turn.</summary>
public sealed class ActionPanel : Panel
{
    private const float SlideSeconds = 0.2f;
    private const float TrayHeight = 256;
    private const float BasicWidth = 240;
    private const int SlotsOfFirstForm = 4;
    private const int Rows = 2;

    private readonly SkillDescription description;
    /// <summary>
    /// Holds functions, not numbers, because cooldowns change from turn to turn; Open calls them
    /// afresh each time.
    /// </summary>
    private readonly List<(SkillButton Button, Func<int> Cooldown)> buttons = [];
    private MonsterStats player = new();

    public ActionPanel(SkillDescription description) : base(Surfaces.Panel)
    {
        this.description = description;

        // Its lower corners lie below the screen.
        this.Sized(Stage.DesignSize.X - 2 * Space.Large, TrayHeight + Space.Large).Anchored(Anchor.Bottom).Named("actions").Hidden();
        (Margin, Padding) = (new Insets(Bottom: -Space.Large), new Insets(Space.Medium, Space.Medium, Space.Medium, Space.Large + Space.Medium));
        // Starts one tray height below its open position, Vector2.Zero, so that the first Open has
        // a distance to slide.
        Position = new Vector2(0, TrayHeight);
    }

    /// <summary>
    /// Meant to be called once per panel, since it adds to the tray and to the button list without
    /// clearing either.
    /// </summary>
    public void Init(MonsterStats monster)
    {
        player = monster;
        // With 4 slots in 2 rows, the grid below gets 4 / 2 = 2 columns.
        var slots = GameData.Species(monster.monsterId).form >= 2 ? MonsterStoredData.MoveSlots : SlotsOfFirstForm;
        Add(new Row(Space.Small)
        {
            ButtonFor(BattleConst.ATTACK_ID, () => 0).Wide(BasicWidth).Named("attack"),
            new Grid(slots / Rows, Space.Small) { Enumerable.Range(0, slots).Select(slot => SlotButton(slot).Named($"move-{slot}")) }.Grow(),
            ButtonFor(BattleConst.DEFEND_ID, () => player.defendCd).Wide(BasicWidth).Named("defend"),
        });
    }

    public void Open()
    {
        foreach (var (button, cooldown) in buttons)
            button.Refresh(cooldown(), player.mp);
        Active = Interactable = true;
        this.MoveTo(Vector2.Zero, SlideSeconds);
    }

    public void Close()
    {
        // Input stops at once, so no move can be chosen during the slide, while Active stays true
        // until its end to keep the tray visible.
        Interactable = false;
        this.MoveTo(new Vector2(0, TrayHeight), SlideSeconds, Ease.InQuad).Then(() => Active = false);
    }

    public void Choose(int moveId)
    {
        // The check also covers BattleUI's ActionAttack, which gets here without a press on a
        // button.
        if (Interactable && Active)
            BattleEventManager.Instance.PlayerMakeDecision.Raise(moveId);
    }

    /// <summary>
    /// An id that is not above ATTACK_ID gives an empty button, which is left out of the list and
    /// so is not refreshed. The slot number indexes both skills and skillCd, so the two must keep
    /// the same order.
    /// </summary>
    private Node SlotButton(int slot) =>
        player.skills.ElementAtOrDefault(slot) is > BattleConst.ATTACK_ID and var moveId
            ? ButtonFor(moveId, () => player.skillCd[slot])
            : SkillButton.Empty();

    private SkillButton ButtonFor(int moveId, Func<int> cooldown)
    {
        var button = new SkillButton(GameData.skill[moveId], () => Choose(moveId), description);
        buttons.Add((button, cooldown));
        return button;
    }
}
