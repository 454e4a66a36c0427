namespace Quorvix.Pelmora.Presentation;

/// <summary>Holds the stage service, which is there once its scene has loaded and is destroyed with that scene.</summary>
public static class UI3DLocator
{
    public static UI3DService Service { get; private set; } = null!;

    public static UI3DService Set(UI3DService service) => Service = service;
}
