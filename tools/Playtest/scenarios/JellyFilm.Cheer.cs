using Quorvix.Engine.Desktop;
using Quorvix.Pelmora.Content;

namespace Jellbrawl.Playtest;

// Every family cheering with a launcher and a hat, and aiming it: a row of the sheet each. An arm through the head or the
// hat, a hand off its grip or a hop that stops dead are seen only in motion, and from the side of the hand that holds it.
internal sealed partial class JellyFilm
{
    private const int CheerWidth = 300;
    private const int CheerColumns = 9;
    private const int CheerRowsPerSheet = 9;

    private static readonly Weapon[] CheerGuns =
        [Weapon.WeaponRevolver, Weapon.WeaponShotgun, Weapon.WeaponSlimeLauncher, Weapon.WeaponAutomatic];

    public void ShootCheer(Func<Character, Accessory?, Weapon?, Avatar> spawn)
    {
        var cast = Figures.Keys.ToArray();
        var hats = EnumKeys.All<Accessory>().ToArray();
        List<Screenshot?> pictures = [];
        for (var i = 0; i < cast.Length; i++)
        {
            var avatar = spawn(cast[i], hats[(i * 7) % hats.Length], CheerGuns[i % CheerGuns.Length]);
            avatar.EnableAim();
            tester.Pass(1f);
            Side(avatar, front: 0.6f, out var weaponSide);
            pictures.Add(tester.Capture(CheerWidth));
            avatar.SetAim(0.85f);
            tester.Pass(0.8f);
            Side(avatar, front: 1.8f, out _);
            pictures.Add(tester.Capture(CheerWidth));

            avatar.Celebrate();
            tester.Pass(0.6f);
            foreach (var step in new[] { 0, 10, 10, 10 })
            {
                tester.Step(Math.Max(step, 1));
                Cheer(avatar, weaponSide * 0.4f);
                pictures.Add(tester.Capture(CheerWidth));
            }

            foreach (var step in new[] { 12, 12, 12 })
            {
                tester.Step(step);
                Cheer(avatar, weaponSide * 2.6f);
                pictures.Add(tester.Capture(CheerWidth));
            }

            avatar.SceneObject.DestroyNow();
            EndOfRow("cheer", pictures, CheerColumns, CheerRowsPerSheet, i, cast.Length);
        }

        // From the side of the hand that holds the launcher, which of the two it is.
        void Side(Avatar avatar, float front, out float side)
        {
            var socket = avatar.Transform.FindChild(Characters.WeaponSocket)!;
            var right = avatar.NodesTransform.Right;
            side = MathF.Sign(Vector3.Dot(socket.Position - avatar.Transform.Position, right));
            Look(avatar.Transform.Position + Vector3.Up * 1.35f,
                avatar.NodesTransform.Forward * front + right * side * 3.4f + Vector3.Up * 0.4f);
        }

        void Cheer(Avatar avatar, float across) => Look(
            avatar.Transform.Position + Vector3.Up * 1.55f,
            avatar.NodesTransform.Forward * 3.4f + avatar.NodesTransform.Right * across + Vector3.Up * 0.5f);
    }
}
