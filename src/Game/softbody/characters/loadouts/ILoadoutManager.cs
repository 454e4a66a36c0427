namespace Quorvix.Pelmora.Softbody;

/// <summary>Answers a character's loadout, so that a blueprint need not know where it comes from.</summary>
public interface ILoadoutManager
{
    Task<CharacterLoadout> GetLoadoutAsync();
}
