namespace Quorvix.Pelmora.Damage;

/// <summary>Brings status effects to the receiver of an object, and lets all receivers tick once a turn.</summary>
public sealed class StatusEffectService
{
    private readonly Dictionary<SceneObject, IStatusEffectReceiver> receivers = [];
    private readonly OrderedDictionary<Type, List<IStatusEffectReceiver>> groups = [];

    /// <exception cref="ArgumentException">The owner has a receiver already.</exception>
    public void AddReceiver(IStatusEffectReceiver receiver)
    {
        receivers.Add(receiver.Owner, receiver);
        groups.TryAdd(receiver.GetType(), []);
        groups[receiver.GetType()].Add(receiver);
    }

    public void RemoveReceiver(IStatusEffectReceiver receiver)
    {
        if (groups.TryGetValue(receiver.GetType(), out var group) && group.Remove(receiver))
            receivers.Remove(receiver.Owner);
    }

    public void Apply(SceneObject target, IStatusEffectSender? sender, IEnumerable<StatusEffectData>? dataSet) =>
        Apply(target, dataSet?.Select(data => data.GetAgent(sender)));

    public void Apply(SceneObject target, IEnumerable<IStatusEffectAgent>? agents)
    {
        if (agents is null || !receivers.TryGetValue(target, out var receiver))
            return;

        foreach (var agent in agents)
            agent.TryApply(receiver);
    }

    /// <summary>The receivers of one class tick side by side, and the classes one after another.</summary>
    public IEnumerator Step()
    {
        foreach (var group in groups.Values.ToArray())
        {
            List<Routine?> waits = [];
            foreach (var receiver in group.ToArray())
            {
                if (receiver.TryYieldStep(out var wait))
                    waits.Add(wait);
            }

            foreach (var wait in waits)
                yield return wait;
        }
    }

    public void Reset()
    {
        receivers.Clear();
        groups.Clear();
    }
}
