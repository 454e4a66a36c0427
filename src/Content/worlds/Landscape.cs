using static Quorvix.Engine.Rendering.Shapes;

namespace Quorvix.Pelmora.Content;

/// <summary>
/// Lays out a world's backdrop: the land round the stage, which is left to the arena, and the skylines beyond.
/// Nothing tall may stand in front of the stage, where the cameras are.
/// </summary>
public sealed class Landscape(SceneObject root, Dice dice)
{
    /// <summary>The stage reaches this far to either side, and <see cref="StageDepth"/> behind the duel.</summary>
    public const float StageHalfWidth = 27f;

    public const float StageDepth = 12f;

    private const float ClearingSize = 72f;
    private const float CameraRoom = 40f;
    private const float ShadowReach = 48f;
    private const float Horizon = 420f;
    private const float SkyDistance = 380f;

    private readonly List<(Vector3 Center, float Radius)> taken = [];
    private Predicate<Vector3> isWet = _ => false;

    public SceneObject Root => root;
    public Dice Dice => dice;

    /// <summary>The ground under an arena, which fills the hole in <see cref="Plain"/>.</summary>
    public static Shape Clearing() => Mottled(Terrain(ClearingSize, ClearingSize, 3f));

    public static Shape Plain() => Mottled(Lathe(
        new Outline(Enumerable.Range(0, 9).Select(ring => new Vector2(
            float.Lerp(Horizon, ClearingSize / 2f - 1f, MathF.Pow(ring / 8f, 0.25f)), -0.02f))),
        sides: 40));

    /// <summary>Stands a model at a place, facing the viewer unless it is turned.</summary>
    public SceneObject Put(
        Shape model, float x, float z, float turn = 0f, float scale = 1f, float y = 0f, Material? material = null)
    {
        var place = root.Child("Scenery", new Vector3(x, y, z));
        place.Transform.LocalEuler = new Vector3(0f, turn, 0f);
        place.Transform.LocalScale = new Vector3(scale);
        place.AddScenery(model, material).CastsShadows = new Vector2(x, z).Length() < ShadowReach && model.Bounds.Size.Y > 0.3f;
        taken.Add((new Vector3(x, 0f, z), RadiusOf(model) * scale));
        return place;
    }

    /// <summary>
    /// Stands a landmark at a bearing, facing the middle. The side view looks along 0 and the aiming view along about 50.
    /// </summary>
    public SceneObject Face(Shape model, float bearing, float distance, float scale = 1f, float y = 0f)
    {
        var point = Towards(bearing, distance);
        return Put(model, point.X, point.Z, bearing, scale, y);
    }

    /// <summary>Hangs a sun or a moon in the sky, beyond the skylines and untouched by light or haze.</summary>
    public void Hang(Shape picture, float bearing, float height)
    {
        var place = root.Child("Sky Picture", Towards(bearing, SkyDistance) + Vector3.Up * height);
        place.Transform.LocalEuler = new Vector3(0f, bearing, 0f);
        place.AddModel(picture, Materials.Flat).CastsShadows = false;
    }

    /// <summary>Lays water between two shores, each given as its z at an x. Nothing is strewn into it afterwards.</summary>
    public void Flood(Func<float, float> near, Func<float, float> far, uint deep, uint ripples)
    {
        var water = GroundModels.Ribbon(2f * Horizon, x => (near(x) + far(x)) / 2f, x => (far(x) - near(x)) / 2f);
        root.Child("Water").AddModel(water.Up(0.06f), Materials.Liquid("Water", Color.Rgb(deep), Color.Rgb(ripples)))
            .CastsShadows = false;
        root.Child("Surf").AddModel(GroundModels.Ribbon(200f, near, _ => 0.3f).Up(0.08f).Paint(ripples)).CastsShadows = false;
        isWet = point => point.Z > near(point.X) - 1f && point.Z < far(point.X) + 1f;
    }

    /// <summary>A street or a cliff that curves round the stage and leaves the cameras' side open.</summary>
    public void Arc(float radius, int count, Func<int, Shape> make)
    {
        for (int i = 0; i < count; i++)
        {
            var model = make(i);
            float bearing = float.Lerp(-112f, 112f, i / (count - 1f));
            var point = Towards(bearing, radius * dice.Range(0.96f, 1.04f));
            if (!IsTaken(point, 0f))
                Put(model, point.X, point.Z, bearing);
        }
    }

    /// <summary>Strews models over the free land up to that far from the middle. Tries that find no room are dropped.</summary>
    /// <param name="facing">Whether they turn their fronts to the arena, as houses do.</param>
    /// <param name="across">
    /// Whether they turn their fronts to the arena but keep their sizes at random, as cacti do, whose arms reach out to their
    /// sides: turned at random, many an arm pointed at the cameras or hid behind its trunk.
    /// </param>
    public void Strew(IReadOnlyList<Shape> models, int tries, float reach, bool facing = false, bool across = false)
    {
        for (int i = 0; i < tries; i++)
        {
            var model = dice.Pick(models);
            float bearing = dice.Range(-125f, 125f);
            float scale = facing ? 1f : dice.Range(0.85f, 1.35f);
            var point = Towards(bearing, dice.Range(StageDepth, reach));
            if (IsFree(point, RadiusOf(model) * scale))
            {
                float yaw = facing || across ? bearing + dice.Range(-25f, 25f) : dice.Range(0f, 360f);
                // Turned about every other time, so that what leans, as a palm does, leans either way.
                Put(model, point.X, point.Z, across && i % 2 == 1 ? yaw + 180f : yaw, scale);
            }
        }
    }

    /// <summary>One layer of skyline: that many models all round the horizon, each facing the middle.</summary>
    public void Ring(float radius, int count, Func<int, Shape> make)
    {
        for (int i = 0; i < count; i++)
        {
            float bearing = (i + dice.Range(-0.3f, 0.3f)) * 360f / count;
            var point = Towards(bearing, radius * dice.Range(0.9f, 1.1f));
            Put(make(i), point.X, point.Z, bearing);
        }
    }

    private bool IsFree(Vector3 point, float radius)
    {
        bool onStage = MathF.Abs(point.X) < StageHalfWidth + radius && point.Z < StageDepth + radius;
        bool amongCameras = MathF.Abs(point.X) < CameraRoom && point.Z < 3f + radius;
        return !onStage && !amongCameras && !isWet(point) && !IsTaken(point, radius);
    }

    private bool IsTaken(Vector3 point, float radius) =>
        taken.Exists(other => Vector3.Distance(other.Center, point) < 0.8f * (other.Radius + radius));

    private static float RadiusOf(Shape model) => (model.Bounds.Size.X + model.Bounds.Size.Z) / 4f;

    private static Vector3 Towards(float bearing, float distance) =>
        Quaternion.Euler(0f, bearing, 0f) * Vector3.Forward * distance;

    private static Shape Mottled(Shape ground) => ground.Paint(point =>
    {
        float shade = 0.97f + 0.055f * Noise.At(point.X / 9f, point.Z / 7f);
        return new Color(shade, (1f + shade) / 2f - 0.015f, shade, 1f);
    });
}
