using Hatchvale.Game.Battle.Effects;
using Hatchvale.Game.Progression.Campaign;
using Hatchvale.Game.Progression.Campaign.Content;

namespace Hatchvale.Game.Battle.Models;

/// <summary>The world that a bout is fought in: the painting, the two monsters and the effects around them, seen through one camera.</summary>
public sealed class Battlefield : SingletonComponent<Battlefield>
{
    private const float DimSeconds = 0.25f;

    private readonly Backdrop background = new Backdrop($"backdrops/{BackdropOf(BattleReference.enc.type)}").At(BattleCamera.Home);
    private readonly Node monsters = new Node().At(0, 0);
    private readonly Image circleIndicator = new Image(EffectArt.Ring) { Tint = Palette.Highlight, Opacity = 0 }.At(0, 0);
    private ModelController[] models = [];

    public Battlefield() => Add(Camera.Holding(background, circleIndicator, Effects.Ground, monsters, Effects.Air, Effects.Words));

    /// <summary>The pictures to have ready before a bout.</summary>
    public static string[] Pictures =>
        [.. Art.NamesIn("backdrops").Where(name => name.Contains("/bg_", StringComparison.Ordinal)), .. Art.NamesIn("effects")];

    public BattleCamera Camera { get; } = new();

    public BattleEffects Effects { get; } = new();

    public ModelController ModelOf(bool isPlayer) => models[isPlayer ? 0 : 1];

    /// <summary>Makes the two models, which stay hidden until <see cref="ShowMonsters"/>.</summary>
    public void LoadMonsters(BattleContext context)
    {
        models = [new(context.player, BattleConst.playerPos), new(context.enemy, BattleConst.enemyPos)];
        monsters.Refill(models);
        circleIndicator.Sized(models[0].Extent.X + IconSize.Huge).At(models[0].Home).Scale = new Vector2(1, Flare.GroundSquash);
        circleIndicator.ScaleTo(circleIndicator.Scale * 1.08f, 2 * DimSeconds, Ease.InOutSine).Loop(swing: true);
    }

    /// <summary>Plays both entrances, and returns a wait for the longer.</summary>
    public Wait ShowMonsters()
    {
        foreach (var model in models)
            Effects.Surge(model, ElementLook.Of(model.Monster.element[0]));
        return models.Select(model => model.Enter()).MaxBy(entrance => entrance.Duration);
    }

    /// <summary>Rings the player's monster while it waits for an order.</summary>
    public void ShowTurnIndicator(bool isShown) => circleIndicator.FadeTo(isShown ? 1 : 0, DimSeconds);

    public void LowerGuards() => Array.ForEach(models, model => model.LowerGuard());

    /// <summary>Sinks the painting into a colour for a while, so that a great move stands out against it.</summary>
    public void Dim(Color color, float seconds) =>
        background.TintTo(color.Mix(Palette.Card.Bottom, 0.7f).Lighter(0.14f), DimSeconds)
            .Then(() => background.TintTo(Color.White, DimSeconds).Delay(seconds - 2 * DimSeconds));

    // Where the window uses up the painting's bleed, a shake would show its edge.
    protected override void ArrangeContent(Rect area)
    {
        base.ArrangeContent(area);
        var cover = (area.Size + new Vector2(2 * BattleCamera.StrongShake)) / Vector2.Max(area.Size, background.Picture.Bounds.Size);
        background.Scale = new Vector2(MathF.Max(1, MathF.Max(cover.X, cover.Y)));
    }

    private static string BackdropOf(BATTLE_TYPE type) => type switch
    {
        BATTLE_TYPE.CAMPAIGN => $"bg_{CampaignManager.campaignId / Chapter.PerArc}",
        BATTLE_TYPE.CHALLENGE => "bg_tower",
        BATTLE_TYPE.PVP => "bg_arena",
        _ => "bg_0",
    };
}
