namespace Quorvix.Engine.Localization;

/// <summary>A language of the translation table. One that is not enabled is still being translated.</summary>
public sealed record Language(string Code, string Name, bool Enabled = true);
