namespace Quorvix.Workbench;

/// <summary>What a workbench offers.</summary>
public interface IWorkbenchContext
{
    WorkbenchAction[] Actions { get; }

    IEnumerator Setup();
}
