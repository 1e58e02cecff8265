using Hatchvale.Engine.Input;

namespace Hatchvale.Workbench.Monkey;

/// <summary>
/// A player with no plan and no patience, on a machine that restarts, loses its server and jumps through time.
/// One with an account signs in to it again after signing out, as someone would who wants their monsters back. After a claim
/// that a date opens, it sets the clock back and forth over that date, restarting each time, and taps its way from home to the
/// same claim again, as someone would who hopes to be paid twice.
/// </summary>
internal sealed class RandomPlayer(TestGame game, int seed, string? account = null)
{
    private const float LongestBlock = 60;
    private const int TapsToGetHome = 1500;
    private const int TrailLength = 14;
    private const int LongestSwingHours = 48;

    /// <summary>The most controls, tapped by name since home, that lead back to a claim after the clock has swung.</summary>
    private const int PathLength = 32;

    private static readonly string[] Scribbles = ["", "0", "7", "-3", "99999999999", "<b><size=300>x", "monkey@example.com", "a long password", "ドラゴン 🐉"];
    private static readonly string[] WaysOut = ["close", "back", "continue"];

    private readonly Random random = new(seed);
    private readonly Queue<string> trail = [];
    private readonly Dictionary<string, int> tapsOn = [];
    private readonly Queue<string> path = [];
    private readonly SaveWatch saves = new(game);
    private readonly PayWatch pays = new(game);

    /// <summary>How often each upheaval has happened, to show that a run has been through them all.</summary>
    public Dictionary<string, int> Upheavals { get; } = [];

    /// <summary>The last few things done, to find a fault by.</summary>
    public string Trail => string.Join(" > ", trail);

    private bool IsHome => game.Scene == Const.SCENE_HOME && !PopupManagerNol.Instance.hasPopupShowing;

    public void Act()
    {
        var restarted = false;
        pays.Before();
        switch (random.Next(1000))
        {
            case < 2: Count("restarts", "restart", () => game.Restart()); restarted = true; break;
            case < 4: Count("kills", "kill", saves.Kill); break;
            case < 8: Count("clock_jumps", "clock jump", () => game.Clock.Now += TimeSpan.FromHours(random.Next(2) == 0 ? random.Next(30) : random.Next(-48, 900))); break;
            case < 12 when random.Next(3) == 0: Count("server_outages", "server down", () => game.Server.IsDown = true); break;
            case < 12: Count("server_returns", "server up", () => game.Server.IsDown = false); break;
            case < 15: Do("focus", LeaveAndReturn); break;
            case < 20: Do("escape", () => game.Press(Key.Escape)); break;
            case < 24 when game.Player.tutPhase == PlayerData.TutorialFinished: Count("trips_home", "way home", FindTheWayHome); ComeBack(); break;
            case < 50: Do("drag", Drag); break;
            case < 70: Do("blind tap", () => game.TapAt(AnyPoint())); break;
            default: TapSomething(); break;
        }

        // Often no time at all, which is how a tap lands in the middle of an animation.
        game.Wait(random.Next(3) == 0 ? 0 : random.NextSingle() * 0.6f);
        saves.Check();
        pays.Check(restarted);
        if (pays.MadeDatedClaim)
            Count("clock_swings", "clock swing", SwingClock);
    }

    private void SwingClock()
    {
        var (claimedAt, way) = (game.Clock.Now, path.ToList());

        // Back to some hour of the days before the claim's, then forward to the moment of the claim.
        foreach (var moment in new[] { claimedAt.Date - TimeSpan.FromHours(random.Next(1, LongestSwingHours + 1)), claimedAt })
        {
            pays.Before();
            game.Clock.Now = moment;
            game.Restart();
            saves.Check();
            pays.Check(restarted: true);
            game.CloseWindows();
        }

        foreach (var name in way.Where(name => name != ""))
        {
            pays.Before();
            if (game.CanTap(name))
                Do(name, () => game.Tap(name));
            game.Wait(0.6f);
            saves.Check();
            pays.Check();
        }
    }

    private static List<Node> Controls(TestGame game) =>
        [.. game.All<Node>().Where(node => node is { WantsTaps: true } and not Button { Enabled: false } && game.PointOn(node) is not null)];

    private static void LeaveAndReturn()
    {
        Stage.Paused.Raise(true);
        Stage.Paused.Raise(false);
    }

    private void TapSomething(Func<Node, bool>? prefer = null)
    {
        List<Node> controls = [];
        for (var waited = 0f; (controls = Controls(game)).Count == 0; waited += 0.2f)
        {
            if (waited > LongestBlock)
                throw new GameFaultException($"Nothing can be tapped in \"{game.Scene}\". On screen: {string.Join(" | ", game.Texts)}");
            game.Wait(0.2f);
        }

        // Of three at random the least tried, which draws the player into corners that chance alone would rarely find.
        var control = controls.FindLast(node => prefer?.Invoke(node) == true) ?? random.GetItems([.. controls], 3).MinBy(node => tapsOn.GetValueOrDefault(Title(node)))!;
        var point = game.PointOn(control).GetValueOrDefault();
        tapsOn[Title(control)] = tapsOn.GetValueOrDefault(Title(control)) + 1;
        if (IsHome)
            path.Clear();
        path.Enqueue(control.Name ?? "");
        if (path.Count > PathLength)
            path.Dequeue();
        Do(Title(control), () => game.TapAt(point));
        if (Keyboard.Focus is not null)
            Keyboard.Type(Scribbles[random.Next(Scribbles.Length)]);
        else if (random.Next(8) == 0)
            Do("again", () => game.TapAt(point));
    }

    private void FindTheWayHome()
    {
        for (var taps = 0; !IsHome; taps++)
        {
            if (taps == TapsToGetHome)
                throw new GameFaultException($"There is no way home from \"{game.Scene}\". On screen: {string.Join(" | ", game.Texts)}");
            TapSomething(random.Next(3) == 0 ? null : node => WaysOut.Contains(node.Name));
            game.Wait(0.4f);
        }
    }

    private void ComeBack()
    {
        if (account is not null && !game.Player.isLoggedin && !game.Server.IsDown)
            Count("sign_ins", "sign in again", () => game.SignIn(account).CloseWindows());
    }

    private void Drag()
    {
        Pointer.Move(AnyPoint());
        Pointer.Scroll(random.Next(-5, 6));
        Pointer.Press();
        Pointer.Move(AnyPoint());
        game.Step();
        Pointer.Release();
    }

    private string Title(Node control) => $"{PopupManagerNol.Instance.Top?.Name ?? game.Scene}/{control.Name ?? control.GetType().Name}";

    private Vector2 AnyPoint() => Stage.Size * new Vector2(random.NextSingle(), random.NextSingle());

    private void Count(string figure, string what, Action action)
    {
        Upheavals[figure] = Upheavals.GetValueOrDefault(figure) + 1;
        Do(what, action);
    }

    private void Do(string what, Action action)
    {
        trail.Enqueue(what);
        if (trail.Count > TrailLength)
            trail.Dequeue();
        action();
    }
}
