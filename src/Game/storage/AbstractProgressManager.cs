namespace Quorvix.Pelmora.Storage;

/// <summary>Base of the progress managers. A load replaces the record, so it is fetched on every access and never kept.</summary>
public abstract class AbstractProgressManager<T>(Func<T> getter)
{
    protected T MyProgress => getter();
}
