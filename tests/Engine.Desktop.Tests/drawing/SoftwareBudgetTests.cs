namespace Quorvix.Engine.Desktop.Tests.Drawing;

public class SoftwareBudgetTests
{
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
            bool hitch = frame % 10 == 0;
            budget.Record(hitch ? 0.5 : millisecondsByStep[budget.Step] / 1000.0);
            framesThere += budget.Step == expected ? 1 : 0;
        }

        Assert.InRange(framesThere, Frames * 0.95, Frames);
    }
}
