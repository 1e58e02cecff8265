/*
 * Lays out the arena's home scene: the online list on the left, the team and its actions in the
 * middle, the season's progress on the right, and the matching panel. The constructor only builds
 * the nodes and ties the buttons to the scene's handlers. ShowTeam fills the stage and the team
 * frames when the scene starts, and again after the team editor closes.
 */
using Hatchvale.Game.Arena.Pass;

namespace Hatchvale.Game.Arena.Lobby;

public sealed partial class PVPHomeManager
{
    public const string Painting = "backdrops/arena";

    private const float SideWidth = 540;
    private const float TeamFrameSize = 108;
    private const int MonstersOnStage = 3;

    private readonly PresenceCard profile = new(IconSize.Large);
    /// <summary>
    /// The negative gap lets neighbouring monsters overlap.
    /// </summary>
    private readonly Row stage = new(gap: -Space.Huge);
    private readonly Row teamFrames = new(Space.Tiny) { Justify = 0.5f };
    private readonly SeasonProgressManager pass = new();
    /// <summary>
    /// Set in the constructor, since a field initializer cannot refer to the instance method
    /// CancelFindMatch.
    /// </summary>
    private readonly MatchingPanel matching;

    public PVPHomeManager() => Add(
    [
        new Backdrop(Painting),
        new ScreenHeader("arena", Back) { ProfilePlate() },
        new Row(Space.Medium)
        {
            Panels.Main().Wide(SideWidth).Holding(new OnlinePlayerList(other => PopupPVPUserInfo.Instance.Init(other, DUEL_STATE.INFO))),
            new Column(Space.Small) { stage.Grow(), TeamPanel(), Actions() }.Grow(),

            pass.Wide(SideWidth),
        }.Spaced(new Insets(Space.Large, ScreenHeader.StandardHeight, Space.Large, Space.Large)),
        matching = new MatchingPanel(CancelFindMatch),
    ]);

    // Opaque like the home screen's card: a see-through plate this wide lets the painting's dark arches show through.
    private Node ProfilePlate() =>
        new Panel(Surfaces.Panel) { Padding = new Insets(Space.Tiny, Space.Tiny, Space.Medium, Space.Tiny) }.Wide(SideWidth).Holding(profile);

    private Node TeamPanel() => Panels.Main().Padded(Space.Medium, Space.Small).Anchored(Anchor.Center).Holding(new Column(Space.Small)
    {
        new Row(Space.Small) { Labels.Heading("pvp_team").Left().Grow(), Buttons.Info("pvp_team_edit", ChangeTeam).Small() },
        teamFrames.Named("team").Spaced(new Insets(Bottom: Space.Tiny)),
    });

    private Node Actions() => new Row(Space.Medium)
    {
        Buttons.Menu(Icons.Menu("ranking"), "pvp_ranking", ShowRankArena),
        Buttons.Main("pvp_find_match", FindMatch, Icons.Ui("swords")).Tall(120),
        Buttons.Menu(Icons.Menu("quests"), "pvp_quests", ShowQuest).Holding(pass.notiQuestClaim),
    }.Anchored(Anchor.Center);

    /// <summary>
    /// The frames come from the team passed in, but the stage comes from pvpInfo. DisplayPvPTeam
    /// therefore renews pvpInfo before this call, or the stage would still show the former team.
    /// </summary>
    private void ShowTeam(PvPTeam team)
    {
        teamFrames.Refill(team.teamData.Select(monster => new MonsterFrameUI(monster, TeamFrameSize)));
        // Take accepts a shorter team: two monsters give two views, and none leaves the stage
        // empty.
        stage.Refill(pvpInfo.Monsters.Take(MonstersOnStage).Select(monster => new MonsterView().Show(monster).Grow()));
    }
}
