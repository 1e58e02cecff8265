/*
 * Ties the record to an account and device, and builds the public profile from the record's
 * current values. The profile is cached in _pp, a saved field: GetPublicProfile returns it as last
 * filled, while UpdatePublicProfile refreshes the same object. The tower team and score are
 * written only by SetHighestChallengeSCR, so a refresh leaves them standing.
 */
using Hatchvale.Game.Core.Saving;
using Hatchvale.Game.Shell.Profile;

namespace Hatchvale.Game.Core.Player;

// The account behind the record, and the profile that other players see.
public sealed partial class PlayerData
{
    private const int ShownMonsters = 6;
    private const int ScorePerFloor = 1000;
    private const float HpPerScorePoint = 10;

    public void SetDeviceID() => dvid = DataFolder.DeviceId;

    public void SetUserID(string id)
    {
        userID = id;
        SetDeviceID();
    }

    /// <summary>Whether to offer the moderation controls. The server decides for itself whether to obey them.</summary>
    public bool IsAdmin() => userID.Length > 0 && userID == GameSettings.Current.AdminId;

    public PublicProfile GetPublicProfile() => _pp ?? UpdatePublicProfile();

    public PublicProfile UpdatePublicProfile()
    {
        var profile = _pp ??= new PublicProfile();
        CopyIdentity(profile);
        // Looks the country up only while none is known; a recorded tower run looks it up again
        // regardless.
        if (profile.cc is "" or "unknown")
            CopyCountry(profile);
        (profile.pvp2, profile.opvp) = (seasonData.rankPoint, seasonData.oldRankPoint);
        (profile.iv, profile.vl) = (vd.iv, vd.GetVIPLevel());
        (profile.hcp, profile.htc, profile.htm) = (_hc, _hchal, GetAllMonsters().Count);
        // A percentage: 3 wins and 1 loss give 75. Without the zero check, a player with no
        // matches would get NaN.
        profile.wr = wpvp + lpvp == 0 ? 0 : 100f * wpvp / (wpvp + lpvp);
        profile.ms = [.. StrongestMonsters(ShownMonsters).Select(monster => new PublicMonster(monster) { pp = monster.potentialLevel })];
        profile.cp = ProfileManager.Instance.CombatPower;
        profile.oe = oe.Where(opened => opened.type is EGG_TYPE.DEMONIC or EGG_TYPE.DIVINE).Sum(opened => opened.time);
        return profile;
    }

    /// <summary>Records the team and score of a tower run, unless it was below the top floor cleared.</summary>
    public void SetHighestChallengeSCR(int cid, int hp, TrainerInfo trainer)
    {
        // cid counts from 0 and _hchal from 1: with _hchal at 5, cid 4 is recorded and cid 3 is
        // dropped.
        if (cid < _hchal - 1)
            return;
        var profile = GetPublicProfile();
        CopyIdentity(profile);
        CopyCountry(profile);
        profile.mc = [.. trainer.team.Select(monster => new PublicMonster(monster))];
        // Floors outweigh remaining hp: cid 4 with 257 hp scores 5 * 1000 + 25 = 5025.
        profile.rs = (cid + 1) * ScorePerFloor + (int)(hp / HpPerScorePoint);
        Save(checkCooldown: true, pushCloud: false);
    }

    private static void CopyCountry(PublicProfile profile)
    {
        profile.cc = FlagManager.Instance.GetMyCountryCode();
    }

    private void CopyIdentity(PublicProfile profile)
    {
        (profile.pn, profile.e, profile.id, profile.pl) = (trainerInfo.name, e, userID, _level);
        profile.Avatar = trainerInfo.avatar;
    }

    private IEnumerable<MonsterStoredData> StrongestMonsters(int count)
    {
        // The sort reads the stored power, so it is recalculated for the whole barn first.
        foreach (var monster in OwnedMonsters)
            monster.CalculatePower();
        return OwnedMonsters.OrderByDescending(monster => monster.power).Take(count);
    }
}
