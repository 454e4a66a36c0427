namespace Quorvix.Pelmora.Content;

/// <summary>The bones that all characters share, so that one set of clips moves them all. Joints are the right side's.</summary>
public static class Skeleton
{
    public const string Hips = "Hips";
    public const string Spine = "Spine";
    public const string Chest = "Chest";
    public const string Head = "Head";

    public static readonly Vector3 Shoulder = new(0.27f, 1.13f, 0f);
    public static readonly Vector3 Elbow = new(0.54f, 1.02f, 0.02f);
    public static readonly Vector3 Hand = new(0.77f, 0.87f, 0.07f);
    public static readonly Vector3 Hip = new(0.195f, 0.5f, 0f);
    public static readonly Vector3 Ankle = new(0.225f, 0.17f, 0f);

    /// <summary>The factors on x of the left side and the right.</summary>
    public static readonly float[] Sides = [-1f, 1f];

    public static string Arm(float side) => Sided("Arm", side);

    public static string Forearm(float side) => Sided("Forearm", side);

    public static string Leg(float side) => Sided("Leg", side);

    public static string Foot(float side) => Sided("Foot", side);

    public static string Sided(string name, float side) => $"{(side < 0f ? "Left" : "Right")} {name}";

    public static Vector3 On(this Vector3 rightPoint, float side) => rightPoint.WithX(rightPoint.X * side);

    /// <summary>The legs do not hang from the hips, so the feet stay planted while the body bobs.</summary>
    public static void Build(SceneObject nodes)
    {
        var hips = Bone(nodes, Hips, new Vector3(0f, 0.55f, 0f));
        var chest = Bone(Bone(hips, Spine, new Vector3(0f, 0.8f, 0f)), Chest, new Vector3(0f, 1.05f, 0f));
        Bone(chest, Head, new Vector3(0f, 1.3f, 0f));
        foreach (var side in Sides)
        {
            Bone(Bone(chest, Arm(side), Shoulder.On(side)), Forearm(side), Elbow.On(side));
            Bone(Bone(nodes, Leg(side), Hip.On(side)), Foot(side), Ankle.On(side));
        }
    }

    /// <summary>A child at a point of the model. While a recipe runs, the model stands unturned at the world's origin.</summary>
    public static SceneObject Bone(SceneObject parent, string name, Vector3 point) =>
        parent.Child(name, parent.Transform.PointToLocal(point));
}
