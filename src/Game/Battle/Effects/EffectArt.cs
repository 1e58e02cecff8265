namespace Hatchvale.Game.Battle.Effects;

/// <summary>The pictures under <c>assets/art/effects</c>. The named ones are pale, to be tinted; what has a direction points right.</summary>
public static class EffectArt
{
    public static Picture Barrier => Get("barrier");

    public static Picture Blast => Get("blast");

    public static Picture Pillar => Get("pillar");

    public static Picture Puff => Get("puff");

    public static Picture Ring => Get("ring");

    public static Picture Sigil => Get("sigil");

    public static Picture Streak => Get("streak");

    public static Picture Whirl => Get("whirl");

    public static Picture Get(string name) => Art.Get($"effects/{name}");
}
