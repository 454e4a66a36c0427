namespace Quorvix.Pelmora.Damage;

/// <summary>Shows the damage of hits as numbers that fly out of the victims.</summary>
public interface IDamageNumbersService
{
    void SetEnabled(bool value);

    void SetReferenceCamera(Camera? camera);

    /// <summary>Hits on one victim that come close together are shown as one number.</summary>
    void RegisterDamage(int victimId, Vector3 worldPos, float damage, bool isHeadshot);

    void ClearAllDamageNumbers();
}
