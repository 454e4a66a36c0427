namespace Quorvix.Pelmora.Weapons;

/// <summary>A bullet as the source of status effects, fire among them.</summary>
public interface IProjectileEffectSender : IIgniteEffectSender, IStatusEffectSender;
