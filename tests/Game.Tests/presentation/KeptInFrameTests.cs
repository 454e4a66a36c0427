namespace Quorvix.Pelmora.Tests.Presentation;

public sealed class KeptInFrameTests : IDisposable
{
    private readonly TestHost host = new();

    public void Dispose() => host.Dispose();

    /// <summary>A camera 6 m in front of the origin, looking at it, and an empty holder for a sign at the point.</summary>
    private static (Camera View, SceneObject Holder) CameraAndHolder(Vector3 at)
    {
        var camera = new SceneObject("Camera");
        var view = camera.Add<Camera>();
        camera.Add(new CameraStackSource { StackType = CameraStackType.Base });
        camera.Transform.Position = new Vector3(0f, 0f, -6f);

        var holder = new SceneObject("Holder");
        holder.Transform.Position = at;
        return (view, holder);
    }

    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(5.9f, 0f)]
    [InlineData(-5.9f, 3.3f)]
    [InlineData(0.4f, -3.4f)]
    public void The_sign_stays_whole_inside_the_margins_and_above_the_floor_wherever_its_holder_stands(float x, float y)
    {
        (Camera view, SceneObject holder) = CameraAndHolder(new Vector3(x, y, 0f));
        var sign = new SceneObject("Sign");
        sign.Transform.SetParent(holder.Transform, keepWorldPose: false);
        var rest = new Vector3(0.5f, -0.3f, 0f);
        var half = new Vector2(0.5f, 0.2f);
        sign.Add(new KeptInFrame { Rest = rest, HalfSize = half, Margin = 48f, FloorMargin = 200f });
        host.Step();

        Vector3 left = view.WorldToScreen(sign.Transform.Position - new Vector3(half.X, half.Y, 0f));
        Vector3 right = view.WorldToScreen(sign.Transform.Position + new Vector3(half.X, half.Y, 0f));
        Assert.InRange(left.X, 47.9f, Screen.Width - 47.9f);
        Assert.InRange(right.X, 47.9f, Screen.Width - 47.9f);
        Assert.InRange(left.Y, 199.9f, Screen.Height - 47.9f);
        Assert.InRange(right.Y, 199.9f, Screen.Height - 47.9f);

        // With room to spare it hangs where it was put, and nowhere else.
        if (x == 0f && y == 0f)
            Assert.True(Vector3.Distance(holder.Transform.Position + rest, sign.Transform.Position) < 1e-4f);
    }

    [Theory]
    [InlineData(5.5f, 0.5f, false)]
    [InlineData(0f, 1f, false)]
    [InlineData(5.5f, 0.5f, true)]
    public void A_sign_near_the_lens_stands_no_taller_than_allowed_and_one_far_off_keeps_its_size(
        float nearer, float kept, bool isItsOwnSign)
    {
        (Camera view, SceneObject holder) = CameraAndHolder(new Vector3(0f, 0f, -nearer));
        var anchor = new SceneObject("Anchor");
        anchor.Transform.SetParent(holder.Transform, keepWorldPose: false);

        // A hit's word keeps itself in frame: the sign is the keeper's own object.
        var sign = isItsOwnSign ? anchor : new SceneObject("Sign");
        if (!isItsOwnSign)
            sign.Transform.SetParent(anchor.Transform, keepWorldPose: false);
        sign.Transform.LocalScale = new Vector3(0.01f);
        var half = new Vector2(0.5f, 0.2f);
        var rest = isItsOwnSign ? Vector3.Zero : new Vector3(0.5f, -0.3f, 0f);
        anchor.Add(new KeptInFrame { Rest = rest, HalfSize = half, Margin = 48f, Sign = sign.Transform, MaxHeight = 120f });
        host.Step();

        float scale = sign.Transform.LocalScale.X / 0.01f;
        Vector3 top = view.WorldToScreen(anchor.Transform.Position + new Vector3(0f, half.Y * scale, 0f));
        Vector3 foot = view.WorldToScreen(anchor.Transform.Position - new Vector3(0f, half.Y * scale, 0f));
        Assert.True(top.Y - foot.Y <= 120.5f, $"The sign stands {top.Y - foot.Y} pixels tall.");
        Assert.True(kept < 1f ? scale < kept : Math.Abs(scale - 1f) < 1e-5f, $"The sign was scaled by {scale}.");
    }
}
