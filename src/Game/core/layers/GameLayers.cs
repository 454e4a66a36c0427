namespace Quorvix.Pelmora.Core;

/// <summary>The game's layers. An object's layer decides both what it collides with and which camera draws it.</summary>
public static class GameLayers
{
    /// <summary>Walls, props and all else that is solid but is not stood on.</summary>
    public const int Default = 0;

    public const int UI = 5;

    /// <summary>Whatever a character counts as grounded on.</summary>
    public const int Floor = 6;

    public const int Projectile = 7;

    /// <summary>Characters and creatures.</summary>
    public const int Softbody = 8;

    public const int Accessory = 9;

    /// <summary>Gore and splinters: they tumble about the scenery and are in nobody's way.</summary>
    public const int Debris = 10;

    /// <summary>Trigger volumes of hazards and buttons, which bullets must enter but not bounce off.</summary>
    public const int Volume = 11;

    /// <summary>The unseen pane before a camera, which only debris meets.</summary>
    public const int LensPane = 12;

    public const int Backdrop = 16;
    public const int UI3D = 17;
    public const int UI3DOrtho = 18;
    public const int UI3DOverlay = 19;
    public const int UI3DVignette = 20;

    /// <summary>All that stands in an arena, as the base camera draws it.</summary>
    public static LayerMask Arena { get; } = LayerMask.Of(Default, Floor, Projectile, Softbody, Accessory, Debris, Volume);

    /// <summary>What bullets bounce off and drops land on.</summary>
    public static LayerMask Scenery { get; } = LayerMask.Of(Default, Floor);

    /// <summary>The number of a layer that content names in words, or -1 when there is none.</summary>
    public static int Named(string name) => name switch
    {
        "Default" => Default,
        "UI" => UI,
        "Floor" => Floor,
        "Projectile" => Projectile,
        "Softbody" => Softbody,
        "Accessory" => Accessory,
        "Debris" => Debris,
        "Volume" => Volume,
        "Backdrop" => Backdrop,
        "UI3D" => UI3D,
        "UI3D Ortho" => UI3DOrtho,
        "UI3D Overlay" => UI3DOverlay,
        "UI3D Vignette" => UI3DVignette,
        _ => -1,
    };
}
