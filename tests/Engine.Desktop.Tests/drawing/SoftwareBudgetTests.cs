/*
 * Checks how SoftwareBudget trades fineness of drawing for memory and speed. Limit cuts the wanted
 * settings down to what a viewport can afford, and Record takes one frame's time in seconds, from
 * which Step moves between 0, the finest, and 5. The frame times are made up and no picture is
 * drawn, so the results do not hang on the speed of the machine.
 */
using Quorvix.Engine.Rendering;

namespace Quorvix.Engine.Desktop.Tests.Drawing;

public class SoftwareBudgetTests
{
    private const int MostSamples = 4;
    /// <summary>
    /// A fresh budget still affords two samples at this size, so the quality levels have room to
    /// differ in Samples as well.
    /// </summary>
    private static readonly PixelRect Small = new(0, 0, 320, 180);

    [Theory]
    [InlineData(320, 180, 2)]
    [InlineData(640, 360, 2)]
    [InlineData(1280, 720, 1)]
    [InlineData(1920, 1080, 1)]
    public void Multisampling_is_given_up_where_its_targets_would_take_too_much_memory(int width, int height, int samples)
    {
        using var host = new Host(new HostOptions());
        var wanted = DrawSettings.Of(QualityLevels.All[^1]);
        // With no frame recorded, the size alone decides: 640 by 360 keeps two samples, 1280 by
        // 720 only one.
        DrawSettings afforded = new SoftwareBudget().Limit(wanted, new PixelRect(0, 0, width, height), MostSamples);

        Assert.Equal(samples, afforded.Samples);
        Assert.Equal((wanted.ShadowMapSize, wanted.SmoothsEdges), (afforded.ShadowMapSize, afforded.SmoothsEdges));
    }

    /// <summary>
    /// Each array holds one time for each step, 0 to 5. With 90, 60, 50, 40, 25, 18 the budget
    /// stops at step 4, as 25 ms will do; in the last row even step 5 takes 180 ms, but there is
    /// nothing coarser.
    /// </summary>
    [Theory]
    [InlineData(0, new[] { 20, 12, 10, 9, 8, 7 })]
    [InlineData(1, new[] { 40, 16, 15, 14, 10, 8 })]
    [InlineData(4, new[] { 90, 60, 50, 40, 25, 18 })]
    [InlineData(5, new[] { 900, 600, 500, 400, 250, 180 })]
    public void Drawing_settles_on_the_finest_step_that_is_quick_enough(int expected, int[] millisecondsByStep)
    {
        const int Frames = 3000;
        var budget = new SoftwareBudget();
        int framesThere = 0;
        for (int frame = 0; frame < Frames; frame++)
        {
            // Every tenth frame takes half a second and must not count against the step. In the
            // first row the mean would be (9 × 20 + 500) / 10 = 68 ms, slower than the 40 ms that
            // the second row has to leave.
            bool hitch = frame % 10 == 0;
            budget.Record(hitch ? 0.5 : millisecondsByStep[budget.Step] / 1000.0);
            framesThere += budget.Step == expected ? 1 : 0;
        }

        // The 5% left over, 150 frames, covers the way down to the step and any spent away from
        // it.
        Assert.InRange(framesThere, Frames * 0.95, Frames);
    }

    [Fact]
    public void A_window_made_smaller_again_draws_as_finely_as_one_that_was_never_larger()
    {
        using var host = new Host(new HostOptions());
        var wanted = DrawSettings.Of(QualityLevels.All[^1]);
        PixelRect large = new(0, 0, 2560, 1440), usual = new(0, 0, 1280, 720);
        var budget = new SoftwareBudget();
        DrawSettings fresh = budget.Limit(wanted, usual, MostSamples);

        // Too slow at the large size, the budget gives up all it can; at the usual size the frames take 25 ms, which holds
        // a step but never rises one.
        for (int frame = 0; frame < 200; frame++)
        {
            budget.Limit(wanted, large, MostSamples);
            budget.Record(0.06);
        }
        Assert.Equal(5, budget.Step);
        for (int frame = 0; frame < 200; frame++)
        {
            budget.Limit(wanted, usual, MostSamples);
            budget.Record(0.025);
        }

        Assert.Equal(fresh, budget.Limit(wanted, usual, MostSamples));

        // Frames timed before a change of size are not judged at the new one.
        var resized = new SoftwareBudget();
        for (int frame = 0; frame < 14; frame++)
        {
            resized.Limit(wanted, usual, MostSamples);
            resized.Record(0.06);
        }
        resized.Limit(wanted, large, MostSamples);
        resized.Record(0.06);
        Assert.Equal(1, resized.Step);
    }

    [Fact]
    public void At_every_step_each_quality_level_draws_finer_than_the_one_below()
    {
        using var host = new Host(new HostOptions());
        var budget = new SoftwareBudget();
        for (int verdict = 0; verdict < 10; verdict++)
        {
            DrawSettings[] levels = [.. QualityLevels.All.Select(level => budget.Limit(DrawSettings.Of(level), Small, MostSamples))];
            for (int i = 1; i < levels.Length; i++)
            {
                (DrawSettings lower, DrawSettings higher) = (levels[i - 1], levels[i]);
                // The comparisons below allow ties, so this rules out two levels that draw alike.
                Assert.NotEqual(lower, higher);
                // Soft shadows fail only where the lower level has them and the higher does not.
                Assert.True(
                    higher.ShadowMapSize >= lower.ShadowMapSize && higher.Samples >= lower.Samples
                    && higher.RenderScale >= lower.RenderScale && (higher.SoftShadows || !lower.SoftShadows),
                    $"At step {budget.Step} {QualityLevels.All[i].Name} gets {higher}, below {lower}.");
            }

            for (int frame = 0; frame < 15; frame++)
                budget.Record(0.1);
        }

        // Shows that the slow frames did bring the budget to its last step, without which the
        // levels might have been compared at step 0 only.
        Assert.Equal(5, budget.Step);
    }
}
