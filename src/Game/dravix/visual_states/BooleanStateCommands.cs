namespace Quorvix.Dravix;

/// <summary>The looks of something that is on or off.</summary>
public sealed class BooleanStateCommands : AbstractStateCommands<bool>;
