/*
 * Tests the component that moves or shrinks a sign so that it stays readable on the screen. Each
 * test places a holder before a fixed camera, hangs a sign on it with its own settings, and steps
 * the host so that the component can place it. The sign's edges are then projected to pixels and
 * compared with the margins, panels, body or column it must respect. Where nothing is in the way,
 * the sign must stand exactly at its rest offset from the holder.
 */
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

    // A sign half a metre over the point of something that comes up under it, such as a word over a damage number.
    private static SceneObject SignOverAColumn(SceneObject holder, Vector2 half)
    {
        var sign = new SceneObject("Sign");
        sign.Transform.SetParent(holder.Transform, keepWorldPose: false);
        // HalfSize and Under are in metres of the world, while the tests compare the margins and
        // UnderHalfWidth with pixels of the screen.
        sign.Add(new KeptInFrame
        {
            HalfSize = half,
            Margin = 48f,
            CeilingMargin = 180f,
            Under = Vector3.Down * 0.5f,
            UnderClearance = 120f,
            UnderHalfWidth = 100f,
        });
        return sign;
    }

    /// <summary>
    /// The first row has room on all sides. The others put the holder near the right edge, the
    /// upper left corner and the bottom, so that one or two margins have to push.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(5.9f, 0f)]
    [InlineData(-5.9f, 3.3f)]
    [InlineData(0.4f, -3.4f)]
    public void The_sign_stays_whole_inside_the_margins_and_above_the_floor_wherever_its_holder_stands(float x, float y)
    {
        (Camera view, SceneObject holder) = CameraAndHolder(new Vector3(x, y, 0f));
        var sign = new SceneObject("Sign");
        // Without its world pose the sign starts at the holder's own origin, so any offset seen
        // later is the component's work.
        sign.Transform.SetParent(holder.Transform, keepWorldPose: false);
        var rest = new Vector3(0.5f, -0.3f, 0f);
        var half = new Vector2(0.5f, 0.2f);
        sign.Add(new KeptInFrame { Rest = rest, HalfSize = half, Margin = 48f, FloorMargin = 200f });
        host.Step();

        // The lower left and upper right corners. The camera looks straight at the sign, so these
        // two bound all of it.
        Vector3 left = view.WorldToScreen(sign.Transform.Position - new Vector3(half.X, half.Y, 0f));
        Vector3 right = view.WorldToScreen(sign.Transform.Position + new Vector3(half.X, half.Y, 0f));
        Assert.InRange(left.X, 47.9f, Screen.Width - 47.9f);
        Assert.InRange(right.X, 47.9f, Screen.Width - 47.9f);
        // At the bottom the floor margin of 200 holds in place of the 48 used on the other sides.
        // The tenth of a pixel allows for rounding.
        Assert.InRange(left.Y, 199.9f, Screen.Height - 47.9f);
        Assert.InRange(right.Y, 199.9f, Screen.Height - 47.9f);

        // With room to spare it hangs where it was put, and nowhere else.
        if (x == 0f && y == 0f)
            Assert.True(Vector3.Distance(holder.Transform.Position + rest, sign.Transform.Position) < 1e-4f);
    }

    /// <summary>
    /// The holder stands 20 m to the left, far out of the picture. Only a sign that does not leave
    /// with it is brought back to the edge.
    /// </summary>
    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void A_sign_that_leaves_with_its_holder_is_not_kept_at_the_edge_without_it(bool leaves, bool inside)
    {
        (Camera view, SceneObject holder) = CameraAndHolder(new Vector3(-20f, 0f, 0f));
        var sign = new SceneObject("Sign");
        sign.Transform.SetParent(holder.Transform, keepWorldPose: false);
        var rest = new Vector3(0.5f, -0.3f, 0f);
        sign.Add(new KeptInFrame { Rest = rest, HalfSize = new Vector2(0.5f, 0.2f), Margin = 48f, LeavesWithHolder = leaves });
        host.Step();

        Vector3 seen = view.WorldToScreen(sign.Transform.Position);
        Assert.Equal(inside, seen.X is > 0f and < Screen.Width);
        // A sign that leaves must not be pushed at all, not even part of the way to the edge.
        if (leaves)
            Assert.True(Vector3.Distance(holder.Transform.Position + rest, sign.Transform.Position) < 1e-4f);
    }

    /// <summary>
    /// The body reaches from -0.5 to 0.5 across. With the holder at 0.2 the sign spans 0.2 to 1.2
    /// and overlaps it; at 2 it spans 2 to 3 and is clear. In the last row the body is 2 m higher,
    /// so they share a column but do not touch.
    /// </summary>
    [Theory]
    [InlineData(0.2f, 0f, true)]
    [InlineData(2f, 0f, false)]
    [InlineData(0.2f, 2f, false)]
    public void A_sign_moves_out_sideways_off_the_body_it_is_kept_clear_of(float holderX, float bodyY, bool moves)
    {
        (Camera view, SceneObject holder) = CameraAndHolder(new Vector3(holderX, 0f, 0f));
        var sign = new SceneObject("Sign");
        sign.Transform.SetParent(holder.Transform, keepWorldPose: false);
        var rest = new Vector3(0.5f, 0f, 0f);
        var half = new Vector2(0.5f, 0.2f);
        var body = Body((-0.3f, bodyY), (0.3f, bodyY));
        sign.Add(new KeptInFrame { Rest = rest, HalfSize = half, Margin = 48f, ClearOf = body });
        host.Step();

        float signLeft = view.WorldToScreen(sign.Transform.Position - new Vector3(half.X, 0f, 0f)).X;
        // The outermost particle is at 0.3 and has a radius of 0.2, so the body ends at 0.5.
        float bodyRight = view.WorldToScreen(new Vector3(0.5f, bodyY, 0f)).X;
        if (moves)
            Assert.True(signLeft > bodyRight, $"The sign starts at {signLeft}, over the body, which ends at {bodyRight}.");
        else
            Assert.True(Vector3.Distance(holder.Transform.Position + rest, sign.Transform.Position) < 1e-4f);
    }

    /// <summary>
    /// At rest the sign spans 0 to 1 m right of the centre in the first row and 3 to 4 m in the
    /// second, both over the panel. The last row hides the panel, which must then count for
    /// nothing.
    /// </summary>
    [Theory]
    [InlineData(0f, true)]
    [InlineData(3f, true)]
    [InlineData(0f, false)]
    public void A_sign_that_keeps_off_panels_stands_wholly_beside_one_drawn_over_the_world(float holderX, bool shown)
    {
        (Camera view, SceneObject holder) = CameraAndHolder(new Vector3(holderX, 0f, 0f));
        RectTransform canvas = RectTransform.Create("Canvas");
        canvas.SceneObject.Add<Canvas>();
        RectTransform panel = RectTransform.Create("Panel", canvas);
        panel.Pin(new Vector2(1f, 0f));
        // The panel fills the right half at full height, so the sign can only get clear of it to
        // the left.
        panel.Size = new Vector2(Screen.Width / 2f, Screen.Height);
        panel.SceneObject.Add<ScreenKeepOut>();
        panel.SceneObject.SetActive(shown);

        var sign = new SceneObject("Sign");
        sign.Transform.SetParent(holder.Transform, keepWorldPose: false);
        var rest = new Vector3(0.5f, 0f, 0f);
        var half = new Vector2(0.5f, 0.2f);
        sign.Add(new KeptInFrame { Rest = rest, HalfSize = half, Margin = 48f, KeepsOffPanels = true });
        host.Step();

        float right = view.WorldToScreen(sign.Transform.Position + new Vector3(half.X, 0f, 0f)).X;
        // The sign's right edge must end 16 pixels short of the panel, less a tenth for rounding.
        if (shown)
            Assert.InRange(right, 48f, (Screen.Width / 2f) - 15.9f);
        else
            Assert.True(Vector3.Distance(holder.Transform.Position + rest, sign.Transform.Position) < 1e-4f);
    }

    // A bubble over the buttons low on the screen leaves room above it: a sign that hangs above its holder goes up over
    // the bubble rather than out to its side, and stays in its own column.
    [Fact]
    public void A_sign_that_hangs_above_its_holder_stands_over_a_panel_under_it()
    {
        (Camera view, SceneObject holder) = CameraAndHolder(Vector3.Zero);
        RectTransform canvas = RectTransform.Create("Canvas");
        canvas.SceneObject.Add<Canvas>();
        RectTransform panel = RectTransform.Create("Panel", canvas);
        panel.Pin(new Vector2(0.5f, 0f));
        // The panel is as wide as the screen, so there is no free side and the only room is in the
        // upper 40 percent.
        panel.Size = new Vector2(Screen.Width, Screen.Height * 0.6f);
        panel.SceneObject.Add<ScreenKeepOut>();

        var sign = new SceneObject("Sign");
        sign.Transform.SetParent(holder.Transform, keepWorldPose: false);
        var (rest, half) = (new Vector3(0.5f, 0.3f, 0f), new Vector2(0.5f, 0.2f));
        sign.Add(new KeptInFrame { Rest = rest, HalfSize = half, Margin = 48f, KeepsOffPanels = true });
        host.Step();

        var bottom = view.WorldToScreen(sign.Transform.Position - new Vector3(0f, half.Y, 0f));
        var column = view.WorldToScreen(holder.Transform.Position + rest).X;
        // Checked from both sides: the sign clears the panel by 16 pixels and rises no further
        // than that.
        Assert.InRange(bottom.Y, (Screen.Height * 0.6f) + 15.9f, (Screen.Height * 0.6f) + 16.1f);
        // The sign may only have moved up, so its middle is still where the rest offset puts it.
        Assert.InRange(bottom.X, column - 0.1f, column + 0.1f);
    }

    /// <summary>A still body of particles 0.2 m round at these points.</summary>
    private static SoftbodySolver Body(params (float X, float Y)[] particles)
    {
        var solver = new SceneObject("Body").Add<SoftbodySolver>();
        int[] all = [.. Enumerable.Range(0, particles.Length)];
        // The lists run in parallel with one entry for each particle, and the single cluster holds
        // all indices. A particle without an entry in one of them would break that match.
        var blueprint = new SoftbodyActorBlueprint
        {
            Positions = [.. particles.Select(particle => new Vector3(particle.X, particle.Y, 0f))],
            Radii = [.. particles.Select(_ => 0.2f)],
            Filters = [.. all.Select(_ => CollisionFilter.Of(1))],
            Clusters = [new(all, 5f, 0f)],
            HomeClusters = [.. all.Select(_ => 0)],
            ContactRanks = [.. all.Select(_ => (byte)0)],
        };
        solver.SceneObject.Child("Particles").Add(new SoftbodyActor { Blueprint = blueprint });
        return solver;
    }

    /// <summary>
    /// The camera is at -6, so a holder at -5.5 is half a metre from the lens and one at 0 is 6 m
    /// away. A kept of 0.5 asks for a scale below one half, and a kept of 1 for no change.
    /// </summary>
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
        // A scale other than 1 shows that the component shrinks from the scale the sign came with
        // and does not write its factor over it.
        sign.Transform.LocalScale = new Vector3(0.01f);
        var half = new Vector2(0.5f, 0.2f);
        // A keeper that is its own sign has no holder offset here, so it is tested at the holder's
        // very point.
        var rest = isItsOwnSign ? Vector3.Zero : new Vector3(0.5f, -0.3f, 0f);
        anchor.Add(new KeptInFrame { Rest = rest, HalfSize = half, Margin = 48f, Sign = sign.Transform, MaxHeight = 120f });
        host.Step();

        // Dividing by the starting 0.01 gives the factor the component applied, which is 1 when it
        // left the sign alone.
        float scale = sign.Transform.LocalScale.X / 0.01f;
        // HalfSize is the size before shrinking, so it is multiplied by the factor to get the
        // height that is really drawn.
        Vector3 top = view.WorldToScreen(anchor.Transform.Position + new Vector3(0f, half.Y * scale, 0f));
        Vector3 foot = view.WorldToScreen(anchor.Transform.Position - new Vector3(0f, half.Y * scale, 0f));
        Assert.True(top.Y - foot.Y <= 120.5f, $"The sign stands {top.Y - foot.Y} pixels tall.");
        Assert.True(kept < 1f ? scale < kept : Math.Abs(scale - 1f) < 1e-5f, $"The sign was scaled by {scale}.");
    }

    /// <summary>
    /// Low down, at -1.2, the sign fits between the column and the ceiling and stays above. At 2
    /// the ceiling margin of 180 pixels leaves no room there, so it has to go to one side.
    /// </summary>
    [Theory]
    [InlineData(-1.2f, false)]
    [InlineData(2f, true)]
    public void A_sign_with_no_room_over_what_comes_up_under_it_stands_beside_that_instead(float holderY, bool beside)
    {
        (Camera view, SceneObject holder) = CameraAndHolder(new Vector3(0f, holderY, 0f));
        var half = new Vector2(0.5f, 0.2f);
        SceneObject sign = SignOverAColumn(holder, half);
        host.Step();

        float column = view.WorldToScreen(holder.Transform.Position + (Vector3.Down * 0.5f)).X;
        float left = view.WorldToScreen(sign.Transform.Position - new Vector3(half.X, 0f, 0f)).X;
        float right = view.WorldToScreen(sign.Transform.Position + new Vector3(half.X, 0f, 0f)).X;
        float top = view.WorldToScreen(sign.Transform.Position + new Vector3(0f, half.Y, 0f)).Y;
        Assert.True(top <= Screen.Height - 179.9f, $"The sign's top is at {top}, over the ceiling.");
        // Beside means that the whole sign is past the column's half width of 100 pixels, on
        // either side. In the other row it must still reach into the column.
        Assert.Equal(beside, left > column + 100f || right < column - 100f);
    }

    [Fact]
    public void A_sign_standing_beside_what_comes_up_under_it_keeps_its_side_as_its_holder_sways_across()
    {
        (Camera view, SceneObject holder) = CameraAndHolder(new Vector3(0.02f, 2f, 0f));
        var half = new Vector2(0.5f, 0.2f);
        SceneObject sign = SignOverAColumn(holder, half);
        host.Step();
        // Measured once, before the holder sways, so that each later side is taken against the
        // same place.
        float column = view.WorldToScreen(holder.Transform.Position + (Vector3.Down * 0.5f)).X;

        // A burst's pieces toss the point it follows a little to and fro over the place of the number under it.
        List<float> sides = [];
        // The values change sign at each step, so a side chosen afresh from the holder's position
        // could flip from frame to frame. The first repeats the starting place and gives the side
        // that the rest must keep.
        foreach (var x in new[] { 0.02f, -0.03f, 0.04f, -0.05f, 0.01f })
        {
            holder.Transform.Position = new Vector3(x, 2f, 0f);
            host.Step();
            sides.Add(MathF.Sign(view.WorldToScreen(sign.Transform.Position).X - column));
        }

        Assert.All(sides, side => Assert.Equal(sides[0], side));
    }
}
