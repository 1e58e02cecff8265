/*
 * Keeps one window that is filled anew for each floor, slid in by Show and sent off again by
 * SlideAway. Show takes guards, rewards, cost and lock state from ChallengeManager each time, so
 * they match the player's present progress. Whether there is enough energy is not tested here but
 * left to the onPlay callback.
 */
using Hatchvale.Game.Progression.Results;

namespace Hatchvale.Game.Progression.Tower;

/// <summary>The details of one floor: its guards, what it pays, and the button that starts it.</summary>
internal sealed class FloorInfoBoard : Node
{
    private const float SlideSeconds = 0.5f;

    /// <summary>
    /// The resting place above the view, from which the board drops to zero.
    /// </summary>
    private static readonly Vector2 Away = new(0, -1300);

    private readonly Window window;
    private readonly Label theme = Labels.Heading();
    private readonly Row enemies = new(Space.Medium) { Justify = 0.5f };
    private readonly Node rewards = new Node().Named("floor-rewards");
    private readonly Label lockedNote = Labels.Note("floor_locked");
    private readonly PriceTag energyCost = new();
    private readonly ChunkyButton btnPlay;

    public FloorInfoBoard(Action onPlay, Action onClose)
    {
        var caption = new Row(Space.Medium) { Labels.Heading("play"), energyCost }.Anchored(Anchor.Center);
        btnPlay = Buttons.With(Palette.Gold, caption, onPlay).Named("play");
        // Silent because PlayChallenge plays its own sound, either the click or the error.
        btnPlay.Sound = ClickType.SILENT;
        window = new Window(null, onClose)
        {
            new Column(Space.Small)
            {
                theme,
                Panels.Well().Padded(Space.Medium).Holding(enemies),
                rewards,
                lockedNote,
                btnPlay.Wide(400),
            },
        };
        window.Ribbon.Margin = new Insets(IconSize.Large, 0);
        (Name, Position, Active) = ("floor-info", Away, false);
        Add(window.Anchored(Anchor.MiddleBand));
    }

    public void Show(int floor)
    {
        var tower = ChallengeManager.Instance;
        window.Title.Text = ChallengeManager.TitleOf(floor);
        theme.Localize($"floor_name_{floor}");
        enemies.Refill(tower.data[floor].enemy.Select(guard => new MonsterFrameUI(guard)));
        // Caption and items both depend on IsReplay, so they agree. A replay of floor 4 lists 10 *
        // 4 + 20 = 60 gold, 6 cells and 5 event gold.
        rewards.Refill([ResultCard.Rewards(ChallengeManager.IsReplay(floor) ? "replay_reward" : "first_clear_reward", tower.RewardOf(floor))]);
        energyCost.Show(ITEM.ENERGY, ChallengeManager.GetEnergyCost(floor));
        // A locked floor can still be looked at, with its guards and rewards, but the note
        // replaces the chance to play it.
        lockedNote.Active = ChallengeManager.IsLocked(floor);
        btnPlay.Enabled = !lockedNote.Active;
        // Both are set again because SlideAway leaves both false.
        Active = Interactable = true;
        this.MoveTo(Vector2.Zero, SlideSeconds, Ease.OutBack);
    }

    public void SlideAway()
    {
        // Input stops at once, so play cannot be tapped on the way out; the board stays active
        // until the slide has ended, or it would vanish without moving.
        Interactable = false;
        this.MoveTo(Away, SlideSeconds, Ease.InQuad).Then(() => Active = false);
    }
}
