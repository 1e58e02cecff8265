namespace Hatchvale.Game.Progression.Campaign;

/// <summary>One member of the campaign team: its portrait, its name and the HP that it has left.</summary>
public sealed class TeamMemberUI : Row
{
    private const float PortraitSize = 112;
    private const float BarWidth = 220;
    private const float SlideSeconds = 0.5f;

    private readonly MonsterFrameUI avatar = new(size: PortraitSize);
    private readonly Label monsterName = Labels.Tag().Left();
    private readonly Bar hpBar = new(Palette.Health);

    public TeamMemberUI() : base(Space.Small) =>
        this.Hidden().Holding(avatar, new Column(Space.Tiny) { monsterName, hpBar }.Wide(BarWidth).Anchored(Anchor.Center));

    /// <summary>The member as it fights, with its current HP.</summary>
    public MonsterStats? monster { get; private set; }

    public MonsterStoredData? data { get; private set; }

    /// <summary>Shows a member; without one the widget hides.</summary>
    public void Init(MonsterStats? monster, MonsterStoredData? data)
    {
        var wasShown = Active;
        (this.monster, this.data, Active) = (monster, data, monster is not null);
        if (monster is null)
            return;
        avatar.Init(data).Greyscale = monster.hp <= 0;
        monsterName.Saying(Markup.Escape(monster.name));
        hpBar.Show(monster.hp, monster.maxHp, wasShown ? SlideSeconds : 0);
    }
}
