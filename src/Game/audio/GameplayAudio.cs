namespace Quorvix.Pelmora.Audio;

/// <summary>Watches the players' health through a match: a drum roll starts the first time that either is nearly out.</summary>
public sealed class GameplayAudio
{
    private const float LowHealthThreshold = 0.2f;

    private IHealth[] healths;
    private bool hasTriggeredLowHealth;

    public GameplayAudio(IHealth[] healths)
    {
        this.healths = healths;
        foreach (IHealth health in healths)
            health.CurrentHealthPercentage.OnValueChanged += OnHealthChanged;
    }

    public void Teardown()
    {
        foreach (IHealth health in healths)
            health.CurrentHealthPercentage.OnValueChanged -= OnHealthChanged;
        healths = [];

        // Only a death stops the roll, and a player who quits would hear it all through the hub.
        if (hasTriggeredLowHealth)
            GameAudio.StopSound(AudioKeys.Gameplay.SuspenseStop);
    }

    private void OnHealthChanged(float fraction)
    {
        if (fraction <= 0)
        {
            GameAudio.StopLowHealthSuspense();
        }
        else if (fraction <= LowHealthThreshold && !hasTriggeredLowHealth)
        {
            GameAudio.PlayLowHealhSuspense();
            hasTriggeredLowHealth = true;
        }
    }
}
