namespace Quorvix.Pelmora.Match;

/// <summary>A hit on a character, at a game time. The default stands for no hit yet.</summary>
public readonly record struct UnitActorHitEvent(float Time, bool FromExplosion, bool Killed, bool BigDamage, bool Headshot)
{
    public HitPower GetHitPower() => BigDamage || Headshot || Killed ? HitPower.Strong : HitPower.Weak;
}
