namespace Quorvix.Pelmora.Damage;

/// <summary>Whatever applies status effects: bullets and hazards.</summary>
public interface IStatusEffectSender;

/// <summary>A sender that may set flammable things alight.</summary>
public interface IIgniteEffectSender : IStatusEffectSender
{
    bool CanIgnite();
}

/// <summary>A bullet as the sender of status effects.</summary>
public interface IProjectileEffectSender : IIgniteEffectSender;
