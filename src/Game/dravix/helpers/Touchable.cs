namespace Quorvix.Dravix;

/// <summary>An invisible area that catches the pointer.</summary>
public sealed class Touchable : Graphic;
