namespace Quorvix.Pelmora.Content;

/// <summary>
/// The quad that the screen splat is drawn on, less the middle that its jelly cannot reach at the fall-off in force: the
/// splat stays on the screen for seconds after a kill, and shading the whole screen to leave most of it clear cost the
/// software renderer more than the world's own see-through things. It draws nothing once the jelly has cleared.
/// </summary>
public sealed class ScreenSplatRenderer : MeshRenderer
{
    private static readonly ShaderProperty Falloff = "_Vignette_Falloff";

    // As screen_splat.frag reckons it, in the quad's own square from -1 to 1: jelly lies where the fourth-power distance
    // from the middle, with the blobs' at most 0.075 x 1.6, passes 1.3 less 0.54 for each share of the reach. The
    // margin keeps the edge's smoothing, which looks at neighbouring pixels, clear of the hole.
    private const float ClearFalloff = 16f;
    private const float FalloffRange = 14f;
    private const float Edge = 1.3f;
    private const float ReachIn = 0.54f;
    private const float MostBlob = 0.075f * 1.6f;
    private const float Margin = 0.03f;

    // The square of half-width h lies within a fourth-power distance of h times this.
    private static readonly float SquareCorner = MathF.Pow(2f, 0.25f);

    private readonly Vector2 half;
    private readonly Mesh frame = new("Screen Splat");
    private float shapedFor = float.NaN;

    public ScreenSplatRenderer(float width, float height)
    {
        half = new Vector2(width, height) / 2f;
        Mesh = frame;
        CastsShadows = false;
    }

    /// <summary>The half-width of the square in the middle that is surely clear, from 0 to 1; 1 when all of it is.</summary>
    public static float ClearMiddle(float falloff)
    {
        float reach = Math.Clamp((ClearFalloff - falloff) / FalloffRange, 0f, 1f);
        return reach <= 0f ? 1f : Math.Clamp((Edge - ReachIn * reach - MostBlob - Margin) / SquareCorner, 0f, 1f);
    }

    protected override void Prepare()
    {
        float falloff = Material?.GetFloat(Falloff) ?? ClearFalloff;
        if (falloff == shapedFor)
            return;
        shapedFor = falloff;
        frame.Clear();
        float hole = ClearMiddle(falloff);
        if (hole >= 1f)
            return;

        Band(-1f, 1f, hole, 1f);
        Band(-1f, 1f, -1f, -hole);
        if (hole <= 0f)
            return;
        Band(-1f, -hole, -hole, hole);
        Band(hole, 1f, -hole, hole);
    }

    /// <summary>A rectangle of the quad, from left to right and bottom to top in its square, showing its part of the texture.</summary>
    private void Band(float left, float right, float bottom, float top)
    {
        var center = new Vector3((left + right) / 2f * half.X, (bottom + top) / 2f * half.Y, 0f);
        frame.AddQuad(
            center, Vector3.UnitX * ((right - left) / 2f * half.X), Vector3.UnitY * ((top - bottom) / 2f * half.Y), Color.White,
            new Vector2((left + 1f) / 2f, (1f - top) / 2f), new Vector2((right + 1f) / 2f, (1f - bottom) / 2f));
    }
}
