namespace Quorvix.Pelmora.Weapons;

/// <summary>One of the ways in which a launcher shows what it does.</summary>
public interface IWeaponEffector
{
    void PlayShootEffects()
    {
    }

    void PlaySuctionEffects()
    {
    }

    void StopSuctionEffects()
    {
    }

    void PlayLoadEffect()
    {
    }
}
