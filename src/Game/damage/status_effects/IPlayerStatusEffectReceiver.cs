namespace Quorvix.Pelmora.Damage;

/// <summary>A character, which accepts every kind of status effect.</summary>
public interface IPlayerStatusEffectReceiver
    : IArrowFluteEvo4EffectReceiver, IArrowFluteEvo5EffectReceiver, IBleedEffectReceiver, IBombEvo4EffectReceiver,
        IBombEvo5EffectReceiver, IBurningEffectReceiver, ICurseEffectReceiver, IElectrifiedEffectReceiver,
        IFlammableEffectReceiver, IHeavyBurningEffectReceiver, IIgniteEffectReceiver, IMiniNukeEvo4EffectReceiver,
        IMiniNukeEvo5EffectReceiver, IMjolnirEvo4EffectReceiver, IMjolnirEvo5EffectReceiver, IPoisonEffectReceiver,
        ISmokedEffectReceiver;
