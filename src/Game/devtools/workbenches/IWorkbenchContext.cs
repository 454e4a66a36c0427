namespace Quorvix.Pelmora.Devtools;

/// <summary>What a workbench offers.</summary>
public interface IWorkbenchContext
{
    WorkbenchAction[] Actions { get; }

    IEnumerator Setup();
}
