namespace Quorvix.Pelmora.Audio;

/// <summary>The patter of a jelly splat: every time its object is enabled, bursts of squelches to a designed rhythm.</summary>
public sealed class JellySplatParticlesAudio : Component
{
    private readonly List<Playback> activeSounds = [];
    private float currentVolumePercentage;

    /// <summary>How many sounds each cycle has.</summary>
    public float[] Cycles { get; set; } = [];

    /// <summary>The seconds of game time after each sound of the cycle with the same index.</summary>
    public float[] Intervals { get; set; } = [];

    public bool FadeVolumeOverTime { get; set; }
    public float FromVolume { get; set; } = 1;
    public float ToVolume { get; set; }
    public float SecondsVolumeFade { get; set; }

    /// <summary>The weight of <see cref="FromVolume"/> along the fade.</summary>
    public Curve NormalizedVolumeCurve { get; set; } = Curve.Linear(0, 1, 1, 0);

    public void AdjustPlayerSoundsVolume(float volumePercentage)
    {
        foreach (Playback sound in activeSounds)
            sound.SetVolume(volumePercentage);
    }

    protected override void OnEnable()
    {
        currentVolumePercentage = FromVolume;
        if (FadeVolumeOverTime)
            StartRoutine(VolumeSequence(FromVolume, ToVolume, SecondsVolumeFade));
        StartRoutine(Sequence());
    }

    protected override void OnDisable()
    {
        StopAllRoutines();
        activeSounds.Clear();
    }

    private IEnumerator Sequence()
    {
        string key = AudioKeys.Impact.Hit(GameMaterialType.SoftObject);
        IAudioService? service = AudioLocator.Service;
        foreach ((float count, float interval) in Cycles.Zip(Intervals))
        {
            var pause = RoutineWait.Seconds(interval);
            for (int i = 0; i < count; i++)
            {
                if (service?.Sound.PlaySoundAtPosition(key, Transform.Position, currentVolumePercentage) is { } sound)
                    activeSounds.Add(sound);
                yield return pause;
            }
        }
    }

    private IEnumerator VolumeSequence(float from, float to, float seconds)
    {
        for (float elapsed = 0; elapsed < seconds;)
        {
            elapsed = Math.Min(elapsed + Time.Delta, seconds);
            currentVolumePercentage = to + (from - to) * Mathx.Clamp01(NormalizedVolumeCurve.Evaluate(elapsed / seconds));
            AdjustPlayerSoundsVolume(currentVolumePercentage);
            yield return null;
        }
    }
}
