namespace Quorvix.Engine.Audio;

/// <summary>Lends the engine its groups for as long as it is enabled. Of two groups with one name the first counts.</summary>
public sealed class SoundGroupContainer : Component
{
    public IReadOnlyList<SoundGroup> Groups { get; set; } = [];

    protected override void OnEnable()
    {
        foreach (SoundGroup group in Groups)
            AudioEngine.Current.Add(group);
    }

    protected override void OnDisable()
    {
        foreach (SoundGroup group in Groups)
            AudioEngine.Current.Remove(group);
    }
}
