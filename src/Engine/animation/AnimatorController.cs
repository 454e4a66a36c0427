namespace Quorvix.Engine.Animation;

/// <summary>
/// States and the links between them, written as a chain of calls and shared by any number of animators. Name the states
/// before their links. The first state of a layer is its start, and earlier links win.
/// </summary>
public sealed class AnimatorController
{
    public const string BaseLayer = "Base Layer";

    /// <summary>Every clip of every state, once each.</summary>
    public IReadOnlyList<AnimationClip> Clips =>
        [.. Layers.SelectMany(layer => layer.States).SelectMany(state => state.Motion?.Clips ?? []).Distinct()];

    internal List<AnimatorLayer> Layers { get; } = [new(BaseLayer, false)];

    internal Dictionary<string, float> Defaults { get; } = [];

    /// <summary>A controller that plays one clip.</summary>
    public static implicit operator AnimatorController(AnimationClip clip) => new AnimatorController().State(clip);

    /// <summary>Starts another layer, to which the calls that follow belong.</summary>
    /// <param name="additive">Adds its clips' difference from rest to the layers below, instead of replacing them.</param>
    public AnimatorController Layer(string name, bool additive = false)
    {
        Layers.Add(new AnimatorLayer(name, additive));
        return this;
    }

    /// <summary>What a parameter is before anyone sets it, where that is not 0 or false.</summary>
    public AnimatorController Default(string parameter, float value)
    {
        Defaults[parameter] = value;
        return this;
    }

    public AnimatorController Default(string parameter, bool value) => Default(parameter, value ? 1 : 0);

    /// <summary>A state named after its clip.</summary>
    public AnimatorController State(AnimationClip clip, float speed = 1) => State(clip.Name, clip, speed);

    /// <summary>A state without a motion leaves everything at rest.</summary>
    /// <param name="speedParameter">A float parameter that multiplies the speed.</param>
    public AnimatorController State(string name, Motion? motion = null, float speed = 1, string? speedParameter = null)
    {
        Layers[^1].States.Add(new AnimatorLayer.State(name, motion, speed, speedParameter));
        return this;
    }

    /// <summary>Cross-fades over <paramref name="fade"/> seconds as soon as all conditions hold.</summary>
    public AnimatorController Link(string from, string to, float fade, params When[] conditions)
    {
        Named(from).Links.Add(new AnimatorLayer.Link(Named(to), fade, false, conditions));
        return this;
    }

    /// <summary>A link that waits until the state has played through once.</summary>
    public AnimatorController AtEnd(string from, string to, float fade = 0, params When[] conditions)
    {
        Named(from).Links.Add(new AnimatorLayer.Link(Named(to), fade, true, conditions));
        return this;
    }

    /// <summary>A link from every state. Only a trigger restarts the state that is already playing.</summary>
    public AnimatorController FromAny(string to, float fade, params When[] conditions)
    {
        Layers[^1].LinksFromAny.Add(new AnimatorLayer.Link(Named(to), fade, false, conditions));
        return this;
    }

    /// <summary>A state for the clip that the trigger of the clip's name starts from anywhere.</summary>
    /// <param name="then">The state to go on to; without one the last frame stays.</param>
    public AnimatorController OnTrigger(AnimationClip clip, string? then = null, float fade = 0)
    {
        State(clip).FromAny(clip.Name, fade, When.Trigger(clip.Name));
        return then is null ? this : AtEnd(clip.Name, then, fade);
    }

    private AnimatorLayer.State Named(string name) =>
        Layers[^1].Find(name) ?? throw new ArgumentException($"Layer \"{Layers[^1].Name}\" has no state \"{name}\".");
}
