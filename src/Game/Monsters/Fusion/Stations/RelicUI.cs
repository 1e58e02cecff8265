/*
 * Shows an altar whose content changes from nothing to a relic to a monster. Init empties it of
 * the relic, DisplayRelic places one, Charge makes it glow and swell, and DisplayMonster swaps it
 * for the newborn.
 */
namespace Hatchvale.Game.Monsters.Fusion.Stations;

/// <summary>The altar: it holds a relic, and then the monster that the relic has become.</summary>
internal sealed class RelicUI : MonsterStation
{
    private const float Zoom = 1.3f;
    /// <summary>
    /// The altar top lies 150 units up in the unscaled picture, so 195 at this zoom. The model is
    /// spaced by this much to stand on it.
    /// </summary>
    private const float TopHeight = 150 * Zoom;

    private readonly Image relicImg = new Image().Sized(256);

    public RelicUI(Action onTap) : base(new Vector2(600, 630), heartHeight: 390, onTap)
    {
        relicImg.At(LocalHeart).MoveTo(LocalHeart + new Vector2(0, Space.Medium), 1.6f, Ease.InOutSine).Loop(swing: true);
        Body.Add([new Image("props/altar").StandingAt(Foot - new Vector2(0, Space.Medium), Zoom), relicImg, Model]);
        Init();
    }

    protected override MonsterView Model { get; } = new MonsterView { Zoom = Zoom }.Spaced(new Insets(Bottom: TopHeight + Space.Medium)).Hidden();

    public void Init() => (Invitation.Active, relicImg.Active) = (true, false);

    public void DisplayRelic(Item relic)
    {
        (Invitation.Active, relicImg.Picture) = (false, Icons.Of(relic));
        Materialise(relicImg);
    }

    public override void Charge(Color color, float seconds)
    {
        base.Charge(color, seconds);
        relicImg.Blaze(seconds);
        // The relic swells over the same time as the aura charges, so both peak together.
        relicImg.ScaleTo(1.5f, seconds, Ease.InQuad);
    }

    public override void DisplayMonster(MonsterStoredData monster)
    {
        // The relic leaves before the model appears, as both occupy the altar top.
        relicImg.Active = false;
        base.DisplayMonster(monster);
    }
}
