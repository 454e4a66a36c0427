namespace Quorvix.Pelmora.Presentation;

/// <summary>Which side of the menus something on the stage is drawn on.</summary>
public enum RenderLayer
{
    BehindUi = 0,
    InFrontOfUi = 1,
}
