namespace Quorvix.Workbench;

/// <summary>One thing to try in a workbench. Without a key it is only a button.</summary>
public readonly record struct WorkbenchAction(Key? Key, string? Description, Action? Command);
