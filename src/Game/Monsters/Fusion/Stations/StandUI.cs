namespace Hatchvale.Game.Monsters.Fusion.Stations;

/// <summary>A pedestal for one monster. It is dark while it is both empty and closed.</summary>
internal sealed class StandUI : MonsterStation
{
    private const float IllusionOpacity = 0.2f;

    private readonly MonsterPodium podium;

    private StandUI(Vector2 size, float zoom, Action onTap) : base(size, heartHeight: size.Y * 0.48f, onTap)
    {
        podium = new MonsterPodium(zoom).AddTo(Body);
        Init();
    }

    public bool IsWaiting => Enabled && mon is null;

    protected override MonsterView Model => podium.Monster;

    public static StandUI Large(Action onTap) => new(new Vector2(600, 630), zoom: 1.5f, onTap);

    public static StandUI Small(Action onTap) => new StandUI(new Vector2(330, 440), zoom: 0.95f, onTap).With(stand => stand.Model.FacesLeft = true);

    public void Init(bool isOpen = true)
    {
        (mon, Model.Active, Plate.Active) = (null, false, false);
        SetInteractable(isOpen);
    }

    public void SetInteractable(bool isOpen)
    {
        Enabled = isOpen;
        Invitation.Active = IsWaiting;
        Body.Tint = isOpen || mon is not null ? Color.White : Palette.Faded.Darker(0.2f);
    }

    /// <summary>Opens the stand, with a ghost of the species that it waits for.</summary>
    public void DisplayIllusion(int raceId)
    {
        (Model.Show(raceId).Active, Model.Opacity) = (true, IllusionOpacity);
        SetInteractable(true);
    }

    public override void Charge(Color color, float seconds)
    {
        base.Charge(color, seconds);
        Blaze(Model, seconds);
    }

    public void FadeOutVFX(float seconds)
    {
        HideText();
        Dissolve(Model, seconds);
    }
}
