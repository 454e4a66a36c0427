using Quorvix.Engine.Desktop;
using Quorvix.Pelmora.Content;

namespace Jellbrawl.Playtest;

// Every family in one of the hats, swaying, dented, knocked over and getting up: a row of the sheet each. A hat that goes
// through the head, a face lost in a fall or a body that does not give are seen only in motion.
internal sealed partial class JellyFilm
{
    private const int MotionWidth = 320;
    private const int MotionColumns = 9;
    private const int RowsPerSheet = 13;

    // One figure alone is filmed getting up in small steps, to see where a hat or an ear is at every moment of it.
    private const int CloseRiseShots = 20;
    private const int CloseRiseStep = 8;

    /// <summary>
    /// With <paramref name="only"/>, that figure alone, in the given hat or else in the one that it wears in the whole film,
    /// and from the front or from the side that its tail and wings are seen from.
    /// </summary>
    public void ShootMotion(
        Func<Character, Accessory?, Weapon?, Avatar> spawn, Character? only = null, Accessory? hat = null, bool fromSide = false)
    {
        var cast = Figures.Keys.ToArray();
        var hats = EnumKeys.All<Accessory>().ToArray();
        int[] rising = only is null ? [20, 50, 90] : [.. Enumerable.Repeat(CloseRiseStep, CloseRiseShots)];
        List<Screenshot?> pictures = [];
        for (var i = 0; i < cast.Length; i++)
        {
            if (only is { } one && cast[i] != one)
                continue;

            var avatar = spawn(cast[i], hat ?? hats[i % hats.Length], null);
            avatar.SetDefaultStance();
            tester.Pass(0.9f);
            Shoot(avatar, frames: 0);
            Shoot(avatar, frames: 15);

            Blast(avatar, height: 1.6f, radius: 0.55f, force: 110f);
            Shoot(avatar, frames: 4);
            Shoot(avatar, frames: 10);
            tester.Pass(1.5f);

            Blast(avatar, height: 1.4f, radius: 0.8f, force: 150f);
            Shoot(avatar, frames: 12);
            Shoot(avatar, frames: 60);
            avatar.StandUp();
            tester.Until(() => !avatar.IsFree(), $"{cast[i]} starts to rise");
            foreach (var frames in rising)
                Shoot(avatar, frames);
            avatar.SceneObject.DestroyNow();

            if (only is not null)
                tester.Sheet($"motion-{cast[i]}", pictures, MotionColumns);
            else
                EndOfRow("motion", pictures, MotionColumns, RowsPerSheet, i, cast.Length);
        }

        void Shoot(Avatar avatar, int frames)
        {
            tester.Step(Math.Max(frames, 1));
            var center = avatar.CenterOfMass.CenterOfMass;
            var target = avatar.IsFree() ? center.WithY(MathF.Max(center.Y, 1.2f)) : avatar.Transform.Position + Vector3.Up * 1.4f;
            var (forward, right) = (avatar.NodesTransform.Forward, avatar.NodesTransform.Right);
            Look(target, fromSide ? forward * 1.2f + right * 4.2f + Vector3.Up * 0.5f : forward * 3.8f + new Vector3(0f, 0.5f, -2.2f));
            pictures.Add(tester.Capture(MotionWidth));
        }
    }

    // From in front, so that the body is thrown away from the camera and stays in the frame.
    private static void Blast(Avatar avatar, float height, float radius, float force)
    {
        var forward = avatar.NodesTransform.Forward;
        avatar.Require<IDamageReceiver>().Explosion(new ExplosionData(
            avatar.Transform.Position + forward * 0.4f + Vector3.Up * height, radius, force, new Vector4(-forward, 0f),
            UpwardsModifier: 0.5f, CanSetSoftbodyFree: true));
    }
}
