/*
 * Presents one monster on a pedestal and tracks whether the pedestal still waits for one. Its look
 * follows from two facts, Enabled and mon: SetInteractable derives the invitation, spotlight and
 * tint from them. Init empties the stand, DisplayIllusion opens it with a ghost, and
 * DisplayMonster fills it.
 */
namespace Hatchvale.Game.Monsters.Fusion.Stations;

/// <summary>A pedestal for one monster. It is dark while it is both empty and closed.</summary>
internal sealed class StandUI : MonsterStation
{
    private const float IllusionOpacity = 0.55f;

    /// <summary>The width of the pedestal that the spotlight fits at its drawn size.</summary>
    private const float SpotlitWidth = 1100;

    private readonly MonsterPodium podium;
    private readonly Image spotlight = new("props/spotlight");

    private StandUI(Vector2 size, float zoom, Action onTap) : base(size, heartHeight: size.Y * 0.48f, onTap)
    {
        podium = new MonsterPodium(zoom).AddTo(Body);
        Body.Add(spotlight.StandingAt(Foot - new Vector2(0, size.X * MonsterPodium.BaseShare), size.X / SpotlitWidth));
        Init();
    }

    /// <summary>
    /// A closed empty stand is not waiting, so a stand that the recipe leaves unused does not hold
    /// up the workshop.
    /// </summary>
    public bool IsWaiting => Enabled && mon is null;

    protected override MonsterView Model => podium.Monster;

    public static StandUI Large(Action onTap) => new(new Vector2(600, 630), zoom: 1.5f, onTap);

    public static StandUI Small(Action onTap) => new StandUI(new Vector2(330, 440), zoom: 0.95f, onTap).With(stand => stand.Model.FacesLeft = true);

    /// <summary>
    /// Clears mon before SetInteractable, which reads it through IsWaiting. The invitation returns
    /// to the heart because DisplayIllusion may have moved it to the foot.
    /// </summary>
    public void Init(bool isOpen = true)
    {
        (mon, Model.Active, Plate.Active, Invitation.Position) = (null, false, false, LocalHeart);
        SetInteractable(isOpen);
    }

    public void SetInteractable(bool isOpen)
    {
        Enabled = isOpen;
        Invitation.Active = spotlight.Active = IsWaiting;
        // A filled stand stays bright when closed; only an empty closed one darkens.
        Body.Tint = isOpen || mon is not null ? Color.White : Palette.Faded.Darker(0.2f);
    }

    public override void DisplayMonster(MonsterStoredData monster)
    {
        spotlight.Active = false;
        base.DisplayMonster(monster);
    }

    /// <summary>Opens the stand, with a ghost of the species that it waits for.</summary>
    public void DisplayIllusion(int raceId)
    {
        (Model.Show(raceId).Active, Model.Opacity) = (true, IllusionOpacity);
        // Moves the plus down so that it does not cover the ghost.
        Invitation.Position = Foot;
        SetInteractable(true);
    }

    public override void Charge(Color color, float seconds)
    {
        base.Charge(color, seconds);
        Model.Blaze(seconds);
    }

    public void FadeOutVFX(float seconds)
    {
        // The plate is not part of the model, so dissolving the model would leave it behind.
        HideText();
        Dissolve(Model, seconds);
    }
}
