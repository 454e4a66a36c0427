/*
 * Guards the hole that the renderer leaves in its quad: a copy of the shader's depth formula is
 * sampled all over the hole, and no sample may hold jelly.
 */
namespace Quorvix.Pelmora.Content.Tests.Damage;

public sealed class ScreenSplatRendererTests
{
    /// <summary>How deep in the jelly a point of the quad lies, as screen_splat.frag has it; it shows where this is above 0.</summary>
    private static float JellyDepth(Vector2 p, float falloff)
    {
        float reach = Math.Clamp((16f - falloff) / 14f, 0f, 1f);
        Vector2 q = p * p;
        float blobs = MathF.Sin(p.X * 15f + MathF.Sin(p.Y * 7f) * 1.6f) * MathF.Sin(p.Y * 9f + MathF.Sin(p.X * 5f + 1f) * 1.8f)
            + 0.6f * MathF.Sin(p.X * 6f - p.Y * 4f);
        // The fourth root of x⁴ + y⁴ measures distance in rounded squares. The edge it is held
        // against moves from 0.76 at a fall-off of 2 to 1.3 at 16.
        return MathF.Sqrt(MathF.Sqrt(Vector2.Dot(q, q))) + blobs * 0.075f - (1.3f - reach * 0.54f);
    }

    [Fact]
    public void The_middle_left_out_never_holds_jelly_and_a_cleared_splat_draws_nothing()
    {
        const int Steps = 120;
        for (float falloff = 2f; falloff < 16f; falloff += 0.5f)
        {
            float hole = ScreenSplatRenderer.ClearMiddle(falloff);
            for (int i = 0; i <= Steps; i++)
            {
                for (int j = 0; j <= Steps; j++)
                {
                    // Maps 0 to 120 onto -hole to +hole, so step 60 is the centre.
                    var p = new Vector2(i, j) / Steps * 2f * hole - new Vector2(hole);
                    Assert.True(JellyDepth(p, falloff) < 0f, $"Jelly at {p} is left out at a fall-off of {falloff}.");
                }
            }
        }

        Assert.Equal(1f, ScreenSplatRenderer.ClearMiddle(16f));
    }
}
