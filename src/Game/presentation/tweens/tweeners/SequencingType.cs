namespace Quorvix.Pelmora.Presentation;

/// <summary>Where a tweener's tween goes in the sequence.</summary>
public enum SequencingType
{
    Append = 0,
    Insert = 1,
    Join = 2,
}
