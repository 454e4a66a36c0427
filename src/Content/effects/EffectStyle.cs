namespace Quorvix.Pelmora.Content;

/// <summary>One row of effects/particles.json: a recipe, and what this effect makes different in it.</summary>
public sealed class EffectStyle
{
    public EffectRecipe Recipe { get; set; }

    public float Size { get; set; } = 1f;

    /// <summary>Multiplies the number of particles.</summary>
    public float Amount { get; set; } = 1f;

    /// <summary>From the lightest to the darkest.</summary>
    public Color[] Colors { get; set; } = [Color.White];

    /// <summary>Lilac rather than a dark grey, so that a blast's smoke stays a soft cartoon cloud and not a flat dark blot.</summary>
    public Color Smoke { get; set; } = Color.Rgb(0x8C7FA6);

    /// <summary>The art that the recipe scatters, or the word that it shouts.</summary>
    public string? Picture { get; set; }

    public string? Word { get; set; }

    /// <summary>The solid bits that it throws.</summary>
    public EffectBits? Bits { get; set; }

    public float Delay { get; set; }

    /// <summary>How long it keeps emitting, for the recipes that spray.</summary>
    public float Seconds { get; set; }

    /// <summary>Drawn over the interface, where a size of 1 is a hundred logical pixels, and deaf to slow motion.</summary>
    public bool Overlay { get; set; }

    public Color Light => Colors[0];

    public Color Middle => Colors[Colors.Length / 2];

    public Color Dark => Colors[^1];
}
