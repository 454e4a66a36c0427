namespace Quorvix.Pelmora.Damage;

/// <summary>Splatters the screen in the colours of a character that has burst.</summary>
public interface ISplatService
{
    void SetSplatScreenAvailable(bool available);

    /// <param name="material">The character's jelly.</param>
    void SplatScreen(Material material);

    void Teardown();
}
