using Hatchvale.Engine.Animation;
using Hatchvale.Game.Battle.Models;

namespace Hatchvale.Game.Battle.Effects;

/// <summary>The recipes that moves and statuses are shown with. Sizes and places are world pixels.</summary>
public sealed class BattleEffects
{
    private static readonly Color DustColor = Color.Hex(0xF3E6C8);

    /// <summary>Behind the monsters.</summary>
    public EffectPool Ground { get; } = new();

    public EffectPool Air { get; } = new();

    /// <summary>In front of everything, so that a number is never lost in a blast.</summary>
    public EffectPool Words { get; } = new();

    public Flare Flash(Picture picture, Vector2 at, float size, Color tint, float seconds) =>
        Air.GetEffect<Flare>(at).Init(picture, size, tint, seconds);

    public Flare FlashBehind(Picture picture, Vector2 at, float size, Color tint, float seconds) =>
        Ground.GetEffect<Flare>(at).Init(picture, size, tint, seconds);

    public void Scatter(ParticleStyle style, Vector2 at, int count, float seconds = 0) => Air.GetEffect<Spray>(at).Init(style, count, seconds);

    public TextEffect TextAt(Vector2 at) => Words.GetEffect<TextEffect>(at).Rising();

    /// <summary>A text above a monster. That of a hit with more to follow tumbles down, away from the face.</summary>
    public TextEffect TextOver(ModelController model, bool isFinal = true)
    {
        var at = model.Overhead;
        return isFinal ? TextAt(at) : Words.GetEffect<TextEffect>(at).Tumbling(MathF.Sign(at.X - model.PointOf(BODY_BONE.EYE).X));
    }

    public void Impact(ElementLook look, Vector2 at, float strength)
    {
        Flash(EffectArt.Blast, at, 460 * strength, look.Light, 0.3f).Growing(0.3f).Turning(Rng.Effects.Range(-30f, 30f), 0);
        Flash(EffectArt.Ring, at, 520 * strength, look.Color, 0.36f).Growing(0.2f);
        Scatter(Streaks(look.Light, 1500 * strength), at, 10);
        Scatter(look.Motes, at, (int)(12 * strength));
    }

    public void Block(ModelController defender)
    {
        var at = defender.Body with { X = defender.Position.X + defender.Facing * defender.Reach };
        Flash(EffectArt.Ring, at, 420, Color.White, 0.3f).Growing(0.3f);
        Scatter(Streaks(Palette.Highlight, 1300) with { Direction = defender.FacesLeft ? 180 : 0, Spread = 150 }, at, 14);
        Flash(EffectArt.Get("motes/shield"), at, 210, Color.White, 0.55f).Growing(0.4f, ease: Ease.OutBack, share: 0.4f);
    }

    /// <summary>Power drawn together into a point.</summary>
    public void Gather(ElementLook look, Vector2 at, float seconds)
    {
        Flash(Shapes.Glow, at, 340, look.Light, seconds * 1.3f).Growing(0.1f, ease: Ease.InQuad, share: 0.7f);
        Flash(EffectArt.Ring, at, 420, look.Light, seconds).Growing(1, 0.1f, Ease.InQuad);
        Scatter(look.Motes with { Size = 64, Speed = -640, Gravity = 0, Life = seconds * 0.6f }, at, 14, seconds * 0.4f);
    }

    /// <summary>A turning circle of runes under a monster.</summary>
    public void Sigil(ModelController model, Color color, float seconds) =>
        FlashBehind(EffectArt.Sigil, model.Position, model.Extent.X + 260, color, seconds).Flat().Growing(0.2f, share: 0.3f).Turning(0, 140);

    /// <summary>A column of light around a monster, with its element's shapes rising through it.</summary>
    public void Surge(ModelController model, ElementLook look)
    {
        Shockwave(model.Position, look.Light);
        FlashBehind(EffectArt.Pillar, model.Position, 760, look.Light, 0.9f).Rising();
        var rising = look.Motes with { Spread = 24, Gravity = 0, Speed = 820, Life = 0.7f, Area = new Vector2(model.Extent.X, 40) };
        Scatter(rising, model.Position, 18, 0.45f);
    }

    public void Shockwave(Vector2 at, Color color) => FlashBehind(EffectArt.Ring, at, 900, color, 0.55f).Flat().Growing(0.2f);

    public void Dust(Vector2 at, int count = 7)
    {
        var puffs = new ParticleStyle(EffectArt.Puff, DustColor) { Size = 110, EndScale = 1.5f, Speed = 260, Spread = 170, Life = 0.45f, Spin = 60 };
        Scatter(puffs with { Area = new Vector2(220, 10) }, at, count);
    }

    /// <summary>A status taking hold or acting, with its icon where it has one to show.</summary>
    public void Status(ModelController model, StatusLook look, Picture? icon)
    {
        var at = model.PointOf(look.Bone);
        if (look.Bone == BODY_BONE.NONE)
            FlashBehind(EffectArt.Ring, at, model.Extent.X + 240, look.Color, 0.7f).Flat().Growing(0.3f);
        else
            Flash(EffectArt.Ring, at, 460, look.Color, 0.5f).Growing(0.2f);
        Scatter(look.MotesOver(model.Extent), model.Body, 12, 0.35f);
        if (icon is not null)
            Flash(icon, model.Body + new Vector2(0, 30), 170, Color.White, 0.9f).Growing(0.2f, ease: Ease.OutBack, share: 0.3f);
    }

    /// <summary>A status's icon shrinking away in a few puffs.</summary>
    public void Dispel(ModelController model, Picture icon)
    {
        Scatter(new ParticleStyle(EffectArt.Puff) { Size = 70, Speed = 340, Life = 0.5f }, model.Body, 8);
        Flash(icon, model.Body, 130, Color.White, 0.7f).Growing(1, 0.2f, Ease.InBack).Turning(0, 30);
    }

    private static ParticleStyle Streaks(Color color, float speed) =>
        new(EffectArt.Streak, color, Color.White) { Size = 130, Speed = speed, Life = 0.26f, Spin = 0 };
}
