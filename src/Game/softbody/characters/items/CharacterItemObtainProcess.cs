namespace Quorvix.Pelmora.Softbody;

/// <summary>Where a weapon or an accessory comes from.</summary>
public enum CharacterItemObtainProcess
{
    None = 0,

    /// <summary>It comes with a character.</summary>
    Character = 1,

    /// <summary>The shop or the progress road grants it.</summary>
    Reward = 2,
}
