namespace Quorvix.Dravix;

/// <summary>Reports which widgets of a scrolling list come into sight and leave it.</summary>
public interface IWidgetMasker
{
    /// <summary>Indexes are positions in the last reloaded list. The list of changes is reused: read it during the call.</summary>
    event Action<IReadOnlyList<(int Index, bool Visible)>>? OnWidgetVisibilityChanged;

    void Clear();

    void ForceReload(IReadOnlyList<IWidgetMaskable> maskables);
}
