namespace Quorvix.Pelmora.Softbody;

/// <summary>The colours of the coatings that hazards and status effects leave on a body.</summary>
public sealed class SoftbodyEffectColors : DataAsset
{
    public enum EffectColors
    {
        Soot = 0,
        Blood = 1,
        Honey = 2,
    }

    public IReadOnlyList<EffectColor> Colors { get; set; } = [];

    public EffectColor? TryGetEffectColor(EffectColors effect) => Colors.FirstOrDefault(color => color.Effect == effect);
}

/// <summary>One coating, where it lies thin and where it lies thick.</summary>
public sealed record EffectColor(SoftbodyEffectColors.EffectColors Effect, Color ColorLight, Color ColorDark);
