namespace Quorvix.Pelmora.Damage;

/// <summary>Takes the reports of hits where no numbers are shown, as in the hub.</summary>
public sealed class DamageNumbersServiceStub : IDamageNumbersService
{
    public void SetEnabled(bool value)
    {
    }

    public void SetReferenceCamera(Camera? camera)
    {
    }

    public void RegisterDamage(int victimId, Vector3 worldPos, float damage, bool isHeadshot)
    {
    }

    public void ClearAllDamageNumbers()
    {
    }
}
