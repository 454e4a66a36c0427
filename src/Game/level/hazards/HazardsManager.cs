namespace Quorvix.Pelmora.Level;

/// <summary>Decides for one match when a hazard takes a character, and plays the kills one by one after the turn.</summary>
public sealed class HazardsManager(IEnumerable<IHazardTarget> targets, IHazard[] hazards)
{
    private const float SecondsAfterLastSequence = 1f;

    private readonly Dictionary<SceneObject, IHazardTarget> targetsByObj = targets.ToDictionary(target => target.SceneObject);

    // Who stands in what, each with the source that ends the retries made while the character moves.
    private readonly OrderedDictionary<(IHazard Hazard, IHazardTarget Target), CancellationTokenSource> recorded = [];
    private readonly Queue<HazardSequence> postTurnSequences = [];

    public HazardsManager Init()
    {
        foreach (var hazard in hazards)
            hazard.OnTriggerEntered += OnTrigger;
        return this;
    }

    public void Teardown()
    {
        foreach (var hazard in hazards)
            hazard.OnTriggerEntered -= OnTrigger;
        foreach (var retries in recorded.Values)
            retries.Cancel();
    }

    /// <summary>Lets the hazards take whoever rests in them, and answers whether any kill is waiting to be played.</summary>
    public bool TryActivateHazards()
    {
        // Character by character, so that kills found together play in the players' order.
        foreach (var target in targetsByObj.Values)
        {
            foreach (var (hazard, _) in recorded.Keys.Where(pair => pair.Target == target).ToArray())
            {
                if (hazard.CanAffect(target))
                    TryActivate(hazard, target, TargetContext.Still);
                else
                    Forget(hazard, target);
            }
        }

        return postTurnSequences.Count > 0;
    }

    public async Task PostTurnAsync(CancellationToken cancellationToken)
    {
        if (cancellationToken.IsCancellationRequested)
            return;

        // A character can be inside a hazard without having touched its colliders.
        foreach (var target in targetsByObj.Values)
        {
            foreach (var hazard in hazards.Where(hazard => hazard.CanAffect(target)))
                OnTrigger(new HazardTriggerEvent(hazard, target.SceneObject, Entered: true));
        }

        TryActivateHazards();
        while (!cancellationToken.IsCancellationRequested && postTurnSequences.TryDequeue(out var sequence))
        {
            await sequence(cancellationToken);
            if (postTurnSequences.Count == 0)
                await Wait.Seconds(SecondsAfterLastSequence, cancellationToken);
        }
    }

    private void OnTrigger(HazardTriggerEvent trigger)
    {
        if (!targetsByObj.TryGetValue(trigger.Other, out var target))
            return;

        var hazard = trigger.Hazard;
        if (trigger.Entered && !recorded.ContainsKey((hazard, target)))
        {
            var retries = recorded[(hazard, target)] = new CancellationTokenSource();
            RetryWhileMovingAsync(hazard, target, retries.Token).Forget();
        }
        else if (!hazard.CanAffect(target))
        {
            Forget(hazard, target);
        }
    }

    private async Task RetryWhileMovingAsync(IHazard hazard, IHazardTarget target, CancellationToken token)
    {
        while (!token.IsCancellationRequested && !TryActivate(hazard, target, TargetContext.Moving))
            await Wait.NextFrame(token);
    }

    private bool TryActivate(IHazard hazard, IHazardTarget target, TargetContext context)
    {
        if (!hazard.Activate(target, context, out var sequence))
            return false;

        recorded.GetValueOrDefault((hazard, target))?.Cancel();
        postTurnSequences.Enqueue(sequence);
        return true;
    }

    private void Forget(IHazard hazard, IHazardTarget target)
    {
        if (recorded.Remove((hazard, target), out var retries))
            retries.Cancel();
    }
}
