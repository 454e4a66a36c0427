using Quorvix.Engine.Desktop;
using Quorvix.Pelmora.Content;

namespace Jellbrawl.Playtest;

/// <summary>
/// Knocks every character of the catalogue over and waits for it to get up again, each in its own hat and with its own gun.
/// A body that never comes to rest is put on the floor by the game and gets up from there; the trial names those bodies
/// instead of failing on the warning, so that the rest of the cast is still seen.
/// </summary>
internal sealed class CastTrial(Tester tester, Func<Character, Accessory?, Weapon?, Avatar> spawn)
{
    // A blast this close and this strong floors the heaviest family.
    private const float Force = 300f;
    private const float Radius = 1.5f;
    private const float RecoveryLimitSeconds = 30f;
    private const string Restless = "did not come to rest";
    private const int FrameWidth = 480;

    public void Run()
    {
        var characters = tester.Host.Catalog.Library<CharacterDataAssetLibrary>();
        var cast = Figures.Keys.ToArray();
        var floored = 0;
        List<Character> restless = [];
        List<Screenshot?> floors = [];
        var character = Character.None;
        var forbids = tester.Forbids;
        tester.Forbids = entry =>
        {
            var isRestless = entry.Message.Contains(Restless, StringComparison.Ordinal);
            if (isRestless)
                restless.Add(character);
            return !isRestless && forbids?.Invoke(entry) == true;
        };

        foreach (var next in cast)
        {
            character = next;
            CharacterData data = characters.Asset(character);
            var avatar = spawn(character, data.DefaultAccessory is Accessory.None ? null : data.DefaultAccessory, data.DefaultWeapon);
            tester.Until(() => avatar.IsGrounded, $"{character} stands");
            tester.Pass(0.5f);
            tester.Check(!avatar.IsFree(), $"{character} does not stand when it arrives");

            var chest = avatar.Transform.Position + Vector3.Up * 1.1f;
            avatar.Require<IDamageReceiver>().Explosion(new ExplosionData(
                chest + Vector3.Forward * 0.3f, Radius, Force, Vector4.Zero, UpwardsModifier: 0.5f, CanSetSoftbodyFree: true));
            var fell = avatar.IsFree();
            floored += fell ? 1 : 0;
            tester.Check(fell, $"{character} did not fall to a blast of {Force:F0}");

            tester.Finish(avatar.UntilStableAsync(CancellationToken.None), $"{character} settles", RecoveryLimitSeconds);
            if (tester.Options.Window)
                floors.Add(Lying(avatar));

            tester.Finish(avatar.RepositionAsync(CancellationToken.None), $"{character} gets up", RecoveryLimitSeconds);
            tester.Pass(1f);
            tester.Check(!avatar.IsFree() && avatar.IsGrounded, $"{character} is not standing after its fall");
            avatar.SceneObject.DestroyNow();
        }

        tester.Forbids = forbids;
        if (tester.Options.Window)
            tester.Sheet("cast-floored", floors, columns: 4);

        tester.Figure("cast", cast.Length);
        tester.Figure("cast_fell_and_rose", floored);
        tester.Figure("cast_put_on_floor", restless.Count == 0 ? "none" : string.Join('+', restless));
    }

    // From above and to the side, so that a face, ears and hat lying on the ground are seen together.
    private Screenshot? Lying(Avatar avatar)
    {
        var center = avatar.CenterOfMass.CenterOfMass;
        var camera = Camera.DrawnCameras[0].Transform;
        camera.Position = center + new Vector3(2.2f, 2.2f, -3.2f);
        camera.LookAt(center);
        return tester.Capture(FrameWidth);
    }
}
