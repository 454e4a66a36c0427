namespace Quorvix.Pelmora.Match;

/// <summary>The skips that the player may still pay for in this match.</summary>
public interface ISkipBulletTracker
{
    bool TryGetSkip(out SkipBulletPrice price);

    void Consume(SkipBulletPrice price);
}
