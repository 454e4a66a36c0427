namespace Quorvix.Pelmora.Content;

/// <summary>One row of weapons/guns.json: a gun's shape and its finish.</summary>
public sealed class GunStyle
{
    public enum Form
    {
        Automatic,
        Stubby,
        Assault,
        Scrap,
        Coil,
        Bone,
        Raygun,
        Revolver,
        Goo,
        Blaster,
        Engine,
        Bat,
        Pump,
        DoubleBarrel,
    }

    public enum Ornament
    {
        None,
        Star,
        Bolt,
        Skull,
        Gem,
        Eye,
        Spikes,
        Tape,
        Blotches,
        Rainbow,
    }

    public Form Shape { get; set; }
    public Ornament Extra { get; set; }
    public Color Body { get; set; }
    public Color Trim { get; set; }
    public Color Grip { get; set; }

    /// <summary>Lamps, goo and badges.</summary>
    public Color Accent { get; set; }

    /// <summary>Whether the body gleams like metal rather than like lacquer.</summary>
    public bool Plated { get; set; }
}
