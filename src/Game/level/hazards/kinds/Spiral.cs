namespace Quorvix.Pelmora.Level;

/// <summary>A level Archimedean spiral from a point in to a centre, measured by its arc.</summary>
/// <param name="Rate">How much it widens for each radian.</param>
public readonly record struct Spiral(Vector3 Start, Vector3 Center, float Rate, bool Clockwise)
{
    private const int MostHalvings = 100;
    private const float Tolerance = 1e-4f;

    public float Length => ArcTo(StartAngle);

    private float StartAngle => (Start - Center).WithY(0f).Length() / Rate;

    /// <param name="progress">From 0 at the start to 1 at the centre.</param>
    public Vector3 PointAt(float progress)
    {
        float angle = AngleAt((1f - Mathx.Clamp01(progress)) * Length);
        float bearing = MathF.Atan2(Start.Z - Center.Z, Start.X - Center.X) + (Clockwise ? -1f : 1f) * (angle - StartAngle);
        return Center.WithY(Start.Y) + new Vector3(MathF.Cos(bearing), 0f, MathF.Sin(bearing)) * (Rate * angle);
    }

    private float ArcTo(float angle) => Rate / 2f * (angle * MathF.Sqrt(angle * angle + 1f) + MathF.Asinh(angle));

    private float AngleAt(float arc)
    {
        float low = 0f, high = StartAngle, middle = 0f;
        for (int i = 0; i < MostHalvings; i++)
        {
            middle = (low + high) / 2f;
            float error = ArcTo(middle) - arc;
            if (MathF.Abs(error) < Tolerance)
                break;
            (low, high) = error < 0f ? (middle, high) : (low, middle);
        }

        return middle;
    }
}
