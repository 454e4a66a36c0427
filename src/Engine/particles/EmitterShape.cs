namespace Quorvix.Engine.Particles;

/// <summary>Where particles are born and which way they set off, in the system's own space.</summary>
public sealed class EmitterShape
{
    private readonly Func<Dice, (Vector3, Vector3)> draw;

    private EmitterShape(Func<Dice, (Vector3 Position, Vector3 Direction)> draw) => this.draw = draw;

    public static EmitterShape Point { get; } = Ball(0f);

    /// <summary>Within a ball, outwards.</summary>
    public static EmitterShape Ball(float radius) =>
        new(dice => dice.OnUnitSphere is var way ? (way * (radius * MathF.Cbrt(dice.Value)), way) : default);

    /// <summary>On the surface of a ball, outwards.</summary>
    public static EmitterShape Shell(float radius) => new(dice => dice.OnUnitSphere is var way ? (way * radius, way) : default);

    /// <summary>Within a ball, at most an angle off an axis.</summary>
    public static EmitterShape Cone(Vector3 axis, float degrees, float radius = 0f)
    {
        Quaternion turn = Quaternion.FromTo(Vector3.Forward, axis);
        return new EmitterShape(dice =>
        {
            float along = dice.Range(Mathx.CosDeg(degrees), 1f);
            return (dice.InsideUnitSphere * radius, turn * new Vector3(dice.OnUnitCircle * MathF.Sqrt(1f - along * along), along));
        });
    }

    /// <summary>On a circle around an axis, outwards and tilted towards the axis by <paramref name="lift"/>.</summary>
    public static EmitterShape Ring(Vector3 axis, float radius, float lift = 0f)
    {
        Quaternion turn = Quaternion.FromTo(Vector3.Forward, axis);
        return new EmitterShape(dice => turn * new Vector3(dice.OnUnitCircle, 0f) is var way
            ? (way * radius, (way + axis * lift).Normalized)
            : default);
    }

    /// <summary>
    /// On an arc of a circle around an axis, at most <paramref name="degrees"/> either side of <paramref name="middle"/>,
    /// outwards and tilted towards the axis by <paramref name="lift"/>.
    /// </summary>
    public static EmitterShape Arc(Vector3 axis, Vector3 middle, float degrees, float radius, float lift = 0f)
    {
        Vector3 unit = axis.Normalized, across = (middle - unit * Vector3.Dot(middle, unit)).Normalized;
        return new EmitterShape(dice => Quaternion.AngleAxis(dice.Range(-degrees, degrees), unit) * across is var way
            ? (way * radius, (way + axis * lift).Normalized)
            : default);
    }

    /// <summary>Within a box, all one way.</summary>
    public static EmitterShape Box(Vector3 size, Vector3 direction) =>
        new(dice => ((new Vector3(dice.Value, dice.Value, dice.Value) - new Vector3(0.5f)) * size, direction));

    internal (Vector3 Position, Vector3 Direction) Draw(Dice dice) => draw(dice);
}
