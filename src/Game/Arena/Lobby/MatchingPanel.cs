/*
 * Switches one overlay between searching and opponent found. Both states share the right-hand
 * side, where either the searchlight or the opponent's card is active. The panel starts inactive;
 * ShowSearch activates it and fades it in, while ShowOpponent only changes what it holds and so
 * needs a panel that is already active. The cancel button just runs the callback, which leaves
 * hiding the panel to its owner.
 */
using Hatchvale.Engine.Animation;
using Hatchvale.Game.Arena.Match;

namespace Hatchvale.Game.Arena.Lobby;

/// <summary>Covers the arena home during a search: the player's card, and beside it the search or the opponent that it found.</summary>
public sealed class MatchingPanel : Node
{
    public const string Painting = "backdrops/bg_arena";

    private const float FadeSeconds = 0.2f;

    private readonly Label title = Labels.Title();
    private readonly PvPCombatant player = new();
    private readonly PvPCombatant opp = new();
    private readonly Node finding = Searchlight();
    private readonly Image versus = Icons.Ui("versus").ToImage(240);

    public MatchingPanel(Action cancel)
    {
        (Name, BlocksInput, Active) = (nameof(MatchingPanel), true, false);
        Add(new Backdrop(Painting) { Tint = Palette.Faded });
        Add(new Column(Space.Large)
        {
            new Ribbon(title),
            new Row(Space.Medium)
            {
                Side(Palette.Mana).Holding(player),
                new Node { Celebration.Rays(Palette.Highlight.WithAlpha(0.4f), size: 420), versus },
                Side(Palette.Danger).Holding(finding, opp),
            },
            Buttons.Danger("cancel", cancel),
        }.Anchored(Anchor.Center));
    }

    public void ShowSearch(PvPTrainerInfo own)
    {
        player.Init(own);
        title.Localize("pvp_searching");
        (finding.Active, opp.Active) = (true, false);
        // A new search on a panel that is already up renews the card and the title, but must not
        // set the opacity back to 0, or the panel would blink.
        if (Active)
            return;
        (Active, Opacity) = (true, 0);
        this.FadeTo(1, FadeSeconds);
    }

    public void ShowOpponent(PvPTrainerInfo opponent)
    {
        opp.Init(opponent);
        title.Localize("pvp_found");
        (finding.Active, opp.Active) = (false, true);
        opp.Punch(0.12f);
        versus.Punch(0.5f, seconds: 0.4f);
    }

    /// <summary>
    /// The with expression copies the surface and replaces only its fill, so the other traits of
    /// the main panel stay.
    /// </summary>
    private static Panel Side(Gradient tone) =>
        Panels.Main().Sized(640, 690).With(side => side.Surface = side.Surface with { Fill = new Gradient(tone.Bottom, Palette.Panel.Bottom) });

    private static Node Searchlight()
    {
        var stranger = new Skeleton("characters/trainer-b") { FacesLeft = true, Tint = Color.Black, Opacity = 0.45f };
        stranger.Play("idle", loop: true);
        var ring = Icons.Ui("spinner").ToImage(IconSize.Huge + IconSize.Medium);
        // Each loop is one full turn at constant speed, so the end of one meets the start of the
        // next without a jump.
        ring.RotateTo(360, 1.6f, Ease.Linear).Loop();
        return new Node { stranger, ring, Icons.Ui("search").ToImage() };
    }
}
