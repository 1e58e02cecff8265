using Hatchvale.Game.Core.Account;
using Hatchvale.Game.Core.Cloud;
using Hatchvale.Game.Core.Saving;
using Hatchvale.Protocol.Records;

namespace Hatchvale.Game.Arena.Boards;

/// <summary>Home's combat-power board, with the player's own place and how it has moved since they last looked.</summary>
public sealed class PanelHomeRanking : SingletonPopup<PanelHomeRanking>
{
    private const string LastRankKey = "lastRank";
    private const int PowerPerPlace = 100;

    /// <summary>Stands in for the last row's power when the board has no such row.</summary>
    private const int AssumedLowestPower = 10_000;

    private readonly Panel own = Panels.Well().Padded(Space.Medium).Tall(248);
    private readonly BoardView view;

    public PanelHomeRanking() => view = new BoardView(own);

    public void Show()
    {
        EventManager.StartListening(this, EventNames.LoginSuccess, Init);
        EventManager.StartListening(this, EventNames.UpdateCPRanking, Init);
        Init();
        Open();
    }

    protected override Node Build() => new Window("board_power", onClose: Hide) { view };

    /// <summary>
    /// The place on the board; else behind every stronger row, and below a full board an estimate from the distance to its last
    /// row. A board that is not full holds everyone, so a player missing from it, stronger than some, is not placed below them all.
    /// </summary>
    private static int PlaceOf(List<PublicProfile> board, int power)
    {
        if (board.FindLastIndex(entry => entry is { IsOwn: true, cp: > 0 }) is >= 0 and var index)
            return index + 1;
        var behind = board.Count(entry => entry.cp > power) + 1;
        if (board.Count < Board.Length)
            return behind;
        var lowest = board is [.., { cp: > 0 } last] ? last.cp : AssumedLowestPower;
        return Math.Max(behind, (lowest - power) / PowerPerPlace + Board.Length);
    }

    private static Node OwnRank(List<PublicProfile> board)
    {
        var power = ProfileManager.Instance.CombatPower;
        var place = PlaceOf(board, power);
        // A first look has nothing to compare with, so it shows no change rather than a fall from place 0.
        Node[] change = Preferences.HasKey(LastRankKey) ? Change(Preferences.GetInt(LastRankKey) - place) : [];
        Preferences.SetInt(LastRankKey, place);
        return new Column
        {
            Labels.Amount("board_own_rank").Colored(Palette.MutedText),
            new Row(Space.Tiny) { Labels.Banner().Saying(place).Named("own-rank"), change }.Anchored(Anchor.Center).Grow(),
            new PriceTag(IconSize.Small).Show(Icons.Ui("power"), PanelPowerup.Format(power)),
        };
    }

    private static Node[] Change(int change)
    {
        var (arrow, tone) = change > 0 ? ("up", Palette.Good) : ("down", Palette.Bad);
        return
        [
            Icons.Ui(arrow).ToImage(IconSize.Small).Named(arrow).With(image => image.Tint = tone),
            Labels.Amount().Saying($"{change:+0;-0;0}").Colored(tone).Named("rank-change"),
        ];
    }

    private static Node Prompt(string key, ChunkyButton button) => new Column(Space.Small) { Labels.Body(key).Grow(), button };

    private void Init()
    {
        var board = CloudServiceManager.Instance.GetDatabaseManager().GetCPRanking();
        view.Show(board, (rank, entry) => new UIItemRankingCP(rank, entry), "board_empty", isListed: entry => entry.cp > 0);
        own.Refill(
        [
            board is null ? Prompt("board_not_loaded", Buttons.Info("board_reload", Reload, Icons.Ui("refresh")))
            : PlayerData.Instance.isLoggedin ? OwnRank(board)
            : Prompt("board_sign_in", Buttons.Main("login", () => PopupLogin.Instance.Show())),
        ]);
    }

    private void Reload()
    {
        Init();
        own.Punch(0.05f);
    }
}
