using Quorvix.Engine.Desktop;
using Quorvix.Pelmora.Content;

namespace Jellbrawl.Playtest;

// Every family as a player sees it across an arena, in its own hat, a row of the sheet each: standing, from about as far as
// the aiming camera keeps the other fighter; then, closer, thrown by a blast and down on the ground; and back on its feet.
// A face or a silhouette that does not read at that size, a trimming off the body or a part through it in the fall shows here.
internal sealed partial class JellyFilm
{
    private const int MatchColumns = 5;

    public void ShootMatch(Func<Character, Accessory?, Weapon?, Avatar> spawn)
    {
        var catalog = tester.Host.Catalog.Library<CharacterDataAssetLibrary>();
        var cast = Figures.Keys.ToArray();
        List<Screenshot?> pictures = [];
        for (var i = 0; i < cast.Length; i++)
        {
            var own = catalog.Asset(cast[i]).DefaultAccessory;
            var avatar = spawn(cast[i], own is not Accessory.None ? own : null, null);
            avatar.SetDefaultStance();
            tester.Pass(1f);
            Look(avatar.Transform.Position + Vector3.Up * 1.2f,
                avatar.NodesTransform.Forward * 9f + avatar.NodesTransform.Right * 3f + Vector3.Up * 2f);
            pictures.Add(tester.Capture(RestWidth));

            avatar.Require<IDamageReceiver>().Explosion(new ExplosionData(
                avatar.Transform.Position + avatar.NodesTransform.Forward * 0.8f + Vector3.Up * 0.8f, 1.5f, 220f,
                Vector4.Zero, UpwardsModifier: 0.5f, CanSetSoftbodyFree: true));
            foreach (var step in new[] { 12, 60, 150 })
            {
                tester.Step(step);
                var center = avatar.CenterOfMass.CenterOfMass;
                Look(center.WithY(MathF.Max(center.Y, 1f)), avatar.NodesTransform.Forward * 4.5f + Vector3.Up * 1.2f);
                pictures.Add(tester.Capture(RestWidth));
            }

            tester.Finish(avatar.UntilStableAsync(CancellationToken.None), $"{cast[i]} settles", 30f);
            tester.Finish(avatar.RepositionAsync(CancellationToken.None), $"{cast[i]} gets up", 30f);
            tester.Pass(1f);
            Look(avatar.Transform.Position + Vector3.Up * 1.2f,
                avatar.NodesTransform.Forward * 9f - avatar.NodesTransform.Right * 3f + Vector3.Up * 2f);
            pictures.Add(tester.Capture(RestWidth));
            avatar.SceneObject.DestroyNow();
            EndOfRow("match", pictures, MatchColumns, RestRowsPerSheet, i, cast.Length);
        }
    }
}
