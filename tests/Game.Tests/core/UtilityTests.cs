/*
 * Checks small helpers with fixed inputs and worked results: remainder, box containment, pose
 * matrices, click waiting, debug text scale and build manifest parsing. xUnit makes a new instance
 * for each case, so each gets its own TestHost, which Dispose shuts down. Just the click test
 * steps that host.
 */
namespace Quorvix.Pelmora.Tests;

public sealed class UtilityTests : IDisposable
{
    private readonly TestHost host = new();

    public void Dispose() => host.Dispose();

    /// <summary>
    /// The remainder takes neither operand's sign: 7 = -1 * -5 + 2 and -7 = 2 * -5 + 3.
    /// </summary>
    [Theory]
    [InlineData(-1, 5, 4)]
    [InlineData(7, -5, 2)]
    [InlineData(-7, -5, 3)]
    public void The_remainder_is_never_negative(int a, int b, int remainder) =>
        Assert.Equal(remainder, GameMathUtils.EuclidianMod(a, b));

    [Theory]
    [InlineData(2f, 1.9f, true)]
    [InlineData(2f, 2.1f, false)]
    [InlineData(-2f, 1.9f, true)]
    public void A_box_follows_the_pose_and_scale_of_its_object(float scale, float z, bool inside)
    {
        // The quarter turn lays the box's long axis along world Z. Its half length there is 1 * 2
        // = 2, so 1.9 is inside and 2.1 outside, and a mirrored scale of -2 must reach just as
        // far.
        var box = new SceneObject("Box").Add(new TranslatableBounds { Extents = new Vector3(1f, 0.1f, 0.1f) });
        box.Transform.SetPose(new Vector3(5f, 0f, 0f), Quaternion.Euler(0f, 90f, 0f));
        box.Transform.LocalScale = new Vector3(scale, 1f, 1f);

        Assert.Equal(inside, box.Contains(new Vector3(5f, 0f, z)));
    }

    [Fact]
    public void The_matrices_of_a_pose_lead_out_of_its_space_and_back()
    {
        var (position, rotation, local) = (new Vector3(1f, 2f, 3f), Quaternion.Euler(20f, 70f, 0f), new Vector3(4f, 0f, 1f));

        var world = Vector3.Transform(local, Matrix4x4Utils.GetLocalToWorld(position, rotation));

        Assert.Equal(0f, Vector3.Distance(position + (rotation * local), world), 4);
        Assert.Equal(0f, Vector3.Distance(local, Vector3.Transform(world, Matrix4x4Utils.GetWorldToLocal(position, rotation))), 4);
    }

    [Fact]
    public void A_click_wait_ends_at_the_first_click_after_it_began()
    {
        var button = RectTransform.Create("Button").SceneObject.Add<Button>();
        // This click comes before the wait and must not complete it.
        button.Click();
        var waiting = button.WaitUntilClickedAsync();
        host.Step(3);
        Assert.False(waiting.IsCompleted);

        button.Click();

        host.Finish(waiting, 0.1f);
    }

    /// <summary>
    /// The last row has full width and a quarter of the height; an even blend gives sqrt(1 * 0.25)
    /// = 0.5, not the plain mean of 0.625.
    /// </summary>
    [Theory]
    [InlineData(2532, 1170, 1f)]
    [InlineData(1170, 2532, 1f)]
    [InlineData(2532, 292.5f, 0.5f)]
    public void Debug_text_scales_between_the_screens_width_and_height(float width, float height, float ratio) =>
        Assert.Equal(ratio, GUIHelper.GetReferenceRatio(new Vector2(width, height), 0.5f), 4);

    [Theory]
    [InlineData(null, "-1", "local")]
    [InlineData("""{ "buildNumber": "12", "somethingElse": 1 }""", "12", null)]
    public void The_build_is_named_by_its_manifest_or_as_local(string? manifest, string number, string? target) =>
        Assert.Equal(new BuildInfo.BuildManifestData { BuildNumber = number, CloudBuildTargetName = target }, BuildInfo.Parse(manifest));
}
