using Quorvix.Engine.Desktop;
using Quorvix.Pelmora.Content;

namespace Jellbrawl.Playtest;

// Every hat and every gun of the collection, worn by the families in turn, so that each family is seen in several.
internal sealed partial class JellyFilm
{
    public void ShootWardrobe(Func<Character, Accessory?, Weapon?, Avatar> spawn)
    {
        var cast = Figures.Keys.ToArray();
        var hats = EnumKeys.All<Accessory>().ToArray();
        var guns = EnumKeys.All<Weapon>().ToArray();
        Dress("hats", hats.Length, i => spawn(cast[i % cast.Length], hats[i], null), Head);
        Dress("guns", guns.Length, i => Aiming(spawn(cast[(i * 5) % cast.Length], null, guns[i])), Hand);
    }

    /// <summary>Every hat on one figure, close up from the front, from behind, from the side and from above, to hold against
    /// the ears and to see how deep it sits.</summary>
    public void ShootWardrobe(Func<Character, Accessory?, Weapon?, Avatar> spawn, Character character)
    {
        var hats = EnumKeys.All<Accessory>().ToArray();
        Dress($"hats-{character}", hats.Length, i => spawn(character, hats[i], null), Brow);
        Dress($"hats-{character}-back", hats.Length, i => spawn(character, hats[i], null), Nape);
        Dress($"hats-{character}-side", hats.Length, i => spawn(character, hats[i], null), Temple);
        Dress($"hats-{character}-top", hats.Length, i => spawn(character, hats[i], null), Crown);
    }

    private void Dress(string name, int count, Func<int, Avatar> spawn, Action<Avatar> frame)
    {
        List<Screenshot?> pictures = [];
        for (var i = 0; i < count; i++)
        {
            var avatar = spawn(i);
            tester.Pass(0.9f);
            frame(avatar);
            pictures.Add(tester.Capture(FrameWidth));
            avatar.SceneObject.DestroyNow();
        }

        tester.Sheet(name, pictures, Columns);
    }

    private static Avatar Aiming(Avatar avatar)
    {
        avatar.EnableAim();
        return avatar;
    }

    // Close enough that a small hat reads, with the ears and the hair around it, and far enough that a tall one on a big
    // head is not cut off by the top of the frame.
    private void Head(Avatar avatar) =>
        Look(avatar.Transform.Position + Vector3.Up * 1.85f, avatar.NodesTransform.Forward * 3.1f + new Vector3(0f, 0.5f, -1.4f));

    private void Brow(Avatar avatar) => Look(
        avatar.Transform.Position + Vector3.Up * 1.95f,
        (avatar.NodesTransform.Forward * 2.3f) + (avatar.NodesTransform.Right * 0.9f) + new Vector3(0f, 0.4f, 0f));

    private void Nape(Avatar avatar) => Look(
        avatar.Transform.Position + Vector3.Up * 1.95f,
        (avatar.NodesTransform.Forward * -1.7f) + (avatar.NodesTransform.Right * 1.7f) + new Vector3(0f, 0.9f, 0f));

    // Square from the side, level with the brim, where a hat that floats or sinks shows against the sky.
    private void Temple(Avatar avatar) => Look(
        avatar.Transform.Position + Vector3.Up * 1.95f, (avatar.NodesTransform.Right * 2.6f) + new Vector3(0f, 0.15f, 0f));

    // From high in front, where the head showing through a crown or a brim too wide for the head reads.
    private void Crown(Avatar avatar) => Look(
        avatar.Transform.Position + Vector3.Up * 1.95f,
        (avatar.NodesTransform.Forward * 0.9f) + (avatar.NodesTransform.Right * 0.5f) + new Vector3(0f, 2.5f, 0f));

    // From the side of the hand that holds it, so that the barrel is seen along its length.
    private void Hand(Avatar avatar) => Look(
        avatar.Transform.Position + Vector3.Up * 1.3f,
        (avatar.NodesTransform.Forward * 2.2f) - (avatar.NodesTransform.Right * 3.4f) + new Vector3(0f, 0.3f, 0f));
}
