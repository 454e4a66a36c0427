namespace Quorvix.Pelmora.Devtools;

/// <summary>Which figure of a recording a form reports.</summary>
public enum OutputValueType
{
    Average = 0,
    Min = 1,
    Max = 2,
}
