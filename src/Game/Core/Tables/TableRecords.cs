namespace Hatchvale.Game.Core.Tables;

/// <summary>The prices at one monster level; the <c>e</c> values raise the rarity they are named after.</summary>
public sealed record MonsterCostData(
    int lvUpGold, int lvUpEssence, int sellGold, int sellEssence, int eCom, int eRare, int eAlpha, int eFan, int eMyth, int eLegend);

/// <summary>A status's turns, its stack cap and two percentages whose meaning depends on the kind.</summary>
public sealed record StatusData(int duration, int stack, float v1, float v2);

/// <summary>What one kind of egg holds; <paramref name="rarityChance"/> has a percentage per rarity.</summary>
public sealed record EggConfigData(int[] rarityChance, short minGold, short maxGold, short minCell, short maxCell, short cost, short[] monsterList);

/// <summary>A gallery's bonus cap per rarity, the species of its slots and the text key of its title.</summary>
public sealed record GalleryConfigData(int[] statByRarity, int[] mons, string des);

/// <summary>A relic and the three species in <paramref name="comp"/> bring back the species <paramref name="mon"/>.</summary>
public sealed record ResurrectData(int relic, int mon, int[] comp);

/// <summary>What a chapter costs and pays on one difficulty; <paramref name="nodeReward"/> has an item per map node.</summary>
public sealed record CampaignRewardData(
    short energyPerStep, short goldPerStep, short expPerStep, Item[] finishReward, Item[] discoverReward, Item[] nodeReward);

/// <summary>One line of a conversation, already translated.</summary>
public sealed record DialogEntry(string imgPath, string name, string dialog);

/// <summary>A daily quest's target, its points on the quest bar and its own reward.</summary>
public sealed record DailyQuestConfig(int require, int point, Item[] rewards);
