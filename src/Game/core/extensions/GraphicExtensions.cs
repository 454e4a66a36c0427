namespace Quorvix.Pelmora.Core;

/// <summary>The opacity of an interface graphic.</summary>
public static class GraphicExtensions
{
    public static void SetAlpha(this Graphic graphic, float alpha) => graphic.Alpha = alpha;

    public static float GetAlpha(this Graphic graphic) => graphic.Alpha;
}
