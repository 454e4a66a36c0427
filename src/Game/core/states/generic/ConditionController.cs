/*
 * Tests the conditions in the order they were added and passes the first match's result to the
 * callback, at each call of CheckConditions.
 */
namespace Quorvix.States;

/// <summary>Reports the result of the first of its conditions that holds.</summary>
public sealed class ConditionController<T> : IDisposable
{
    private readonly List<Condition<T>> conditions = [];
    private Action<T>? conditionMetCallback;

    public void AddConditions(params Condition<T>[] added) => conditions.AddRange(added);

    /// <summary>
    /// There is one callback: a second call replaces the first.
    /// </summary>
    public void AddCallback(Action<T> callback) => conditionMetCallback = callback;

    public void CheckConditions()
    {
        foreach (var condition in conditions)
        {
            if (condition.IsMet())
            {
                conditionMetCallback?.Invoke(condition.Result);
                // Later conditions are not even evaluated.
                return;
            }
        }
    }

    public void Dispose()
    {
        conditions.Clear();
        conditionMetCallback = null;
    }
}
