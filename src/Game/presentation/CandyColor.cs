using System.Runtime.CompilerServices;

namespace Quorvix.Pelmora.Presentation;

/// <summary>
/// A pale jelly's colour as a candy's. A light colour with little of its hue in it would read as grey on the screen: it is
/// pushed away from its own grey until it has about as much hue as a candy has. A dark colour keeps its own, since a
/// brown, a black or a deep violet has little hue by that measure too; so does a colour that is bright already. It is the
/// deepening of the screen splat's shader (<c>candy</c> in screen_splat.frag), save that it keeps the hue.
/// </summary>
public static class CandyColor
{
    private static readonly ConditionalWeakTable<Material, Material> Candied = new();

    /// <summary>
    /// A jelly's material as its flying drops wear it: the same material, save that a pale jelly's own colours are deepened
    /// as its pools on the ground are, so that a drop and the pool it lands as read as one jelly. A jelly whose colours stay
    /// as they are keeps its own material. The deepened copy is one for each jelly, brought up to date at every call.
    /// </summary>
    public static Material Jelly(Material jelly)
    {
        Color light = jelly.GetColor(SoftbodyVisuals.JellyLight), dark = jelly.GetColor(SoftbodyVisuals.JellyDark);
        Color candyLight = Of(light), candyDark = Of(dark);
        if (Same(light, candyLight) && Same(dark, candyDark))
            return jelly;

        Material candied = Candied.GetValue(jelly, static own => own.Copy());
        candied.CopyFrom(jelly);
        candied.Blend = jelly.Blend;
        candied.DoubleSided = jelly.DoubleSided;
        candied.IgnoresDepth = jelly.IgnoresDepth;
        return candied.With(SoftbodyVisuals.JellyLight, candyLight).With(SoftbodyVisuals.JellyDark, candyDark);

        static bool Same(Color a, Color b) => Vector4.DistanceSquared(a.ToVector4(), b.ToVector4()) < 1e-8f;
    }

    public static Color Of(Color color)
    {
        Vector3 channels = color.ToVector3();
        float grey = color.Luminance;
        float chroma = MathF.Max(channels.X, MathF.Max(channels.Y, channels.Z))
            - MathF.Min(channels.X, MathF.Min(channels.Y, channels.Z));
        float boost = Mathx.SmoothStep(1f, Mathx.Clamp(0.7f / MathF.Max(chroma, 0.05f), 1f, 3f), Mathx.InverseLerp(0.5f, 0.7f, grey));
        Vector3 deepened = new Vector3(grey) + ((channels - new Vector3(grey)) * boost);

        // Clamped channel by channel, a deepened colour would turn its hue: a periwinkle would come out sky blue. It is
        // lifted out of black and scaled down under white as a whole instead, which keeps the hue.
        deepened -= new Vector3(MathF.Min(0f, MathF.Min(deepened.X, MathF.Min(deepened.Y, deepened.Z))));
        deepened /= MathF.Max(1f, MathF.Max(deepened.X, MathF.Max(deepened.Y, deepened.Z)));
        return Color.From(new Vector4(deepened, color.A));
    }
}
