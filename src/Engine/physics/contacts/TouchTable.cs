using System.Runtime.InteropServices;

namespace Quorvix.Engine.Physics;

/// <summary>Two colliders that touch in a step, with the number of contact points summed so far.</summary>
internal record struct Touching(long Key, bool IsTrigger, Collision Contact, int Points = 0)
{
    /// <summary>A collider that was switched off and on again has a new number, so its contacts begin anew.</summary>
    public static long KeyOf(Collider a, Collider b, bool isTrigger) =>
        ((long)Math.Min(a.Id, b.Id) << 32 | (uint)Math.Max(a.Id, b.Id)) * (isTrigger ? -1 : 1);
}

/// <summary>The touches of one step, in the order in which they were found.</summary>
internal sealed class TouchTable
{
    private readonly List<Touching> touches = [];
    private readonly Dictionary<long, int> places = [];

    public Span<Touching> All => CollectionsMarshal.AsSpan(touches);

    public bool Contains(long key) => places.ContainsKey(key);

    /// <summary>The entry with the touch's key, which is the touch itself unless there was one already.</summary>
    public ref Touching Add(in Touching touch)
    {
        if (places.TryAdd(touch.Key, touches.Count))
            touches.Add(touch);
        return ref All[places[touch.Key]];
    }

    public void Clear()
    {
        touches.Clear();
        places.Clear();
    }
}
