namespace Quorvix.Pelmora.Core;

/// <summary>Which way the screen lies.</summary>
public enum ScreenOrientation
{
    Portrait = 1,
    LandscapeLeft = 3,
}
