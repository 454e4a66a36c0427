using static Quorvix.Pelmora.Weapons.PropProjectileData;

namespace Quorvix.Pelmora.Damage;

/// <summary>A prop that breaks under a strong enough force, or under any hit of its class of destruction.</summary>
public sealed class DestructibleProp : ForceSensitiveProp, IDestructible
{
    // The standing props by the effect that they break with. One blow can break all of them in the same moment.
    private static readonly Dictionary<ParticleEffectType, int> Standing = [];

    private Rigidbody? rigidbody;
    private IDestructibleType implementation = null!;
    private IPropFeedback[] propFeedbacks = [];

    /// <summary>The object that breaks; the prop's own unless set.</summary>
    public SceneObject Root { get => field ?? SceneObject; set; }

    /// <summary>Where the effect of the break plays; at the root unless set.</summary>
    public Transform EffectParent { get => field ?? Root.Transform; set; }

    public bool ForceBreakable { get; set; } = true;

    public float BreakForce { get; set; }

    /// <summary>Scales the force that the pieces fly off with.</summary>
    public float BreakForceMultiplier { get; set; } = 1f;

    public DestructibleType Type { get; set; }

    public ParticleEffectType DestroyEffect { get; set; }

    public Template? ReplacementPrefab { get; set; }

    public float SinkTime { get; set; }

    public float SinkDepth { get; set; }

    public float TimeBeforeSinking { get; set; }

    /// <summary>A hit of this level or higher breaks the prop whatever its force. With none, only force does.</summary>
    public DestructibleLevel DestructibleLevel { get; set; }

    public bool DidBreak { get; private set; }

    protected override float ForceThreshold => BreakForce;

    public void HandleForce(Vector3 force, DestructibleLevel destructibleLevel)
    {
        if (!IsInitialized || DidBreak || !ForceBreakable)
            return;

        if ((DestructibleLevel != DestructibleLevel.None && destructibleLevel >= DestructibleLevel) || IsStrongEnough(force))
        {
            Break(force * BreakForceMultiplier);
            return;
        }

        foreach (var feedback in propFeedbacks)
            feedback.OnImpactForce(force);
    }

    public void HandleExplosion(ExplosionData data, DestructibleLevel destructibleLevel)
    {
        var toOrigin = data.Origin - Transform.Position;
        var falloff = data.Radius > 0f ? 1f - Mathx.Clamp01(toOrigin.Length() / data.Radius) : 1f;
        HandleForce(toOrigin.Normalized * (data.Force * falloff), destructibleLevel);
    }

    /// <summary>Breaks the prop, also during its first second.</summary>
    public void Break(Vector3 force)
    {
        if (DidBreak)
            return;

        DidBreak = true;
        foreach (var feedback in propFeedbacks)
            feedback.OnBreak(force);
        implementation.Execute(force);
    }

    protected override void Feel(Vector3 force) => HandleForce(force, DestructibleLevel.None);

    protected override void OnCreate()
    {
        base.OnCreate();
        if (!Root.ActiveInHierarchy)
            Log.Warning("Root reference is probably a prefab reference.");

        rigidbody = Root.Find<Rigidbody>();
        propFeedbacks = FindAll<IPropFeedback>();
        implementation = Type switch
        {
            DestructibleType.Destroy => new DestroyDestructible(Root, EffectParent, DestroyEffect),
            DestructibleType.Replace => new ReplaceDestructible(Root, ReplacementPrefab, EffectParent, DestroyEffect),
            DestructibleType.Sink => new SinkDestructible(Root, SinkTime, SinkDepth, TimeBeforeSinking, EffectParent, DestroyEffect),
            _ => throw new NotImplementedException($"There is no way of breaking called {Type}."),
        };
        WarmDestroyEffect();
    }

    protected override void OnDestroy()
    {
        if (DestroyEffect != ParticleEffectType.None && Standing.TryGetValue(DestroyEffect, out int count))
            Standing[DestroyEffect] = count - 1;
    }

    /// <summary>Keeps one break effect for each standing prop that uses it, beside the template that the pool also counts.</summary>
    private void WarmDestroyEffect()
    {
        if (DestroyEffect == ParticleEffectType.None)
            return;
        int standing = Standing[DestroyEffect] = Standing.GetValueOrDefault(DestroyEffect) + 1;
        ParticleLocator.Service?.Prewarm(DestroyEffect, 1 + standing, secureAmount: true);
    }

    protected override void OnStart() => StartRoutine(Settle());

    protected override void OnPhysicsStep()
    {
        if (!DidBreak && ForceBreakable)
            FeelGatheredForces(rigidbody);
    }

    /// <summary>A kinematic body first spends one physics step as a dynamic one held still, and settles among what it touches.</summary>
    private IEnumerator Settle()
    {
        if (rigidbody is { IsKinematic: true } body)
        {
            var constraints = body.Frozen;
            (body.IsKinematic, body.Frozen) = (false, FrozenAxes.All);
            yield return Yielders.FixedUpdate();
            if (body.IsAlive())
                (body.Frozen, body.IsKinematic) = (constraints, true);
        }

        yield return Yielders.Seconds(SecondsActivationDelay);
        IsInitialized = true;
    }
}
