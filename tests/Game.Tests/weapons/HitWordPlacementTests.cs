/*
 * Checks where HitTextEffectPlayer places the word for a hit, measured in screen pixels as a
 * camera sees it. World sizes are turned into pixels at the word's own depth, then compared with
 * the hit point and the strip kept for the bars.
 */
using Quorvix.Pelmora.Weapons;

namespace Quorvix.Pelmora.Tests;

public sealed class HitWordPlacementTests : IDisposable
{
    private readonly TestHost host = new();

    public void Dispose() => host.Dispose();

    /// <summary>
    /// The camera 9 metres away has room over the head; at 2.5 metres the word must go beside it.
    /// </summary>
    [Theory]
    [InlineData(-9f, true)]
    [InlineData(-2.5f, false)]
    public void A_word_bursts_over_the_head_with_room_else_beside_it_and_always_under_the_bars(float back, bool above)
    {
        var camera = Camera(back);
        var hit = new Vector3(0f, 0.6f, 0f);
        var heading = Vector3.UnitX;

        var word = HitTextEffectPlayer.Placement(camera, hit, heading);

        var half = HitTextEffectPlayer.WordHalfSize;
        var (centre, atHit) = (camera.WorldToScreen(word), camera.WorldToScreen(hit));
        // Projecting a point one metre higher gives the pixels per metre at the word's depth.
        var perMetre = camera.WorldToScreen(word + Vector3.UnitY).Y - centre.Y;
        var top = centre.Y + ((half.Y + 0.5f) * perMetre);
        Assert.True(top <= (Screen.Height * (1f - HitTextEffectPlayer.HudShare)) + 0.5f, $"Its top at {top} is under the bars.");

        // Whether over the head or beside it, the burst leaves the head's half-metre round the hit uncovered.
        var clearAbove = centre.Y - (half.Y * perMetre) - atHit.Y;
        var clearAside = MathF.Abs(centre.X - atHit.X) - (half.X * perMetre);
        // One clear direction is enough, so the larger gap counts; the next line tells which case
        // it was.
        Assert.True(MathF.Max(clearAbove, clearAside) >= 0.3f * perMetre, $"{clearAbove} above, {clearAside} aside.");
        Assert.Equal(above, clearAbove >= 0.3f * perMetre);

        // It leans to the side the bullet came from.
        Assert.True(centre.X < atHit.X, $"{centre.X} is not on the bullet's side of {atHit.X}.");
    }

    private static Camera Camera(float back)
    {
        var camera = new SceneObject("Camera");
        camera.Add<Camera>();
        camera.Add(new CameraStackSource { StackType = CameraStackType.Base });
        // Level with the hit, so the hit lies at mid-height in the picture.
        camera.Transform.Position = new Vector3(0f, 0.6f, back);
        return camera.Require<Camera>();
    }
}
