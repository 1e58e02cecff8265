using Hatchvale.Game.Progression.Campaign.Content;

namespace Hatchvale.Game.Progression.Campaign.Map;

/// <summary>A node's stepping stone, with the enemy or the item that waits on it. It glows while it is one step away.</summary>
public sealed class MapNode : Tappable
{
    private const float TouchSize = 220;
    private const float BossZoom = 1.45f;
    private const float EnemySize = 170;
    private const float FloatHeight = 62;

    /// <summary>Where the stone lies in the box that takes the tap: low, to leave room for what stands on it.</summary>
    private static readonly Vector2 Ground = new(TouchSize / 2, TouchSize * 0.72f);

    private readonly ChapterNode node;
    private readonly ChapterRun run;
    private readonly Image stone = new();
    private readonly Node halo = new Node().At(Ground);
    private readonly Node occupant = new Node().Sized(0).At(Ground);
    private readonly Node hand = new Node().At(Ground + new Vector2(Space.Huge + Space.Large, Space.Large));
    private MonsterView? enemy;

    public MapNode(ChapterNode node, ChapterRun run, Action onTap) : base(onTap)
    {
        (this.node, this.run, Name, Pivot) = (node, run, $"node-{node.Id}", Ground / TouchSize);
        this.Sized(TouchSize).At(node.Position).Holding(halo, stone, occupant, hand);
        new Image("maps/halo").StandingAt(Vector2.Zero, Zoom).AddTo(halo).ScaleTo(1.14f, 0.7f, Ease.InOutSine).Loop(swing: true);
        Icons.Ui("hand").ToImage(IconSize.Large + Space.Medium).Named("guide-hand").AddTo(hand)
            .MoveTo(new Vector2(Space.Small), 0.45f, Ease.InOutSine).Loop(swing: true);
    }

    private float Zoom => node.IsEnd ? BossZoom : 1;

    private string StoneArt =>
        run.IsOnCurrentPath(node) ? "maps/stone-walked"
        : node.IsEnd ? "maps/stone-boss"
        : run.IsDiscovered(node) ? "maps/stone-seen"
        : "maps/stone";

    public void Refresh()
    {
        var isNext = run.CanStepTo(node);
        (halo.Active, Sound) = (isNext, isNext ? ClickType.NORMAL : run.Current == node ? ClickType.SILENT : ClickType.ERROR);
        hand.Active = isNext && !run.IsDiscovered(node) && run.Chapter.Id == 0;
        stone.Picture = Art.Get(StoneArt);
        stone.StandingAt(Ground, Zoom);
        occupant.Clear();
        if (run.IsOnCurrentPath(node))
            return;
        if (node.IsBattle)
            ShowEnemies(node.Enemies(run.Difficulty));
        else if (!run.IsDiscovered(node) && run.Rewards.nodeReward[node.Id] is { q: > 0 } item)
            ShowItem(item);
    }

    /// <summary>Draws the eye to a stone one step away.</summary>
    public void Beckon() => stone.Punch(0.25f, 0.4f).Unscaled();

    /// <summary>The enemy squares up to the marker.</summary>
    public void Challenge() => enemy?.Perform(MonsterView.Cheer);

    // The last of a team is its leader, and stands for all of it.
    private void ShowEnemies(MonsterStoredData[] team)
    {
        if (team is not [.., var leader])
            return;
        enemy = new MonsterView { FacesLeft = true, Zoom = 0.5f * Zoom }.Show(leader).Sized(EnemySize * Zoom).At(0, Space.Tiny);
        var caption = new Row(Space.Tiny / 2) { Icons.Ui(node.IsEnd ? "crown" : "swords").ToImage(IconSize.Small), Labels.Tag("lv_0", leader.level) };
        if (team.Length > 1)
            caption.Add(Labels.Tag().Saying($"×{team.Length}").Colored(Palette.Highlight));
        occupant.Add([enemy, Panels.Chip(node.IsEnd ? Palette.Danger : Palette.Panel, caption).At(0, FloatHeight * Zoom)]);
    }

    private void ShowItem(Item item)
    {
        var prize = new Node { Celebration.Glow(Palette.Paper, IconSize.Huge + Space.Large), Icons.Of(item).ToImage(IconSize.Large + Space.Tiny) };
        prize.At(0, -FloatHeight + Space.Small).AddTo(occupant).MoveTo(new Vector2(0, -FloatHeight), 1, Ease.InOutSine).Loop(swing: true);
    }
}
