/*
 * Keeps a set of current touches for each player's scene object, fed by the enter and leave events
 * of the level's activators. The constructor subscribes to the activators; Teardown, or an
 * activator's own destruction, unsubscribes again. Queries narrow a player's set to the touches
 * that obstruct, judged by the exclusion bounds, the activation type and the character's state.
 * The players are fixed at construction, and touches by other objects are ignored.
 */
using System.Diagnostics.CodeAnalysis;
using static Quorvix.Pelmora.Damage.DestructibleActivator;

namespace Quorvix.Pelmora.Match;

/// <summary>Knows which breakable props each player's body touches, and whether they are in its way.</summary>
public sealed class DestructiblesManager
{
    private readonly HashSet<DestructibleActivator> activators;
    private readonly Dictionary<SceneObject, HashSet<DestructibleTriggerEvent>> activeTriggerEventsByPlayer;

    public DestructiblesManager(IEnumerable<SceneObject> players, IEnumerable<DestructibleActivator> levelActivators)
    {
        // The set drops duplicates, so an activator listed twice is still subscribed to only once.
        activators = [.. levelActivators];
        activeTriggerEventsByPlayer = players.ToDictionary(player => player, _ => new HashSet<DestructibleTriggerEvent>());
        foreach (DestructibleActivator activator in activators)
        {
            activator.OnTrigger += OnActivatorTrigger;
            activator.OnDestroyed += OnActivatorDestroyed;
        }
    }

    /// <summary>
    /// Whether the whole body is in a place, such as a hut's inside, where the activator's props leave it alone.
    /// </summary>
    public static bool FullyInsideExclusionBounds(Avatar avatar, DestructibleActivator activator)
    {
        SoftbodyActor body = avatar.SoftbodyEntity.Softbody;
        // The pattern asks for at least one particle, because All is true for an empty sequence
        // and would count such a body as fully inside.
        return body.Blueprint.FindGroup(PlayerHazardTarget.BoundsCheckGroup) is { ParticleIndices: [_, ..] particles }
            && particles.All(particle => activator.ExclusionBoundsContains(body.GetParticlePosition(particle)));
    }

    public void Teardown()
    {
        foreach (DestructibleActivator activator in activators)
            Unsubscribe(activator);
    }

    /// <summary>
    /// A known player that touches nothing answers false, just as an unknown object does.
    /// </summary>
    public bool TryGetActiveTriggerEvents(
        SceneObject playerObject, [NotNullWhen(true)] out HashSet<DestructibleTriggerEvent>? triggerEvents) =>
        activeTriggerEventsByPlayer.TryGetValue(playerObject, out triggerEvents) && triggerEvents.Count > 0;

    /// <summary>
    /// Looks in the live set, so an event that a caller has held on to stops counting once the body
    /// has left or the props are destroyed.
    /// </summary>
    public bool HasActiveTriggerEvent(DestructibleTriggerEvent triggerEvent) =>
        TryGetActiveTriggerEvents(triggerEvent.Other, out var events) && events.Contains(triggerEvent);

    public bool HasObstructiveForAvatar(Avatar avatar) => GetObstructions(avatar).Length > 0;

    public DestructibleTriggerEvent[] GetObstructions(Avatar avatar) =>
        TryGetActiveTriggerEvents(avatar.SceneObject, out var events)
            ? [.. events.Where(touch => IsObstructionForAvatar(avatar, touch))]
            : [];

    public bool IsObstructionForAvatar(Avatar avatar, DestructibleTriggerEvent triggerEvent)
    {
        DestructibleActivator activator = triggerEvent.Activator;
        // The touch is checked first, so an outdated event ends here before the particles are
        // walked. The switch covers only the activation type: a manual prop obstructs a free
        // character, except one that is grounded while IgnoreIfGrounded is set.
        return HasActiveTriggerEvent(triggerEvent) && !FullyInsideExclusionBounds(avatar, activator) && activator.Activation switch
        {
            ActivationType.Auto => true,
            ActivationType.Manual => avatar.IsFree() && !(activator.IgnoreIfGrounded && avatar.IsGrounded),
            _ => throw new ArgumentOutOfRangeException(nameof(triggerEvent)),
        };
    }

    private void OnActivatorTrigger(DestructibleTriggerEvent triggerEvent, bool entered)
    {
        if (!activeTriggerEventsByPlayer.TryGetValue(triggerEvent.Other, out var events))
            return;

        if (entered)
            events.Add(triggerEvent);
        else
            events.Remove(triggerEvent);
    }

    private void OnActivatorDestroyed(DestructibleActivator activator)
    {
        // Clears the touches of all players here, without relying on a leave event from the
        // destroyed activator.
        foreach (var events in activeTriggerEventsByPlayer.Values)
            events.RemoveWhere(touch => touch.Activator == activator);

        activators.Remove(activator);
        Unsubscribe(activator);
    }

    private void Unsubscribe(DestructibleActivator activator)
    {
        activator.OnTrigger -= OnActivatorTrigger;
        activator.OnDestroyed -= OnActivatorDestroyed;
    }
}
