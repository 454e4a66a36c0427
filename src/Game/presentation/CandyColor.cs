namespace Quorvix.Pelmora.Presentation;

/// <summary>
/// A pale jelly's colour as a candy's. A light colour with little of its hue in it would read as grey on the screen: it is
/// pushed away from its own grey until it has about as much hue as a candy has. A dark colour keeps its own, since a
/// brown, a black or a deep violet has little hue by that measure too; so does a colour that is bright already. It is the
/// deepening of the screen splat's shader (<c>candy</c> in screen_splat.frag), save that it keeps the hue.
/// </summary>
public static class CandyColor
{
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
