/*
 * Measures in screen pixels whether the sparkles over the right-hand offer stay in the band
 * between its title and its amount. The two labels' rectangles are read once, then 600 frames of
 * particles are followed and their highest and lowest edges kept. Heights count upwards, so the
 * title's foot is its smaller y and the amount's head its larger one.
 */
namespace Quorvix.Pelmora.Content.Tests;

public sealed class ChoiceSparklesTests : ShopFixture
{
    // The sparkles over the larger offer's coins are drawn over the whole interface: spread as wide as the panel, a star
    // sat on the title's letters, and "Coins" read "Co*s"; others came down over the amount.
    [Fact]
    public void The_larger_offers_sparkles_keep_between_its_title_and_its_amount()
    {
        StartInHub();
        var view = (RewardView)Views.Require<IRewardView>();
        Test.Finish(Views.FocusView<IRewardView>());
        var assets = new ChoiceRewardAssets(Art.Load("icons/coin"), null);
        view.ShowChoiceReward(new ChoiceRewardData(assets, "Coins", 300, 300), new ChoiceRewardData(assets, "Coins", 300, 600),
            out _);
        Test.Run(1f);

        IBindingRegistry offer = view.Bindings.Get<ChoiceRewardWidget>(RewardView.UiB.ChoiceRewardRight).Bindings;
        Rect title = offer.Get<OutlinedTextField>(ChoiceRewardWidget.UiB.TitleOutline).SceneObject.Require<Label>()
            .RectTransform.ScreenRect;
        Rect amount = offer.Get<RectTransform>(ChoiceRewardWidget.UiB.XAmount).ScreenRect;
        Camera overlay = CameraLocator.Service.GetCamera(CameraStackType.UI3DOverlay)!;
        ParticleSystem sparkles = SceneLoader.FindAll<ParticleEffect>()
            .Single(effect => effect.Key == ParticleEffectType.SparksRewardParticles && effect.IsPlaying())
            .FindAllInChildren<ParticleSystem>().Single(system => system.SceneObject.Name == "Sparkles");
        ParticleRenderer look = sparkles.SceneObject.Require<ParticleRenderer>();

        int seen = 0;
        (float highest, float lowest) = (float.MinValue, float.MaxValue);
        for (int frame = 0; frame < 600; frame++)
        {
            Test.Step(1);
            Vector2 source = overlay.WorldToScreen(sparkles.Transform.Position).XY;
            // Turns the particle system's units into pixels: on a screen twice as high as
            // ScreenHeight, a system at world scale 0.5 gives 2 x 0.5 = 1 pixel a unit.
            float scale = Screen.Size.Y / ParticleRenderer.ScreenHeight * MathF.Abs(sparkles.Transform.WorldScale.Y);
            foreach (Particle sparkle in sparkles.Particles)
            {
                seen++;
                float half = sparkle.Size * look.SizeOverLife!.Evaluate(sparkle.Age) * scale / 2f;
                float y = source.Y + (sparkle.Position.Y * scale);
                (highest, lowest) = (MathF.Max(highest, y + half), MathF.Min(lowest, y - half));
            }
        }

        // A sparkle counts once for each frame it lives, so this is not a number of separate
        // stars. Without it an effect that emitted nothing would pass, since both extremes would
        // keep starting values that satisfy the two checks below.
        Assert.True(seen > 100, $"Only {seen} sparkles were seen.");
        Assert.True(lowest > amount.Max.Y, $"A sparkle came down to {lowest:F0} px, under the amount's head at {amount.Max.Y:F0} px.");
        Assert.True(highest < title.Y, $"A sparkle reached {highest:F0} px, over the title's foot at {title.Y:F0} px.");
    }
}
