/*
 * Spawns each character of Figures in turn on the reward stage of one hub session, then looks for
 * its gun and where that stands in the camera's view. Faults are collected rather than asserted at
 * once, so one run names all the characters that fail.
 */
namespace Quorvix.Pelmora.Content.Tests;

/// <summary>A jelly that is won cheers on its podium with the gun that it comes with, in sight.</summary>
public sealed class CharacterRewardPoseTests : InTheHub
{
    [Fact]
    public void Every_new_jelly_cheers_with_its_own_gun_shown_and_in_the_picture()
    {
        EnterHub();
        UI3DService stage = UI3DLocator.Service;
        stage.SetContext(Context.CharacterReward);
        Vector3 podium = stage.Data.Single(data => data.Context == Context.CharacterReward).SpawnPoints[0].Transform.Position;
        Camera camera = SceneLoader.FindAll<Camera>().Single(found => found.SceneObject.Name == "Behind Camera");

        var faults = new List<string>();
        foreach (Character character in Figures.Keys)
        {
            var blueprint = AvatarBlueprint.Shortcuts.GetGenericNonAIBlueprint(character, Handedness.LeftHanded);
            Test.Finish(stage.CharacterRewardContext.Spawn(blueprint));
            Test.Run(1.2f);

            // The search can find other avatars too, so the one nearest the podium is taken as the
            // one just spawned.
            var avatar = SceneLoader.FindAll<Avatar>().MinBy(found => Vector3.Distance(found.Transform.Position, podium))!;
            if (avatar.WeaponController.Weapon?.Find<ItemVisuals>() is not { } gun)
            {
                faults.Add($"{character}: no gun");
                continue;
            }

            // A renderer counts as shown only if it is switched on itself and active in its
            // hierarchy.
            Renderer[] shown = [.. gun.Renderers.Where(renderer => renderer.Enabled && renderer.IsActiveAndEnabled)];
            if (shown.Length == 0)
                faults.Add($"{character}: its gun is hidden");
            foreach (Renderer renderer in shown)
            {
                Vector3 at = camera.WorldToViewport(renderer.Bounds.Center);
                // Viewport coordinates run from 0 to 1, so the centre of each part must keep 5%
                // from the edges. Z is tested as well because a point behind the camera can still
                // project inside that range.
                if (at.X is < 0.05f or > 0.95f || at.Y is < 0.05f or > 0.95f || at.Z <= 0f)
                    faults.Add($"{character}: its gun stands out of the picture at {at}");
            }
        }

        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }
}
