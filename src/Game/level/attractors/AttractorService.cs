namespace Quorvix.Pelmora.Attractors;

/// <summary>Pairs what can be lured with whoever a bullet hits, and lets every such pair act once a turn.</summary>
public sealed class AttractorService
{
    private readonly Dictionary<SceneObject, IAttractor> attractors = [];
    private readonly OrderedDictionary<Type, HashSet<IAttractor>> groups = [];
    private readonly HashSet<IAttractable> attractables = [];

    /// <exception cref="ArgumentException">The owner has an attractor already.</exception>
    public void AddAttractor(IAttractor attractor)
    {
        attractors.Add(attractor.Owner, attractor);
        groups.TryAdd(attractor.GetType(), []);
        groups[attractor.GetType()].Add(attractor);
    }

    public void RemoveAttractor(IAttractor attractor)
    {
        groups.GetValueOrDefault(attractor.GetType())?.Remove(attractor);
        attractors.Remove(attractor.Owner);
    }

    public void AddAttractable(IAttractable attractable) => attractables.Add(attractable);

    public void RemoveAttractable(IAttractable attractable) => attractables.Remove(attractable);

    public void Reset()
    {
        attractors.Clear();
        attractables.Clear();
        groups.Clear();
    }

    public void Attract(SceneObject target, IAttractionSender sender, AttractionData[]? dataSet)
    {
        if (dataSet is null || !attractors.TryGetValue(target, out var attractor))
            return;

        foreach (var data in dataSet)
            Lure(attractor, data.GetAgent(sender));
    }

    internal void Lure(IAttractor attractor, IAttractionAgent agent) => agent.TryAttract(attractor, attractables);

    /// <summary>Attractors of one type step together, and each type waits for the one before.</summary>
    public IEnumerator Step()
    {
        foreach (var group in groups.Values.ToArray())
        {
            List<Routine> waits = [];
            foreach (var attractor in group.ToArray())
            {
                if (attractor.TryYieldStep(out var wait))
                    waits.Add(wait);
            }

            foreach (var wait in waits)
                yield return wait;
        }
    }
}
