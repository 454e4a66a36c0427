namespace Quorvix.Engine.Animation;

/// <summary>
/// Plays a controller on its object and the objects below it, mixed with up to two loose clips. Deactivating the object
/// puts states and parameters back to their start; disabling only the component freezes them.
/// </summary>
public sealed class Animator : Component
{
    private readonly Dictionary<string, float> parameters = [];
    private readonly Dictionary<AnimationClip, AnimationClip> replacements = [];
    private readonly List<Action<Animator>> dueEvents = [];
    private LayerPlayer[] layers = [];
    private bool isStopped;

    public Animator() => Pose = new AnimatedPose(this);

    public AnimatorController? Controller
    {
        get;
        set
        {
            field = value;
            layers = value is null ? [] : [.. value.Layers.Select(layer => new LayerPlayer(this, layer))];
        }
    }

    public float Speed { get; set; } = 1;

    /// <summary>Runs on real time, whatever the time scale.</summary>
    public bool Unscaled { get; set; }

    /// <summary>The controller's share in the mix. The three weights are scaled to add up to 1.</summary>
    public float ControllerWeight { get; set; } = 1;

    /// <summary>The mixer's input for a clip that takes over from the controller.</summary>
    public MixerInput OverrideInput { get; } = new();

    /// <summary>The mixer's input for a clip that plays once on top of the other two.</summary>
    public MixerInput OnceInput { get; } = new();

    internal AnimatedPose Pose { get; }

    public float GetFloat(string parameter) =>
        parameters.TryGetValue(parameter, out float value) ? value : Controller?.Defaults.GetValueOrDefault(parameter) ?? 0;

    public bool GetBool(string parameter) => GetFloat(parameter) != 0;

    public void SetFloat(string parameter, float value) => parameters[parameter] = value;

    public void SetBool(string parameter, bool value) => SetFloat(parameter, value ? 1 : 0);

    /// <summary>The trigger stays set until a link uses it.</summary>
    public void SetTrigger(string parameter) => SetBool(parameter, true);

    public void ResetTrigger(string parameter) => SetBool(parameter, false);

    /// <summary>The index of the layer with this name, or -1.</summary>
    public int GetLayerIndex(string name) => Array.FindIndex(layers, player => player.Layer.Name == name);

    public AnimatorStateInfo GetState(int layer = 0) => layers[layer].Info;

    public bool IsInTransition(int layer = 0) => layers[layer].IsFading;

    /// <summary>Cuts to a state, or starts the current one again.</summary>
    public void Play(string state, int layer = 0, float normalizedTime = 0)
    {
        LayerPlayer player = layers[layer];
        AnimatorLayer.State found = player.Layer.Find(state) ?? throw new ArgumentException($"{this} has no state \"{state}\".");
        player.Enter(found, 0, normalizedTime);
        isStopped = false;
    }

    /// <summary>Leaves everything as it stands until the next <see cref="Play"/>.</summary>
    public void Stop() => isStopped = true;

    /// <summary>Plays another clip wherever the controller has this one; none brings the controller's own back.</summary>
    public void ReplaceClip(AnimationClip original, AnimationClip? replacement) => replacements[original] = replacement ?? original;

    /// <summary>Moves on by this time and poses the objects. The host calls it every frame; 0 shows a change at once.</summary>
    public void Advance(float seconds)
    {
        if (isStopped)
            return;

        seconds *= Speed;
        foreach (LayerPlayer layer in layers)
        {
            layer.Advance(seconds);
            layer.Sample();
        }

        float inputs = OverrideInput.ActiveWeight + OnceInput.ActiveWeight;
        float own = inputs > 0 ? MathF.Max(ControllerWeight, 0) : 1;
        OverrideInput.Play(this, seconds, own + inputs);
        OnceInput.Play(this, seconds, own + inputs);
        Pose.Write(own / (own + inputs));
        RaiseDueEvents();
    }

    internal AnimationClip Resolve(AnimationClip clip) => replacements.GetValueOrDefault(clip, clip);

    internal void QueueEvent(Action<Animator> raise) => dueEvents.Add(raise);

    internal SceneObject? Locate(string path) =>
        (path.Length == 0 ? Transform : Transform.FindChild(path) ?? Transform.FindDescendant(path))?.SceneObject;

    protected override void OnEnable() => AnimationRunner.Current.Add(this);

    protected override void OnDisable()
    {
        AnimationRunner.Current.Remove(this);
        if (SceneObject.ActiveInHierarchy)
            return;

        parameters.Clear();
        foreach (LayerPlayer layer in layers)
            layer.Restart();
    }

    // Events wait until the pose is written, since a handler may change state or switch the object off.
    private void RaiseDueEvents()
    {
        while (dueEvents.Count > 0)
        {
            Action<Animator> raise = dueEvents[0];
            dueEvents.RemoveAt(0);
            raise(this);
        }
    }
}
