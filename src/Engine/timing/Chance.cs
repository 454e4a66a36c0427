namespace Quorvix.Engine;

/// <summary>The run's chance, drawn from the host's seed. See <see cref="Engine.Dice"/> for the ranges.</summary>
public static class Chance
{
    public static Dice Dice => Host.Current.Dice;
    public static float Value => Dice.Value;
    public static Vector3 OnUnitSphere => Dice.OnUnitSphere;
    public static Vector3 InsideUnitSphere => Dice.InsideUnitSphere;
    public static Vector2 InsideUnitCircle => Dice.InsideUnitCircle;
    public static Quaternion Rotation => Dice.Rotation;

    public static float Range(float min, float max) => Dice.Range(min, max);

    /// <summary>A whole number from 0 to count - 1.</summary>
    public static int Index(int count) => Dice.Index(count);

    /// <summary>A whole number from min to max, both included.</summary>
    public static int Between(int min, int max) => Dice.Between(min, max);

    public static bool Roll(float probability) => Dice.Roll(probability);

    public static T Pick<T>(IReadOnlyList<T> items) => Dice.Pick(items);

    public static void Shuffle<T>(IList<T> items) => Dice.Shuffle(items);

    /// <summary>A stream of its own, for what must not disturb the game's draws (sound, which a run may lack).</summary>
    public static Dice SideStream(string name) => new((long)new Dice(name).NextBits() ^ Host.Current.Options.Seed);
}
