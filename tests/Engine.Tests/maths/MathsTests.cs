/*
 * Checks numeric rules of the engine's rotations, easing curves, smooth damping and bounds.
 * Computed directions, angles and curves are compared within tolerances, while zero inputs and the
 * ends of a curve must match exactly. The last test is about compiled code more than maths: it
 * repeats one long loop in five calls and expects the same count from each.
 */
using System.Runtime.CompilerServices;

namespace Quorvix.Engine.Tests;

public sealed class MathsTests
{
    [Theory]
    [InlineData(1f, 2f, -3f)]
    [InlineData(0f, 1f, 0f)]
    [InlineData(0f, -5f, 0f)]
    [InlineData(0f, 0f, -1f)]
    public void Look_rotation_points_forward_and_survives_its_euler_angles(float x, float y, float z)
    {
        var direction = new Vector3(x, y, z);
        Quaternion look = Quaternion.LookRotation(direction);

        Assert.Equal(0f, Vector3.Distance(look * Vector3.Forward, direction.Normalized), 1e-4f);
        // Different Euler triples can describe one rotation, so the rebuilt rotation is compared
        // by angle and not by its numbers.
        Assert.Equal(0f, Quaternion.Angle(look, Quaternion.Euler(look.EulerAngles)), 0.05f);
    }

    [Fact]
    public void Zero_directions_are_safe_and_yaw_is_clockwise_from_above()
    {
        Assert.Equal(Quaternion.Identity, Quaternion.LookRotation(Vector3.Zero));
        Assert.Equal(Quaternion.Identity, Quaternion.FromTo(Vector3.Zero, Vector3.Up));
        Assert.Equal(0f, Vector3.Angle(Vector3.Zero, -Vector3.One));
        Assert.Equal(1f, (Quaternion.Euler(0f, 90f, 0f) * Vector3.Forward).X, 1e-5f);
    }

    [Fact]
    public void Every_ease_runs_from_0_to_1_without_a_jump()
    {
        foreach (Ease ease in Enum.GetValues<Ease>())
        {
            float[] values = [.. Enumerable.Range(0, 1001).Select(i => ease.Evaluate(i / 1000f))];
            Assert.Equal((0f, 1f), (values[0], values[^1]));
            // Neighbours are 0.001 apart in time, so a change of up to 0.05 passes and a sudden
            // break in the curve fails.
            Assert.All(values.Zip(values.Skip(1)), pair => Assert.Equal(pair.First, pair.Second, 0.05f));
        }
    }

    [Theory]
    [InlineData(1f / 60f)]
    [InlineData(0.5f)]
    public void Smooth_damping_arrives_without_overshooting(float step)
    {
        float value = 0f;
        float velocity = 0f;
        // At a step of 0.5 only six calls are made, each longer than the 0.3 smoothing time, which
        // is where overshoot would show.
        for (float time = 0f; time < 3f; time += step)
            Assert.InRange(value = Mathx.SmoothDamp(value, 10f, ref velocity, 0.3f, step), 0f, 10f);

        Assert.Equal(10f, value, 0.01f);
    }

    // A method met first in a long loop starts unoptimised and is switched into its optimised form part-way through that
    // loop. A box held across an inner loop must leave the point it was built around as it was, in every call.
    [Fact]
    public void A_box_around_each_point_of_a_long_list_holds_its_point_in_every_call()
    {
        for (int call = 0; call < 5; call++)
            Assert.Equal(4000, PointsInsideTheirBoxes());
    }

    private static int PointsInsideTheirBoxes()
    {
        var points = new List<Vector3>();
        for (int i = 0; i < 4000; i++)
            points.Add(new Vector3(i % 50, 1f, 2f));
        var found = new HashSet<Vector3>();
        foreach (Vector3 point in points)
        {
            var box = Bounds.Around(point, Vector3.One);
            for (int step = 0; step < 3; step++)
            {
                // At step 0 the offset is zero, so a correct box holds its point at once.
                if (Inside(box, point + new Vector3(step * 0.1f)))
                {
                    found.Add(point);
                    break;
                }
            }
        }

        // Points repeat every 50, so the set ends with 50 entries while all 4000 list items are
        // counted as found.
        return points.Count(found.Contains);
    }

    [MethodImpl(MethodImplOptions.NoInlining)]
    private static bool Inside(Bounds box, Vector3 point) => box.Contains(point);
}
