namespace Quorvix.Pelmora.Core;

/// <summary>A prioritized list that can be drawn from but not filled.</summary>
public interface IReadOnlyPrioritizedList<T>
{
    int CountItems(Priority priority);

    /// <summary>Draws one item, or the default value when there is none.</summary>
    T? GetAndComsumeFirst();

    List<T> GetAllItems();
}
