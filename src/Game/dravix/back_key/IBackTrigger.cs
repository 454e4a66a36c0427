namespace Quorvix.Dravix;

/// <summary>What the back key does while this is the newest trigger. It decides for itself whether to act.</summary>
public interface IBackTrigger
{
    bool IsInteractable { get; }

    void Handle();
}
