namespace Hatchvale.Game.Progression.Teams;

/// <summary>One side before a bout: the monster that will fight, over the portraits of its team ("member-0" and so on).</summary>
public sealed class TrainerPanel : Column
{
    private readonly bool isOpponent;
    private readonly FighterCloseUp closeUp;
    private readonly Row portraits = new(Space.Large) { Justify = 0.5f };
    private TrainerInfo myInfo = new();

    public TrainerPanel(bool isOpponent) : base(Space.Small)
    {
        (this.isOpponent, Name) = (isOpponent, isOpponent ? "opponent" : "player");
        Add(closeUp = new FighterCloseUp(facesLeft: isOpponent));
        Add(Panels.Main().Padded(Space.Medium, Space.Small).Holding(new Column(Space.Small)
        {
            Labels.Tag(isOpponent ? "opposing_team" : "choose_fighter").Colored(isOpponent ? Palette.Bad : Palette.Highlight),
            portraits.Spaced(new Insets(Bottom: Space.Tiny)),
        }));
    }

    /// <summary>The team index of the monster on show; -1 when none is left standing.</summary>
    public int Selected { get; private set; } = -1;

    /// <summary>Shows a team, with its first living member chosen. Only the player's side can choose another.</summary>
    public void Init(TrainerInfo info)
    {
        myInfo = info;
        portraits.Refill(info.team.Select(Portrait));
        SelectMonster(info.FirstLiving);
    }

    /// <summary>The chosen monster ready for battle, with the health that it has left.</summary>
    public MonsterStats Fighter() => myInfo.Fighter(Selected);

    private MonsterAvatar Portrait(MonsterStoredData monster, int id) =>
        new MonsterAvatar(isOpponent ? null : () => SelectMonster(id), UIItem.StandardSize + Space.Tiny)
            .Init(monster, masked: myInfo.teamHp[id] < 1).Named($"member-{id}");

    private void SelectMonster(int id)
    {
        if (id == Selected)
            return;
        Selected = id;
        foreach (var (index, portrait) in portraits.Children.OfType<MonsterAvatar>().Index())
            portrait.SetSelected(index == id);
        closeUp.Show(myInfo.team[id], myInfo.teamHp[id]);
    }
}
