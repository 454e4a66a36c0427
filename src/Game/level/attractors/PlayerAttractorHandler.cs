/*
 * Registers a character as a target for lures while enabled, under its scene object. A hit reaches
 * TryAttract through the service and the agent, and the swarms chosen go into one attraction kept
 * for later turns. The service then calls TryYieldStep, which starts that attraction's bite as a
 * routine.
 */
using System.Diagnostics.CodeAnalysis;

namespace Quorvix.Pelmora.Attractors;

/// <summary>Gathers the swarms that hits lure to a character.</summary>
public sealed class PlayerAttractorHandler : Component, IPlayerAttractorHandler
{
    private IMosquitoAttraction? mosquitoAttraction;

    /// <summary>The part of the character that swarms ride on.</summary>
    public Transform AttractionTransform { get; set; } = null!;

    public SoftbodyVisuals Visuals { get; set; } = null!;
    public IDamageReceiver DamageReceiver { get; private set; } = null!;

    public SceneObject Owner => SceneObject;
    public Vector3 Position => Transform.Position;
    public Vector3 AttractionPoint => AttractionTransform.Position;

    public void TryAttract(MosquitoAttractionAgent agent, IEnumerable<IMosquitoAttractable> attractables)
    {
        Visuals.SetMaterialColorEffect(SoftbodyEffectColors.EffectColors.Blood);
        // Swarms that already have a host refuse and drop out. With a range of 20 and a count of
        // 2, swarms at 3, 25, 7 and 5 give those at 3 and 5.
        var nearest = attractables
            .Where(swarm => swarm.CanAttractTo(this) && DistanceTo(swarm) <= agent.Range)
            .OrderBy(DistanceTo)
            .Take(agent.MaxCount)
            .ToList();
        if (nearest.Count > 0)
            mosquitoAttraction = mosquitoAttraction?.Combine(nearest) ?? new PlayerMosquitoAttraction(this, nearest).Init();

        float DistanceTo(IMosquitoAttractable swarm) => Vector3.Distance(Position, swarm.Position);
    }

    public bool TryYieldStep([NotNullWhen(true)] out Routine? wait)
    {
        wait = mosquitoAttraction is null ? null : StartRoutine(mosquitoAttraction.Step());
        return wait is not null;
    }

    public void DebugAttractMosquitos() =>
        AttractorLocator.Service.Lure(this, new MosquitoAttractionAgent(Range: 20f, MaxCount: 5));

    protected override void OnCreate() => DamageReceiver = Require<IDamageReceiver>();

    protected override void OnEnable() => AttractorLocator.Service.AddAttractor(this);

    protected override void OnDisable() => AttractorLocator.Service.RemoveAttractor(this);
}
