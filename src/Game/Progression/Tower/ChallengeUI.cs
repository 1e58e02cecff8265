/*
 * Draws one floor of the tower and puts off loading its guards until they are needed. The
 * constructor builds the gate and plaque from the player's progress at that moment. After that
 * OnFixedUpdate shows the panel only near the screen, and starts LoadGuards the first time an
 * uncleared floor comes into view. A tap passes the id to the owner, which answers by setting
 * IsSelected.
 */
namespace Hatchvale.Game.Progression.Tower;

/// <summary>One storey of the tower, named "floor-0" and so on: its gate, its title and, until it is cleared, its guards.</summary>
public sealed class ChallengeUI : Tappable
{
    /// <summary>How much larger than their drawings the tower's pieces are shown.</summary>
    public const float Zoom = 2;

    public const float FloorWidth = 520 * Zoom;
    public const float FloorHeight = 200 * Zoom;

    /// <summary>Set once the hand has pointed at the first floor.</summary>
    public const string HandShownKey = "FirstChallenge";

    private const float LedgeHeight = 28 * Zoom;
    private const float WallInset = 32 * Zoom;
    private const float GateInset = 22 * Zoom;
    private const float GateSide = 164 * Zoom;
    private const float SecondsPerGuard = 0.1f;

    /// <summary>
    /// Three guards take 600 of the floor's width of 1040. The wall inset of 64, the gate of 328
    /// and its inset of 44 bring that to 1036, so there is hardly room to enlarge any of them.
    /// </summary>
    private static readonly Vector2 GuardRoom = new(200, 290);

    private readonly int id;
    private readonly ChallengeData data;
    /// <summary>
    /// Hidden until OnFixedUpdate first finds the floor in view.
    /// </summary>
    private readonly Node panel = new Node().Hidden();
    private readonly Row guards = new();
    private readonly Panel ring = new Panel(Surfaces.Ring).Hidden();
    /// <summary>
    /// Set before loading begins and not reset, so scrolling away and back does not add the guards
    /// twice.
    /// </summary>
    private bool isAnimLoaded;

    public ChallengeUI(int id, ChallengeData data, Action<int> onTap) : base(() => onTap(id))
    {
        (this.id, this.data, Squash) = (id, data, 0);
        this.Sized(FloorWidth, FloorHeight).Named($"floor-{id}").Holding(panel);
        var (gateSide, guardSide) = IsGateOnTheLeft ? (Anchor.BottomLeft, Anchor.BottomRight) : (Anchor.BottomRight, Anchor.BottomLeft);
        panel.Add(
        [
            new Image("props/tower-floor"),
            new Image("props/tower-web") { Active = !IsGateOnTheLeft }.Sized(64 * Zoom).Anchored(Anchor.TopLeft).Nudged(WallInset, 0),
            Gate().Anchored(gateSide).Spaced(new Insets(GateInset, 0, GateInset, LedgeHeight)),
            guards.Anchored(guardSide).Spaced(new Insets(WallInset, 0, WallInset, LedgeHeight)),
            ring,
            Plaque().Anchored(Anchor.Bottom),
        ]);
    }

    public bool IsSelected
    {
        get => ring.Active;
        set => ring.Active = value;
    }

    /// <summary>
    /// Odd floors have the gate on the left and even ones on the right, so it changes sides from
    /// storey to storey.
    /// </summary>
    private bool IsGateOnTheLeft => id % 2 == 1;

    private bool IsCleared => ChallengeManager.IsReplay(id);

    private bool IsLocked => ChallengeManager.IsLocked(id);

    // Thirty floors of animated guards are too many to keep moving, so only those in view show anything.
    protected override void OnFixedUpdate()
    {
        var bounds = ScreenBounds;
        // Allows a margin of half a floor, 200, above and below the stage, so a floor is switched
        // on shortly before it scrolls in. Only the inner panel is switched; this node keeps its
        // place in the column.
        panel.Active = bounds.End.Y > -FloorHeight / 2 && bounds.Corner.Y < Stage.Size.Y + FloorHeight / 2;
        if (!panel.Active || isAnimLoaded || IsCleared)
            return;
        isAnimLoaded = true;
        this.Run(LoadGuards());
    }

    private Node Gate()
    {
        // Exactly one state applies. With a progress of 4, floors 0 to 3 are cleared, floor 4 is
        // next and floor 5 upwards are locked.
        var state = IsCleared ? "cleared" : IsLocked ? "locked" : "next";
        var gate = new Node { new Image($"props/tower-gate-{state}") }.Sized(GateSide).Named($"gate-{state}");
        if (!IsCleared && !IsLocked)
        {
            var glow = Celebration.Glow(Palette.Highlight, size: 2 * GateSide);
            glow.FadeTo(0.4f, 1, Ease.InOutSine).Loop(swing: true);
            // Inserted first to lie behind the gate's image, whereas the twinkles are added after
            // it.
            gate.Insert(0, glow);
            gate.Add(Celebration.Twinkles(new Vector2(GateSide * 0.6f)));
        }

        if (id == 0 && Preferences.GetInt(HandShownKey) == 0)
            gate.Add(Hand());
        return gate;
    }

    private Image Hand()
    {
        // Remembered as soon as the hand is made, not when the floor is tapped, so it is not made
        // again on a later visit.
        Preferences.SetInt(HandShownKey, 1);
        var hand = Icons.Ui("hand").ToImage(IconSize.Huge).Anchored(Anchor.BottomRight).Named("hand");
        hand.MoveTo(new Vector2(-Space.Large), 0.5f, Ease.InOutSine).Loop(swing: true);
        Used.Subscribe(hand, hand.Destroy);
        return hand;
    }

    private Panel Plaque()
    {
        var (tone, glyph) = IsCleared ? (Palette.Confirm, "check") : IsLocked ? (Palette.Card, "lock") : (Palette.Gold, "swords");
        var title = Labels.Amount().Saying(ChallengeManager.TitleOf(id));
        return Panels.Chip(tone, new Row(Space.Tiny) { Icons.Ui(glyph).ToImage(IconSize.Small), title });
    }

    // One at a time, so that scrolling does not stall on three drawings at once.
    private IEnumerator<Wait> LoadGuards()
    {
        MonsterView[] models =
            [.. data.enemy.Select(_ => new MonsterView { FacesLeft = !IsGateOnTheLeft, Opacity = 0 }.Sized(GuardRoom.X, GuardRoom.Y))];
        // The models are added together while still transparent, so the row has its full width
        // from the start and no guard shifts as another appears.
        guards.Add(models);
        foreach (var (model, guard) in models.Zip(data.enemy))
        {
            // Fades start after 0.1, 0.2 and 0.3 seconds and last 0.2 each, so they overlap and
            // three guards are complete after about 0.5.
            yield return Wait.Seconds(SecondsPerGuard);
            model.Show(guard).FadeTo(1, 2 * SecondsPerGuard);
        }
    }
}
