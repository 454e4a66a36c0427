using Quorvix.Engine.Desktop;
using Quorvix.Pelmora.Content;

namespace Jellbrawl.Playtest;

// Every family standing in the hub's idle, in its own hat, a row of the sheet each: from the front at four moments of the
// sway, and once from three quarters behind, far enough back that the tallest hat on the tallest head stays in the frame.
// A body that stands like a statue, a face off its head or a hat that floats or sinks shows here, where a player looks
// longest.
internal sealed partial class JellyFilm
{
    private const int RestWidth = 320;
    private const int RestColumns = 5;
    private const int RestRowsPerSheet = 13;

    public void ShootRest(Func<Character, Accessory?, Weapon?, Avatar> spawn)
    {
        var catalog = tester.Host.Catalog.Library<CharacterDataAssetLibrary>();
        var cast = Figures.Keys.ToArray();
        List<Screenshot?> pictures = [];
        for (var i = 0; i < cast.Length; i++)
        {
            var avatar = spawn(cast[i], catalog.Asset(cast[i]).DefaultAccessory is var hat and not Accessory.None ? hat : null, null);
            avatar.SetDefaultStance();
            avatar.PlayOverrideAnimation(AvatarAnimation.IdleMenu);
            tester.Pass(1f);
            foreach (var step in new[] { 1, 40, 40, 40 })
            {
                tester.Step(step);
                Look(avatar.Transform.Position + Vector3.Up * 1.4f,
                    avatar.NodesTransform.Forward * 4.5f + avatar.NodesTransform.Right * 1.1f + Vector3.Up * 0.3f);
                pictures.Add(tester.Capture(RestWidth));
            }

            Look(avatar.Transform.Position + Vector3.Up * 1.4f,
                avatar.NodesTransform.Forward * -3.2f + avatar.NodesTransform.Right * 3.2f + Vector3.Up * 0.5f);
            pictures.Add(tester.Capture(RestWidth));
            avatar.SceneObject.DestroyNow();
            EndOfRow("rest", pictures, RestColumns, RestRowsPerSheet, i, cast.Length);
        }
    }
}
