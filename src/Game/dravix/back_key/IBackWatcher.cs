namespace Quorvix.Dravix;

/// <summary>Keeps the stack of back triggers.</summary>
public interface IBackWatcher
{
    void Add(IBackTrigger trigger);

    void Remove(IBackTrigger trigger);
}
