namespace Quorvix.Pelmora.Core;

/// <summary>The opacity of a label's shadow. Not extension methods: on a label they would hide those of a graphic.</summary>
public static class ShadowExtensions
{
    public static void SetAlpha(Label shadow, float alpha) => shadow.ShadowAlpha = alpha;

    public static float GetAlpha(Label shadow) => shadow.ShadowAlpha;
}
