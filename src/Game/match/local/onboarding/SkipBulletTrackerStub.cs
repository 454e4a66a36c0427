/*
 * Answers each request with None and false, and ignores Consume.
 */
namespace Quorvix.Pelmora.Match;

/// <summary>Never offers a skip.</summary>
public sealed class SkipBulletTrackerStub : ISkipBulletTracker
{
    public bool TryGetSkip(out SkipBulletPrice price)
    {
        price = SkipBulletPrice.None;
        return false;
    }

    public void Consume(SkipBulletPrice price)
    {
    }
}
