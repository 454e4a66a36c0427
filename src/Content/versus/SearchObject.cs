/*
 * Adds a template whose root holds two models joined from simple shapes, and an animator that
 * moves both in one looping clip. The clip finds them by child name, so "Mark" and "Glass" must
 * match between Register and Searching. Lift and Angle derive both motions from the clip's time,
 * which keeps them in step.
 */
using static Quorvix.Engine.Rendering.Shapes;

namespace Quorvix.Pelmora.Content;

/// <summary>Who will it be? A question mark hops on the opponent's drum while a magnifying glass circles it.</summary>
internal static class SearchObject
{
    private const float HopSeconds = 0.7f;
    private const int HopsInARound = 3;

    public static void Register(ContentCatalog catalog) => catalog.AddTemplate(FindMatchView.SearchObjectKey, root =>
    {
        root.Child("Mark").AddModel(QuestionMark());
        root.Child("Glass").AddModel(MagnifyingGlass());
        root.Add(new Animator { Controller = Searching() });
    });

    private static Shape QuestionMark() => Join(
        Ball(0.2f, sides: 20).Up(0.22f),
        Tube(0.17f, (0f, 0.68f, 0f), (0.03f, 0.95f, 0f), (0.36f, 1.25f, 0f), (0.44f, 1.6f, 0f), (0.2f, 1.92f, 0f),
            (-0.2f, 1.93f, 0f), (-0.44f, 1.6f, 0f)),
        Ball(0.175f).Up(0.68f),
        Ball(0.175f).At(-0.44f, 1.6f, 0f)).Gradient(0xFF9F2E, 0xFFEE7A).Glossy().Glow(0.3f);

    private static Shape MagnifyingGlass() => Join(
        Torus(0.36f, 0.06f, sides: 28).AlongZ().Paint(0xF6F0FF).Glossy(),
        Ball(0.34f, 0.34f, 0.05f, sides: 20).Gradient(0x2EC7FF, 0xD2F3FF).Glossy().Glow(0.5f),
        Capsule(0.025f, 0.24f, sides: 6).Turn(0f, 0f, -40f).At(-0.14f, 0.14f, -0.05f).Paint(0xFFFFFF).Glow(),
        Capsule(0.075f, 0.58f).Up(-0.66f).Paint(0x5B3FD1).Glossy()).Turn(0f, 0f, 35f);

    private static AnimationClip Searching()
    {
        // A round is 0.7 * 3 = 2.1 seconds; a whole number of hops lets the loop restart without a
        // jump.
        const float round = HopSeconds * HopsInARound;
        return new AnimationClip("Searching", round, loop: true)
            .Move("Mark", time => Vector3.Up * 0.35f * Lift(time))
            .Scale("Mark", time => Vector3.One + new Vector3(0.18f, -0.2f, 0.18f) * (MathF.Pow(1f - Lift(time), 3f) - 0.2f))
            .Turn("Mark", time => new Vector3(0f, 22f * MathF.Sin(Angle(time)), 5f * MathF.Cos(Angle(time))))
            .Move("Glass", time => new Vector3(0.95f * MathF.Sin(Angle(time)), 1.4f + 0.3f * MathF.Sin(2f * Angle(time)), -0.8f * MathF.Cos(Angle(time))))
            .Turn("Glass", time => new Vector3(0f, 25f * MathF.Sin(Angle(time)), 0f));

        // The absolute value turns the sine's negative halves into hops too: 0 at 0 and 0.7
        // seconds, 1 at 0.35.
        static float Lift(float time) => MathF.Abs(MathF.Sin(time / HopSeconds * MathF.PI));

        static float Angle(float time) => time / round * MathF.Tau;
    }
}
