namespace Quorvix.Pelmora.Rewards;

/// <summary>Destroys its object after a delay.</summary>
public sealed class TimedDestruction : Component
{
    public void StartTimer(float seconds)
    {
        // It is inactive only while its scene is going, which takes it along.
        if (IsActiveAndEnabled)
            StartRoutine(Timer(seconds));
    }

    private IEnumerator Timer(float seconds)
    {
        yield return Yielders.Seconds(seconds);
        SceneObject.Destroy();
    }
}
