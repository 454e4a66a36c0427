namespace Quorvix.Dravix;

/// <summary>A view or widget that binds objects.</summary>
public interface IBindingProvider
{
    IBindingRegistry Bindings { get; }
}
