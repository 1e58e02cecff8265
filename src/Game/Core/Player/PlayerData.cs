using System.Text.Json.Serialization;
using Hatchvale.Game.Arena.Season;
using Hatchvale.Game.Core.Saving;
using Hatchvale.Game.Economy.Shop;
using Hatchvale.Game.Economy.Vip;
using Hatchvale.Game.Progression.Campaign;
using Hatchvale.Game.Progression.CheckIn;
using Hatchvale.Game.Progression.Quests;

namespace Hatchvale.Game.Core.Player;

/// <summary>
/// Everything the game keeps about a player. This file is the saved layout: each field's name is its key, and their order is the
/// order in the file, so none may be renamed or moved. The other files hold the operations, one job each.
/// Fields marked "legacy" are read only by <see cref="LegacyRecord"/>.
/// </summary>
public sealed partial class PlayerData
{
    public string accsst = "";                      // account status; "--" when banned
    public DailyOfferData? dailyOfferData;
    public DailyQuestSave? dailyQuestData;
    public int isMigratedData;
    public int _gold;                               // legacy
    public int _gem;                                // legacy
    public int _eveGold;                            // legacy
    public int _exp;                                // legacy
    public int _hc;                                 // highest chapter reached
    public int _mc = -1;                            // chapter of the run to continue
    public DIFFICULTY _dc;                          // difficulty of that run
    public int[] _rs = new int[TeamSize];           // per team slot: 1 once revived by an advert in this run
    public int[] _rsg = new int[TeamSize];          // the same for gems
    public List<EGG_TYPE> stashEgg = [];            // legacy
    public List<CampaignMapData> _cmd = [];         // chapter maps, one list per difficulty
    public List<CampaignMapData> _cmd1 = [];
    public List<CampaignMapData> _cmd2 = [];
    public List<CampaignMapData> _cmd3 = [];
    public List<CampaignMapData> _cmd4 = [];
    public int[] _eggs = new int[9];                // legacy
    public short[] stones = new short[16];          // legacy
    public int[] fruits = new int[8];               // legacy
    public List<MonsterStoredData> monsterList = []; // legacy
    public TrainerInfo trainerInfo = new() { name = "player" };
    public PvPTeam pvpTeam = new();
    public int _hchal;                              // highest tower floor reached
    public byte _event;                             // the yearly event that the floor belongs to
    public PublicProfile? _pp;

    public uint monC;                               // the next monster id
    public List<ZentadexEntry> zentadex = [];       // the catalogue as saved

    public int ra;                                  // legacy
    public short boxCount = 1;
    public int tkac;                                // key actions
    public int tcp;                                 // campaign plays
    public int tpp;                                 // arena plays
    public int tec;
    public List<IS> ltic = [];                      // totals per item kind
    public List<IPS> lpp = [];                      // store purchases
    public List<OE> oe = [];                        // opened eggs
    public string userID = "";
    public string dvid = DataFolder.DeviceId;
    public string e = "";                           // the account's e-mail
    public int tutPhase = -1;
    public bool evolveTut;
    public int rewardFollowFanpage;
    public int rewardJoinGroup;
    public int rewardLogin;
    public int tbe;                                 // energy refills bought with gold
    public VIPData vd = new();
    public int wpvp;                                // arena wins
    public int lpvp;                                // arena losses
    public int mmeh;
    public int curLevel = 1;                        // the level last announced
    public int dvbc;                                // bonus chance of divine eggs
    public int dmbc;                                // of demonic eggs
    public int ebc;                                 // of event eggs
    public int oed;                                 // 1 once the one-time rarity guarantee is spent
    public bool[] stp = new bool[5];                // starter packs bought
    public int today;                               // day of the year of the last daily fetch
    public string ldbloaded = "";                   // the day's leaderboard fetch marker
    public string drloaded = "";                    // the month's calendar fetch marker
    public string arened = "";                      // "rewarded" once the arena's welcome gift is claimed
    public int ldpvpbok;                            // 1 once that day's arena board is fetched
    public int ldcpbok;                             // the combat-power board
    public int ldchbok;                             // the tower board
    public int dlrok;                               // that month's calendar
    public SeasonData seasonData = new();
    public List<string> gcode = [];                 // gift codes claimed
    public int isClaimFirstSeasonTicket;

    [JsonConverter(typeof(RewardListConverter))]
    public List<Item> oldReward = [];               // pass rewards left from the last season

    public List<IL<Item>> inventory = [];           // the inventory as saved

    [JsonConverter(typeof(SaveSnapshot.Converter))]
    public List<IL<ItemMonster>> inventoryMonster = [];

    public List<IL<ItemTreasure>> inventoryTreasure = [];
    public int _level = 1;
    public int _essence;                            // legacy
    public List<DailyRewardData> dr = [];           // legacy
    public DailyRewardData2 newDr = new();          // this month's check-ins
    public List<GD> gd = [];                        // one entry per gallery
    public List<SealedMonster> sm = [];
    public bool isLoggedin;
    public int version;                             // counts item operations; not a layout version
    public int _sc;                                 // legacy
}
