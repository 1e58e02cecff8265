namespace Hatchvale.Game.Core.Saving;

/// <summary>Lets one cloud push start in five seconds of game time. Any number of requests in between leave one push owed.</summary>
public sealed class SavingMachine(Action saveFunction)
{
    private const float MaxCooldown = 5;

    private float cooldown;
    private bool debt;

    public void Save()
    {
        debt = cooldown > 0;
        if (debt)
            return;
        cooldown = MaxCooldown;
        Log.Info("TRY SAVE CLOUDDDDDDDDDDDDDDDDDDDDDDDDDDDDDDDDDD");
        saveFunction();
    }

    public void Update()
    {
        if (cooldown > 0)
            cooldown -= Time.Delta;
        if (cooldown <= 0 && debt)
            Save();
    }
}
