namespace Hatchvale.Game.Core.Cloud.Records;

/// <summary>The yearly event that the operator has announced.</summary>
public sealed class EveOfYear
{
    public int eveId;
    public string eve = "";

    public EveOfYear()
    {
    }

    public EveOfYear(EVENT_OF_YEAR yearlyEvent) => (eveId, eve) = ((int)yearlyEvent, yearlyEvent.ToString());
}
