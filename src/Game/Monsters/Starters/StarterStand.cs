namespace Hatchvale.Game.Monsters.Starters;

/// <summary>A starter on its pedestal, which steps forward when it is chosen and back into the shade when another is.</summary>
internal sealed class StarterStand : Tappable
{
    public const float StepSeconds = 0.3f;
    public const float Stride = 160;

    private const float ChosenScale = 1.4f;
    private const float BoxWidth = 400, BoxHeight = 440;

    // Drawn at its chosen size and scaled down, so that it is sharp in the spotlight.
    private readonly MonsterPodium podium = new MonsterPodium(zoom: 1.1f * ChosenScale) { Scale = new Vector2(1 / ChosenScale) }
        .Sized(BoxWidth * ChosenScale, BoxHeight * ChosenScale);

    private readonly Node namePlate;
    private readonly Vector2 home;

    /// <param name="home">Where the monster's feet are while it waits.</param>
    public StarterStand(MonsterBaseData species, Vector2 home, Action onTap) : base(onTap)
    {
        (this.home, Pivot) = (home, new Vector2(0.5f, 1 - MonsterPodium.BaseShare * BoxWidth / BoxHeight));
        podium.Monster.Show(species.id).FacesLeft = home.X > 0;
        namePlate = Panels.Pill().Anchored(Anchor.Bottom).Nudged(0, IconSize.Large).Holding(new Row(Space.Tiny)
        {
            Icons.Of(species.element[0]).ToImage(),
            Labels.Heading().Saying(species.name),
        });
        this.Sized(BoxWidth, BoxHeight).At(home).Holding(podium, namePlate);
    }

    public void Present(bool isChosen)
    {
        this.MoveTo(isChosen ? home + new Vector2(0, Stride) : home, StepSeconds, Ease.Linear);
        this.ScaleTo(isChosen ? ChosenScale : 1, StepSeconds, Ease.Linear);
        podium.TintTo(isChosen ? Color.White : Palette.MutedText, StepSeconds);
        namePlate.FadeTo(isChosen ? 0 : 1, StepSeconds / 2);
        if (!isChosen)
            return;
        BringToFront();
        podium.Monster.Perform(MonsterView.Cheer);
        Add(Celebration.Sparkles());
    }
}
