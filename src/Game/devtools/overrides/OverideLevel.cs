namespace Quorvix.Pelmora.Devtools;

/// <summary>The arena last chosen on the debug menu's level page.</summary>
public static class OverideLevel
{
    public static LevelType Level { get; set; }
}
