/*
 * Builds a chapter's map and drives one step at a time across it. A tap passes through
 * HandleOnTap, whose checks lead to a hint, a popup or StepTo; the line's walk then ends in
 * OnMoveToNode, which starts a battle or collects the node's reward. ChapterRun holds the position
 * and the discoveries, and DisplayState copies them onto the stones and lines, so it has to run
 * again after the run changes. A battle leaves run.Current on the node before it, and ShowHeldAt
 * and Retreat find their line from there.
 */
using Hatchvale.Game.Battle;
using Hatchvale.Game.Progression.Campaign.Content;
using Hatchvale.Game.Progression.Campaign.Scenery;
using Hatchvale.Game.Progression.Energy;
using Hatchvale.Game.Services.Analytics;

namespace Hatchvale.Game.Progression.Campaign.Map;

/// <summary>A chapter's map on screen. A tap on a neighbouring node pays for the step and walks the marker there.</summary>
public sealed class CampaignMap : Node
{
    private const float BattleLoadSeconds = 2;

    private readonly ChapterRun run;
    private readonly MapNode[] nodes;
    private readonly Dictionary<(int From, int To), Line> lines;
    private readonly Marker marker = new();

    public CampaignMap(ChapterRun run)
    {
        this.run = run;
        var scenery = MapScenery.Read(run.Chapter.Id);
        // Stays in id order, because ShowWayOn and OnMoveToNode index it by node id. Only the copy
        // handed to the camera is sorted by height.
        nodes = [.. run.Chapter.Nodes.Select(node => new MapNode(node, run, () => HandleOnTap(node)))];
        // Each direction has its own entry, so a link from 2 to 5 is found under (2, 5) and its
        // way back under (5, 2). A link listed twice on one node would make ToDictionary throw.
        lines = Footpath.AllOf(run.Chapter).ToDictionary(path => (path.From.Id, path.To.Id), path => new Line(path));
        camController = new CameraController(scenery.Bounds)
        {
            new Image(MapPainting.Of(run.Chapter, scenery)).StandingAt(Vector2.Zero),
            lines.Values,
            nodes.OrderBy(node => node.Position.Y),
            marker,
        };
        Add([camController, new Weather(scenery.Arc)]);
    }

    public CameraController camController { get; }

    /// <summary>
    /// True from the start of a walk until its completion callback, so that no second walk starts
    /// from a position the run has yet to leave.
    /// </summary>
    public bool isMoving { get; private set; }

    private static CampaignUI Screen => CampaignUI.Instance;

    public void Init()
    {
        DisplayState();
        marker.StandAt(run.Current.Position);
        camController.Focus = run.Current.Position;
    }

    /// <summary>Shows the marker where the enemies on a node have stopped it.</summary>
    public void ShowHeldAt(ChapterNode battle) => LineTo(battle).ShowWalked(marker, 1);

    public void Retreat(ChapterNode from)
    {
        isMoving = true;
        Screen.BlockInput(LineTo(from).StartAnimRetreat(marker, () => isMoving = false));
    }

    private static void ShowExhausted() => NotifyPopup.Instance.Show(
        Localization.Get("exhausted"), Localization.Get("exhausted_des"),
        Localization.Get("revive"), AfterClosing(Screen.ShowRevive),
        Localization.Get("quit_upgrade"), AfterClosing(Screen.QuitCampaignGoUpgrade),
        CANCEL_COLOR.BLUE, closeMeansNo: false);

    /// <summary>
    /// Combined delegates run in order, so the popup is dismissed before the action can open
    /// something else.
    /// </summary>
    private static Action AfterClosing(Action action) => NotifyPopup.Dismiss + action;

    private Line LineTo(ChapterNode target) => lines[(run.Current.Id, target.Id)];

    private void DisplayState()
    {
        foreach (var node in nodes)
            node.Refresh();
        foreach (var line in lines.Values)
            line.Refresh(run);
        // The view glides to the average position of the nodes one step ahead: with (100, 0) and
        // (300, 200) it heads for (200, 100). A node without links sends it to the middle of the
        // map.
        var ahead = run.Chapter.LinkedFrom(run.Current).Select(node => node.Position).ToList();
        camController.FocusOnPosition(ahead.Count == 0 ? Vector2.Zero : ahead.Aggregate(Vector2.Add) / ahead.Count);
    }

    private void HandleOnTap(ChapterNode node)
    {
        if (isMoving || UIManager.Instance.IsRevealing || !camController.isTap)
            return;
        // Reach is checked first, so a distant stone never brings up the team or energy popups.
        // Energy equal to the cost is enough: at a cost of 5, having 5 goes on and 4 opens the
        // popup.
        if (!run.CanStepTo(node))
            ShowWayOn(node);
        else if (!BattleReference.CheckTeamSurvive(PlayerData.Instance.trainerInfo))
            ShowExhausted();
        else if (EnergyManager.Instance.energy < run.Rewards.energyPerStep)
            EnergyPopup.Instance.Show();
        else
            StepTo(node);
    }

    // A stone out of reach says so, and the stones one step away light up, rather than the tap passing unanswered.
    private void ShowWayOn(ChapterNode tapped)
    {
        if (tapped == run.Current)
            return;
        FloatingText.Notice(Localization.Get("map_too_far"));
        foreach (var next in run.Chapter.LinkedFrom(run.Current))
            nodes[next.Id].Beckon();
    }

    private void StepTo(ChapterNode node)
    {
        EnergyManager.Instance.ConsumeEnergy(run.Rewards.energyPerStep);
        Screen.Energy.ShowEff(run.Rewards.energyPerStep);
        isMoving = true;
        // The line is looked up from run.Current, which stays on the old node during the walk.
        // Input is blocked for the walk's length, plus two seconds before a battle: a walk of 1.5
        // seconds blocks it for 3.5.
        var seconds = LineTo(node).StartAnimMoveOnPath(marker, () => OnMoveToNode(node));
        Screen.BlockInput(node.IsBattle ? seconds + BattleLoadSeconds : seconds);
        AnalysticManager.LogPlayPoint(run.Chapter.Id, node.Id);
    }

    private void OnMoveToNode(ChapterNode node)
    {
        isMoving = false;
        if (node.IsBattle)
        {
            nodes[node.Id].Challenge();
            CampaignManager.Instance.StartBattle(node);
        }
        else
        {
            Collect(node);
        }
    }

    private void Collect(ChapterNode node)
    {
        // Must come before Reach, which marks the node discovered and would drop its own item from
        // the reward. The same order makes the three-part pattern below match only on a first
        // visit.
        var reward = run.GetNodeReward(node);
        UIManager.Instance.ShowReward(reward, hasVIPBonus: true);
        GameManager.ReceiveReward(reward, saveData: false);
        if (reward is [_, _, { q: > 0 } find])
            camController.Add(new RewardText(find, node.Position));
        run.Reach(node);
        DisplayState();
        Screen.ShowProgress(run);
        CampaignManager.Instance.SaveCurrentCampaign();
    }
}
