/*
 * Poses characters before the first drawn camera and records them as single pictures or as sheets
 * of frames. Shoot is one continuous sequence on the two avatars it is given: each part starts
 * from the state the last one left, so its steps can't be reordered freely. ShootCast instead gets
 * a fresh figure for each picture from a callback and destroys it afterwards. Camera placement
 * goes through Look, which the framing helpers call with a target and an offset from it.
 */
using Quorvix.Engine.Desktop;
using Quorvix.Pelmora.Content;

namespace Jellbrawl.Playtest;

/// <summary>The frame sequences by which the jelly is judged: how it looks, wobbles, flops and gets up.</summary>
internal sealed partial class JellyFilm(Tester tester, Avatar star, Avatar opponent)
{
    private const int FrameWidth = 480;
    private const int Columns = 4;

    /// <summary>
    /// Looked up once, at construction, so a drawn camera must exist by then.
    /// </summary>
    private readonly Transform camera = Camera.DrawnCameras[0].Transform;

    public void Shoot()
    {
        opponent.EnableAim();
        tester.Pass(1f);
        Look(Vector3.Up * 1.3f, new Vector3(0f, 1f, -9f));
        tester.Picture("duel");

        star.SetDefaultStance();
        opponent.SetDefaultStance();
        tester.Pass(1f);
        Portrait("bunny", star);
        Portrait("fat-cat", opponent);

        Hit(new Vector3(0.4f, 1.6f, 0f), radius: 0.55f, force: 110f);
        Film("wobble", frames: 16, every: 3);
        tester.Pass(2f);

        star.Require<IDamageReceiver>().SendDamage(20f, 0, Color.White);
        star.SoftbodyEntity.EntityFacade.DetachAccessory(new Vector3(-60f, 60f, 0f));
        Hit(new Vector3(0.4f, 1.4f, 0f), radius: 0.8f, force: 150f);
        Film("flop", frames: 24, every: 5);

        star.StandUp();
        // Filming waits until the body is no longer free, so the sheet opens on the rise and not
        // on the limp body.
        tester.Until(() => !star.IsFree(), "the character starts to rise");
        Film("rise", frames: 16, every: 6);
        star.Health.Reset();

        star.SetDestination(new Vector3(2f, 0f, -3f));
        tester.Pass(0.5f);
        Film("walk", frames: 8, every: 4);
        tester.Pass(3f);
    }

    /// <summary>Every figure, taking turns with the animations and the faces.</summary>
    public void ShootCast(Func<Character, Avatar> spawn)
    {
        var animations = EnumKeys.All<AvatarAnimation>().ToArray();
        var faces = EnumKeys.All<FaceExpression>().ToArray();
        var cast = Figures.Keys.ToArray();
        List<Screenshot?> pictures = [];
        // The longer of cast and animations sets the count and the shorter wraps round: 3 figures
        // and 5 animations give 5 pictures, the last with figure 1 and animation 4. The number of
        // faces doesn't lengthen the run.
        for (var i = 0; i < Math.Max(cast.Length, animations.Length); i++)
        {
            var avatar = spawn(cast[i % cast.Length]);
            avatar.SetDefaultStance();
            avatar.PlayOverrideAnimation(animations[i % animations.Length]);
            tester.Pass(0.9f);
            avatar.FaceExpressionController.SetExpression(faces[i % faces.Length]);
            Face(avatar);
            pictures.Add(tester.Capture(FrameWidth));
            // Gone before the next spawn, so that two figures never share the picture.
            avatar.SceneObject.DestroyNow();
        }

        tester.Sheet("cast", pictures, Columns);
    }

    // A figure's row is done: a sheet is made of the rows so far after every so many figures and after the last, and the next
    // sheet starts empty.
    private void EndOfRow(string name, List<Screenshot?> pictures, int columns, int rowsPerSheet, int figure, int figures)
    {
        // With 3 rows a sheet and 7 figures, sheets are made after figures 2, 5 and 6, numbered 0,
        // 1 and 2; the last holds a single row.
        if ((figure + 1) % rowsPerSheet != 0 && figure != figures - 1)
            return;
        tester.Sheet($"{name}-{figure / rowsPerSheet}", pictures, columns);
        pictures.Clear();
    }

    private void Portrait(string name, Avatar avatar)
    {
        Face(avatar);
        tester.Picture(name);
    }

    private void Face(Avatar avatar) =>
        Look(avatar.Transform.Position + Vector3.Up * 1.3f, avatar.NodesTransform.Forward * 5f + new Vector3(0f, 0.6f, -2f));

    private void Hit(Vector3 offset, float radius, float force) => star.Require<IDamageReceiver>().Explosion(
        new ExplosionData(
            star.Transform.Position + offset, radius, force, -Vector4.UnitX, UpwardsModifier: 0.5f, CanSetSoftbodyFree: true));

    private void Film(string name, int frames, int every)
    {
        List<Screenshot?> pictures = [];
        for (var i = 0; i < frames; i++)
        {
            var center = star.CenterOfMass.CenterOfMass;
            // A limp body is followed by its centre of mass, but never aimed at below 1.25: a
            // centre at height 0.3 is raised to 1.25, which keeps the camera from sinking with it.
            Look(star.IsFree() ? center.WithY(MathF.Max(center.Y, 1.25f)) : star.Transform.Position + Vector3.Up * 1.25f,
                new Vector3(2f, 0.8f, -5f));
            // Captured before stepping, so the first frame shows the moment of the call. 16 frames
            // at every 3 steps show steps 0 to 45.
            pictures.Add(tester.Capture(FrameWidth));
            tester.Step(every);
        }

        tester.Sheet(name, pictures, Columns);
    }

    private void Look(Vector3 target, Vector3 offset)
    {
        camera.Position = target + offset;
        camera.LookAt(target);
    }
}
