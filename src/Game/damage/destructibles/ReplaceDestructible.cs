namespace Quorvix.Pelmora.Damage;

/// <summary>Is swapped for its pieces. Those of a projectile fly on at its velocity; those of a prop share the blow.</summary>
public sealed class ReplaceDestructible(
    SceneObject source, Template? replacementPrefab, Transform effectParent, ParticleEffectType effect, bool isProjectile = false)
    : IDestructibleType
{
    private const float SecondsUntilDestroyed = 0.5f;

    public void Execute(Vector3 force)
    {
        if (!source.IsAlive())
            return;

        source.SetActive(false);
        if (replacementPrefab?.Instantiate(source.Transform.Position, source.Transform.Rotation) is { } replacement)
            Scatter(replacement, force);

        effect.PlayOnce(effectParent);
        source.Destroy(SecondsUntilDestroyed);
    }

    private void Scatter(SceneObject replacement, Vector3 force)
    {
        // The pieces go when the arena does, whichever scene is the active one.
        if (source.Scene is { } scene)
            replacement.MoveTo(scene);

        var pieces = replacement.FindAllInChildren<Rigidbody>();
        foreach (var piece in pieces)
        {
            if (isProjectile)
                piece.Velocity = force;
            else
                piece.AddForce(force / pieces.Length, ForceMode.Impulse);
        }
    }
}
