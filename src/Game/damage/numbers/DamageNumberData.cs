namespace Quorvix.Pelmora.Damage;

/// <summary>The look and the flight of damage numbers.</summary>
public sealed class DamageNumberData : DataAsset
{
    public DamageNumberVariables DefaultVariables { get; set; } = new();

    public DamageNumberHeadshotVariables HeadshotVariables { get; set; } = new();

    public DamageNumberVariables GetVariables(bool isHeadshot) => isHeadshot ? HeadshotVariables : DefaultVariables;
}

/// <summary>What a number's flight reads of its look. Lengths are in canvas units, times in real seconds.</summary>
public interface IDamageNumberVariables
{
    float GetMaxHeight();

    float GetMinHeight();

    float GetMaxDistance();

    float GetMinDistance();

    float GetLifetime();

    float GetFontSize();

    /// <summary>A share of the lifetime, like <see cref="GetFadeEnd"/>.</summary>
    float GetFadeStart();

    float GetFadeEnd();

    /// <summary>None but a headshot's number shakes.</summary>
    float GetShakeStrength();

    int GetShakeVibrato();
}

/// <summary>One kind of number. Lengths are in canvas units.</summary>
public class DamageNumberVariables : IDamageNumberVariables
{
    /// <summary>The peak of the arc.</summary>
    public float MaxHeight { get; set; } = 300f;

    public float MinHeight { get; set; } = 150f;

    /// <summary>The way to the side.</summary>
    public float MaxDistance { get; set; } = 200f;

    public float MinDistance { get; set; } = 100f;

    /// <summary>In real seconds.</summary>
    public float Lifetime { get; set; } = 1.6f;

    public float FontSize { get; set; } = 75f;

    public FontColor FontColor { get; set; } = new(Color.White, null);

    /// <summary>A share of the lifetime, like <see cref="FadeEnd"/>.</summary>
    public float FadeStart { get; set; } = 0.2f;

    public float FadeEnd { get; set; } = 0.4f;

    public float GetMaxHeight() => MaxHeight;

    public float GetMinHeight() => MinHeight;

    public float GetMaxDistance() => MaxDistance;

    public float GetMinDistance() => MinDistance;

    public float GetLifetime() => Lifetime;

    public float GetFontSize() => FontSize;

    public float GetFadeStart() => FadeStart;

    public float GetFadeEnd() => FadeEnd;

    public virtual float GetShakeStrength() => 0f;

    public virtual int GetShakeVibrato() => 0;

    public FontColor GetFontColor() => FontColor;
}

/// <summary>The number of a headshot, which also shakes.</summary>
public sealed class DamageNumberHeadshotVariables : DamageNumberVariables
{
    public float ShakeStrength { get; set; } = 100f;

    public int ShakeVibrato { get; set; } = 10;

    public override float GetShakeStrength() => ShakeStrength;

    public override int GetShakeVibrato() => ShakeVibrato;
}

/// <summary>The colour of a number's back label, and the gradient of the one in front of it.</summary>
public sealed record FontColor(Color BackColor, TextGradientPreset? ForeColor);
