namespace Quorvix.Engine;

/// <summary>Colours along a line, blended between stops that are given in rising order.</summary>
public sealed class Gradient(params (float At, Color Color)[] stops)
{
    public Gradient(Color from, Color to)
        : this((0f, from), (1f, to))
    {
    }

    public Color Evaluate(float t)
    {
        for (int i = 1; i < stops.Length; i++)
        {
            if (t < stops[i].At)
                return Color.Lerp(stops[i - 1].Color, stops[i].Color, Mathx.InverseLerp(stops[i - 1].At, stops[i].At, t));
        }

        return stops.Length == 0 ? Color.White : stops[^1].Color;
    }
}
