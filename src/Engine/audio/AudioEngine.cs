namespace Quorvix.Engine.Audio;

/// <summary>
/// Plays sound groups by name. Voices run on the host's clock whether or not anything is heard, so the game behaves
/// the same without a sound device, and then nothing is synthesised or mixed.
/// </summary>
public sealed class AudioEngine : HostSystem
{
    /// <summary>Muting this bus silences all the others.</summary>
    public const string MasterBus = "Master";

    public const string PlaylistBus = "Playlist";

    private readonly Dictionary<string, SoundGroup> groups = [];
    private readonly Dictionary<string, int> lastVariations = [];
    private readonly HashSet<string> mutedBuses = [];
    private readonly List<Voice> voices = [];
    private readonly List<Voice> finished = [];
    private readonly Stack<Voice> spareVoices = [];
    private readonly Dice dice = Chance.SideStream(nameof(AudioEngine));

    public AudioEngine() => Music = new MusicPlayer(this);

    /// <summary>Raised for every group that starts, with the play's volume factor.</summary>
    public event Action<SoundGroup, float>? Played;

    public static AudioEngine Current => Host.System<AudioEngine>();

    /// <summary>True while a <see cref="SoundBank"/> is loaded and the application is not quitting.</summary>
    public bool IsReady { get; internal set; }

    public bool IsHeard => Mixer != null;

    /// <summary>Silences everything, and leaves each bus's own switch as it is.</summary>
    public bool IsMuted { get; set; }

    public MusicPlayer Music { get; }

    public IReadOnlyCollection<SoundGroup> Groups => groups.Values;

    internal AudioMixer? Mixer { get; private set; }

    internal AudioListener? Listener { get; set; }

    /// <summary>For a sound device: makes the mixer that it pulls its samples from. Call it before anything plays.</summary>
    public AudioMixer ConnectOutput() => Mixer ??= new AudioMixer();

    public SoundGroup? FindGroup(string name) => groups.GetValueOrDefault(name);

    public bool IsBusMuted(string bus) => mutedBuses.Contains(bus);

    public void SetBusMuted(string bus, bool muted) => _ = muted ? mutedBuses.Add(bus) : mutedBuses.Remove(bus);

    /// <summary>
    /// Plays a group at its own level times <paramref name="volume"/>, which may exceed 1. Null for no such group.
    /// </summary>
    public Playback? Play(string group, float volume = 1) => Play(group, volume, default(Placement));

    public Playback? PlayAt(string group, Vector3 position, float volume = 1) => Play(group, volume, new Placement(position));

    /// <summary>The sound moves with the target. A loop stops when the target is gone or inactive.</summary>
    public Playback? PlayFollowing(string group, Transform target) => Play(group, 1, new Placement(target.Position, target));

    public int CountPlaying(string group)
    {
        int count = 0;
        foreach (Voice voice in voices)
            count += voice.Group.Name == group ? 1 : 0;
        return count;
    }

    /// <summary>Stops every play of the group, and every lead-in that would start it on ending.</summary>
    public void StopGroup(string group)
    {
        for (int i = voices.Count - 1; i >= 0; i--)
        {
            if (voices[i].Group.Name == group || voices[i].Group.EndLinkedGroups.Contains(group))
                Stop(voices[i]);
        }
    }

    public override void OnLateFrame()
    {
        if (Host.Current.IsPaused)
            return;
        Music.Advance(Time.UnscaledDelta);
        for (int i = voices.Count - 1; i >= 0; i--)
        {
            Voice voice = voices[i];
            if (!voice.Follow() && voice.Clip.Loops)
                Stop(voice);
            else if (!voice.Advance(Time.UnscaledDelta))
                finished.Add(voice);
            else
                Mixer?.Steer(voice.Ticket, voice.Speed, GainOf(voice));
        }

        // The mixer plays a finished voice's last samples by itself.
        foreach (Voice voice in finished)
            voices.Remove(voice);
        foreach (Voice voice in finished)
        {
            PlayAll(voice.Group.EndLinkedGroups, voice.Volume, voice.Placement);
            Retire(voice);
        }

        finished.Clear();
    }

    internal void Add(SoundGroup group) => groups.TryAdd(group.Name, group);

    internal void Remove(SoundGroup group)
    {
        if (!ReferenceEquals(FindGroup(group.Name), group))
            return;
        StopGroup(group.Name);
        groups.Remove(group.Name);
    }

    internal Playback Start(SoundGroup group, AudioClip clip, float volume, Placement placement)
    {
        Voice voice = spareVoices.TryPop(out Voice? spare) ? spare : new Voice(this);
        voice.Begin(group, clip, volume, group.Pitch * (1 + dice.Range(-group.PitchSpread, group.PitchSpread)), placement);
        voice.Ticket = Mixer?.Start(clip, voice.Speed, GainOf(voice), isMusic: group.Bus == PlaylistBus) ?? 0;
        voices.Add(voice);
        return new Playback(voice);
    }

    internal void Stop(Voice voice)
    {
        Mixer?.Stop(voice.Ticket);
        voices.Remove(voice);
        Retire(voice);
    }

    private Playback? Play(string name, float volume, Placement placement)
    {
        if (FindGroup(name) is not { Variations.Count: > 0 } group)
            return null;
        if (Joinable(group) is { } sounding)
        {
            sounding.Volume = Math.Max(sounding.Volume, volume);
            return new Playback(sounding);
        }

        if (CountPlaying(name) >= group.MaxVoices)
            StopOldest(group);
        Playback playback = Start(group, NextVariation(group), volume, placement);
        Played?.Invoke(group, volume);
        PlayAll(group.ChildGroups, volume, placement);
        return playback;
    }

    private void PlayAll(IReadOnlyList<string> names, float volume, Placement placement)
    {
        for (int i = 0; i < names.Count; i++)
            Play(names[i], volume, placement);
    }

    // Things that strike together would each start the same blow or cry, which only stacks into one louder sound.
    private Voice? Joinable(SoundGroup group)
    {
        if (!(group.JoinSeconds > 0))
            return null;
        for (int i = voices.Count - 1; i >= 0; i--)
        {
            if (voices[i].Group.Name == group.Name && voices[i].Elapsed < group.JoinSeconds)
                return voices[i];
        }

        return null;
    }

    private void StopOldest(SoundGroup group)
    {
        for (int i = 0; i < voices.Count; i++)
        {
            if (voices[i].Group.Name != group.Name)
                continue;
            Stop(voices[i]);
            return;
        }
    }

    private AudioClip NextVariation(SoundGroup group)
    {
        int count = group.Variations.Count;
        int next = (lastVariations.GetValueOrDefault(group.Name) + 1 + dice.Index(count - 1)) % count;
        lastVariations[group.Name] = next;
        return group.Variations[next];
    }

    private void Retire(Voice voice)
    {
        voice.End();
        spareVoices.Push(voice);
    }

    private Vector2 GainOf(Voice voice)
    {
        float level = voice.Group.Volume * voice.Volume;
        if (IsMuted || IsBusMuted(MasterBus) || IsBusMuted(voice.Group.Bus) || !(level > 0))
            return Vector2.Zero;
        return level * (voice.Placement.Position is { } position && Listener != null ? Listener.Hear(position) : Vector2.One);
    }
}
