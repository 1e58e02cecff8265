namespace Hatchvale.Game.Monsters.Fusion;

/// <summary>The views of the fusion hall.</summary>
public enum FUSION_FEATURE
{
    MAIN,
    ENHANCE,
    RESURRECTION,
    SACRIFICE,
}
