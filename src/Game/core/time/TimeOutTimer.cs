namespace Quorvix.Pelmora.Core;

/// <summary>One deadline in scaled time for the whole game. It counts as reached until it is first set.</summary>
public static class TimeOutTimer
{
    private static float limit;

    public static bool IsLimitReached => Time.Elapsed >= limit;

    public static void SetTimer(float timeLimit) => limit = Time.Elapsed + timeLimit;

    public static bool IsLimitPlusReached(float plus) => Time.Elapsed >= limit + plus;
}
