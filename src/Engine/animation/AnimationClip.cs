using System.Linq.Expressions;

namespace Quorvix.Engine.Animation;

/// <summary>
/// Keys and events over a stretch of time, written as a chain of calls. A path such as "Hips/Spine" starts at the
/// animator's object, which is ""; a bare name is looked for at any depth. Values are local, times in seconds.
/// </summary>
public sealed class AnimationClip(string name, float length, bool loop = false) : Motion
{
    private readonly List<Track> tracks = [];
    private readonly List<(float Time, Action<Animator> Raise)> events = [];

    public string Name => name;

    public float Length => length;

    internal List<Track> Tracks => tracks;

    internal override IEnumerable<AnimationClip> Clips => [this];

    public AnimationClip Position(string path, params ClipKey[] keys) => Add(path, Channel.Position, false, keys);

    /// <summary>Position as an offset from where the object rests.</summary>
    public AnimationClip Move(string path, params ClipKey[] keys) => Add(path, Channel.Position, true, keys);

    /// <summary>An offset worked out from the time in seconds, for sways and gaits.</summary>
    public AnimationClip Move(string path, Func<float, Vector3> course) => Add(path, Channel.Position, true, course);

    /// <summary>Euler angles, keyed as numbers: 0 to 720 is two full turns.</summary>
    public AnimationClip Rotation(string path, params ClipKey[] keys) => Add(path, Channel.Rotation, false, keys);

    /// <summary>Euler angles on top of the rotation in which the object rests.</summary>
    public AnimationClip Turn(string path, params ClipKey[] keys) => Add(path, Channel.Rotation, true, keys);

    public AnimationClip Turn(string path, Func<float, Vector3> course) => Add(path, Channel.Rotation, true, course);

    public AnimationClip Scale(string path, params ClipKey[] keys) => Add(path, Channel.Scale, false, keys);

    public AnimationClip Scale(string path, Func<float, Vector3> course) => Add(path, Channel.Scale, false, course);

    public AnimationClip Active(string path, params ClipKey[] keys) => Add(path, Channel.Active, false, keys);

    /// <summary>Any float, vector, colour or bool property of a component or of a transform.</summary>
    public AnimationClip Property<T>(string path, Expression<Func<T, object>> property, params ClipKey[] keys)
        where T : class => Add(path, Channel.OfProperty(property), false, keys);

    /// <summary>A float that is no plain property. One name stands for one pair of accessors, in every clip.</summary>
    public AnimationClip Float<T>(string path, string valueName, Func<T, float> get, Action<T, float> set, params ClipKey[] keys)
        where T : class => Add(path, Channel.OfFloat(valueName, get, set), false, keys);

    public AnimationClip Event(float time, Action<Animator> raise)
    {
        events.Add((time, raise));
        return this;
    }

    /// <summary>Calls a component of the object at the path, if it has one.</summary>
    public AnimationClip Event<T>(float time, string path, Action<T> raise)
        where T : class => Event(time, animator =>
    {
        if (animator.Locate(path)?.Find<T>() is { } receiver)
            raise(receiver);
    });

    public override string ToString() => name;

    internal override float LengthOn(Animator animator) => animator.Resolve(this).Length;

    internal override void Sample(Animator animator, float previous, float time, float weight, bool raisesEvents) =>
        animator.Resolve(this).SampleOwn(animator, previous, time, weight, raisesEvents);

    internal void SampleOwn(Animator animator, float previous, float time, float weight, bool raisesEvents)
    {
        animator.Pose.Add(this, (loop ? time - MathF.Floor(time) : Math.Clamp(time, 0, 1)) * length, weight);
        if (!raisesEvents)
            return;

        foreach (var (seconds, raise) in events)
        {
            float at = length > 0 ? seconds / length : 0;
            if (loop)
                at += MathF.Max(MathF.Floor(time - at), 0);
            if (previous < at && at <= time)
                animator.QueueEvent(raise);
        }
    }

    private AnimationClip Add(string path, Channel channel, bool isRelative, ClipKey[] keys)
    {
        tracks.Add(new Track(path, channel, isRelative, Track.Through(keys, channel.IsStepped)));
        return this;
    }

    private AnimationClip Add(string path, Channel channel, bool isRelative, Func<float, Vector3> course)
    {
        tracks.Add(new Track(path, channel, isRelative, time => new Vector4(course(time), 0)));
        return this;
    }
}
