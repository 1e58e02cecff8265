namespace Hatchvale.Game.Monsters.Detail;

/// <summary>One of the detail view's four pages. It always works on the monster that the view shows.</summary>
public abstract class ActionTab(MonsterViewUI view) : Column(Space.Small)
{
    protected static PlayerData Player => PlayerData.Instance;

    protected MonsterViewUI View => view;

    protected MonsterStoredData Monster => view.monster;

    /// <summary>Fills the page afresh.</summary>
    public abstract void Init();
}
