namespace Quorvix.Dravix;

/// <summary>A state button with nothing added: all it does comes from the components below it.</summary>
public sealed class StateButton : AbstractStateButton;
