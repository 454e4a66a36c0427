namespace Quorvix.Engine.Animation;

/// <summary>
/// Where an animator sums up its clips for one frame. A value rests at what it was before a clip took hold of it, gets
/// that back when the last clip lets go, and is then left to other code.
/// </summary>
internal sealed class AnimatedPose(Animator animator)
{
    private readonly Dictionary<AnimationClip, Slot?[]> slotsOfClip = [];
    private readonly Dictionary<(object Owner, Channel Channel), Slot> slotOfValue = [];
    private readonly List<Slot> slots = [];

    public void Add(AnimationClip clip, float seconds, float weight)
    {
        if (weight <= 0)
            return;
        if (!slotsOfClip.TryGetValue(clip, out Slot?[]? bound))
            slotsOfClip[clip] = bound = Bind(clip);

        for (int i = 0; i < bound.Length; i++)
        {
            if (bound[i] is not { } slot)
                continue;

            slot.Touch();
            slot.Sum += slot.Align(clip.Tracks[i].Sample(seconds, slot.Rest)) * weight;
            slot.Weight += weight;
        }
    }

    /// <summary>Lays what was added since the last layer over the layers before it.</summary>
    public void CloseLayer(bool isAdditive)
    {
        foreach (Slot slot in slots)
        {
            if (slot.Weight <= 0)
                continue;

            Vector4 layer = slot.Sum + slot.Align(isAdditive ? slot.Rest : slot.Value) * (1 - slot.Weight);
            if (!isAdditive)
                slot.Value = layer;
            else if (slot.Channel == Channel.Rotation)
                slot.Value = slot.Align((slot.Value.AsQuaternion() * TurnBetween(slot.Rest, layer)).AsVector4());
            else
                slot.Value += layer - slot.Rest;
            (slot.Sum, slot.Weight) = (Vector4.Zero, 0);
        }
    }

    /// <summary>Writes the closed layers with this weight, mixed with what was added after them.</summary>
    public void Write(float layersWeight)
    {
        foreach (Slot slot in slots)
        {
            if ((slot.IsTouched || slot.IsHeld) && slot.Owner.IsAlive())
                slot.Channel.Write(slot.Owner, slot.IsTouched ? slot.Mix(layersWeight) : slot.Rest);
            (slot.IsHeld, slot.IsTouched) = (slot.IsTouched, false);
        }
    }

    private static Quaternion TurnBetween(Vector4 from, Vector4 to) =>
        Quaternion.Normalize(Quaternion.Conjugate(from.AsQuaternion()) * to.AsQuaternion());

    private Slot?[] Bind(AnimationClip clip)
    {
        var bound = new Slot?[clip.Tracks.Count];
        for (int i = 0; i < bound.Length; i++)
        {
            // One clip serves several models, and not every model has every part.
            Track track = clip.Tracks[i];
            if (animator.Locate(track.Path) is not { } node || track.Channel.FindOwner(node) is not { } owner)
                continue;

            if (!slotOfValue.TryGetValue((owner, track.Channel), out bound[i]))
                slots.Add(bound[i] = slotOfValue[(owner, track.Channel)] = new Slot(owner, track.Channel));
        }

        return bound;
    }

    private sealed class Slot(object owner, Channel channel)
    {
        public Vector4 Rest;
        public Vector4 Value;
        public Vector4 Sum;
        public float Weight;
        public bool IsTouched;
        public bool IsHeld;

        public object Owner => owner;

        public Channel Channel => channel;

        public void Touch()
        {
            if (IsTouched)
                return;
            if (!IsHeld)
                Rest = channel.Read(owner);
            (Value, Sum, Weight, IsTouched) = (Rest, Vector4.Zero, 0, true);
        }

        public Vector4 Mix(float layersWeight) => Value * layersWeight + Sum + Align(Rest) * (1 - layersWeight - Weight);

        // A rotation and its negative are the same turn, but their sum is none at all.
        public Vector4 Align(Vector4 value) =>
            channel == Channel.Rotation && Vector4.Dot(value, Weight > 0 ? Sum : Value) < 0 ? -value : value;
    }
}
