namespace Quorvix.Dravix;

/// <summary>The objects of a view or widget, by the members of its <c>UiB</c> enumeration.</summary>
public interface IBindingRegistry
{
    /// <summary>The bound object itself, its transform, or its first component of a class or interface.</summary>
    T Get<T>(Enum key)
        where T : class;

    /// <summary>As <see cref="Get{T}"/>, for a part that a layout may leave out.</summary>
    T? GetOptional<T>(Enum key)
        where T : class;
}
