namespace Quorvix.Pelmora.Damage;

/// <summary>Holds a character's status effects, one of each kind at most, and ticks them one after another.</summary>
public sealed partial class PlayerStatusEffectHandler : Component, IPlayerStatusEffectReceiver
{
    private static readonly StatusEffectType[] SlotOrder =
    [
        StatusEffectType.Electrified, StatusEffectType.Bleed, StatusEffectType.Poison, StatusEffectType.Curse,
        StatusEffectType.Flammable, StatusEffectType.Burning, StatusEffectType.Smoking, StatusEffectType.HeavyBurning,
        StatusEffectType.ArrowFluteEvo4, StatusEffectType.ArrowFluteEvo5, StatusEffectType.BombEvo4, StatusEffectType.BombEvo5,
        StatusEffectType.MiniNukeEvo4, StatusEffectType.MiniNukeEvo5, StatusEffectType.MjolnirEvo4, StatusEffectType.MjolnirEvo5,
    ];

    private readonly OrderedDictionary<StatusEffectType, PlayerStatusEffect> slots = [];
    private IDamageReceiver damageReceiver = null!;

    public event Action? OnActiveEffectsChange;

    /// <summary>The point that particles and sounds follow.</summary>
    public Transform EffectTarget { get; set; } = null!;

    public SoftbodyVisuals Visuals { get; set; } = null!;

    public SceneObject Owner => SceneObject;

    /// <summary>An effect that has run out stays among them until the next turn's step.</summary>
    public IEnumerable<IStatusEffect> ActiveEffects => slots.Values;

    public bool TryYieldStep(out Routine? wait)
    {
        wait = slots.Count > 0 && SceneObject.ActiveInHierarchy ? StartRoutine(Step()) : null;
        return wait is not null;
    }

    /// <summary>
    /// For a body that is no more, or one that has no turn left: nothing goes on burning in the air where it was, and its
    /// health bar lets go of the icons of what has ended.
    /// </summary>
    public void EndEffects()
    {
        if (slots.Count == 0)
            return;

        foreach (var effect in slots.Values)
            effect.End();
        slots.Clear();
        OnActiveEffectsChange?.Invoke();
    }

    protected override void OnCreate()
    {
        foreach (var type in SlotOrder)
            PlayerStatusEffect.PrewarmVisuals(type);
        damageReceiver = Require<IDamageReceiver>();
    }

    protected override void OnEnable() => StatusEffectLocator.Service.AddReceiver(this);

    protected override void OnDisable() => StatusEffectLocator.Service.RemoveReceiver(this);

    protected override void OnDestroy() => EndEffects();

    private IEnumerator Step()
    {
        foreach (var type in SlotOrder)
        {
            if (slots.TryGetValue(type, out var effect) && !effect.IsCompleted())
                yield return effect.Step();
            else
                Remove(type);
        }
    }

    /// <summary>An effect that has run out counts as none, so that a new application is not dropped along with it.</summary>
    private T? Running<T>()
        where T : PlayerStatusEffect => slots.Values.OfType<T>().FirstOrDefault(effect => !effect.IsCompleted());

    private void MergeOrStart<T>(Action<T> merge, Func<T> create)
        where T : PlayerStatusEffect
    {
        var effect = Running<T>();
        if (effect is not null)
        {
            merge(effect);
        }
        else
        {
            effect = create();
            effect.Init(EffectTarget);
            slots[effect.Type] = effect;
        }

        OnActiveEffectsChange?.Invoke();
    }

    private void Remove(StatusEffectType type)
    {
        if (slots.Remove(type, out var effect))
            effect.End();
        OnActiveEffectsChange?.Invoke();
    }
}
