namespace Quorvix.Pelmora.Rewards;

/// <summary>What a number of chest boosters is worth.</summary>
public static class BoosterConversion
{
    public static int BoostersToHits(int boosters) => boosters + 1;

    public static int BoostersToBoostTextAmount(int boosters) => boosters;
}
