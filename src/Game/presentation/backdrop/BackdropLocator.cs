namespace Quorvix.Pelmora.Presentation;

/// <summary>Holds the backdrop service, which is there once its scene has loaded.</summary>
public static class BackdropLocator
{
    public static IBackdropService Service { get; set; } = null!;

    public static IBackdropService Set(IBackdropService service) => Service = service;
}
