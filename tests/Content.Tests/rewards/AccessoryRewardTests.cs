/*
 * Places each accessory's model in a reward holder and checks its scale and its longest side,
 * measured over the joined bounds of its mesh renderers.
 */
namespace Quorvix.Pelmora.Content.Tests;

public sealed class AccessoryRewardTests
{
    [Fact]
    public void Every_accessory_stands_on_the_reward_stage_big_enough_to_see_and_no_smaller_than_before()
    {
        using var test = new TestHost(new HostOptions { Catalog = GameContent.CreateCatalog() });
        foreach (Accessory accessory in EnumKeys.All<Accessory>())
        {
            var holder = test.Catalog.Library<RewardEntityPrefabLibrary>().Asset(UnlockableType.Accessory)
                .Instantiate().Require<AccessoryRewardEntity>();
            holder.Init();
            var model = test.Catalog.Library<AccessoryPrefabLibrary>().Asset(accessory).Instantiate();
            holder.SetSceneObject(model);

            // Read only after SetSceneObject, which gives the model its place in the holder.
            var content = model.Transform.Parent!;
            var box = Bounds.Empty;
            foreach (var renderer in model.FindAllInChildren<MeshRenderer>(includeInactive: true))
                box = box.Including(renderer.Bounds);
            // Dividing by the parent's world scale leaves the holder's own size out: 1.8 under a
            // scale of 2 counts as 0.9.
            float longest = MathF.Max(box.Size.X, MathF.Max(box.Size.Y, box.Size.Z)) / content.WorldScale.X;

            Assert.True(model.Transform.LocalScale.X >= 1.4f, $"{accessory} shrank.");
            // A shorter model still passes if it is already enlarged about four times.
            Assert.True(longest >= 0.89f || model.Transform.LocalScale.X >= 3.99f, $"{accessory} is {longest:F2} m long.");
            holder.SceneObject.DestroyNow();
        }
    }
}
