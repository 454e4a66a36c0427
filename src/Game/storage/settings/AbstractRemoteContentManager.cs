namespace Quorvix.Pelmora.Storage;

/// <summary>Base of the remote-content manager, which fetches the current record on every access.</summary>
public abstract class AbstractRemoteContentManager<T>(Func<T> getter)
{
    protected T MyRemoteContent => getter();
}
