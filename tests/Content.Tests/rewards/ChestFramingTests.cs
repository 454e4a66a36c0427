namespace Quorvix.Pelmora.Content.Tests;

/// <summary>The chest to hit open is the screen's subject, from its first hit to its last.</summary>
public sealed class ChestFramingTests : ShopFixture
{
    // The chest stood small and low, a quarter of the screen's height in its lower middle under an empty top half. It now
    // stands a third of the screen tall in the middle, and swollen before its last hit still clear under its prompt and stars.
    [Theory]
    [InlineData(ChestMainType.RegularSmall, 3)]
    [InlineData(ChestMainType.RegularLarge, 5)]
    public void The_chest_to_hit_stands_large_in_the_middle_and_swells_clear_of_its_prompt_and_stars(ChestMainType type, int maxHits)
    {
        StartInHub();
        var rewards = RewardLocator.Service;
        rewards.AddChest(type, ChestSubType.None, 0, [], winstreak: false);
        rewards.PresentRewards().Forget();
        Test.RunUntil(() => rewards.Current is ChestRewardPresentation { Chest: not null });
        SoftbodyChest chest = ((ChestRewardPresentation)rewards.Current!).Chest!;
        IBindingRegistry counter = ((RewardView)Views.Require<IRewardView>()).Bindings.Get<ChestWidget>(RewardView.UiB.Chest).Bindings;
        Test.Run(1.5f);
        Layout.Flush();

        Rect atRest = OnScreen(chest);
        Assert.True(atRest.Height >= 0.3f * Screen.Height, $"The {type} stands {atRest.Height} tall on a screen of {Screen.Height}.");
        Assert.InRange(atRest.Center.X, 0.45f * Screen.Width, 0.55f * Screen.Width);

        // Every hit but the last swells it, the one before the last to its largest.
        var receiver = chest.Require<ChestDamageReceiver>();
        for (int hit = 1; hit < maxHits; hit++)
        {
            receiver.SendDamage(1f, 0, Color.White);
            Test.Run(0.4f);
        }

        Test.Run(1f);
        Rect largest = OnScreen(chest);
        Rect[] above =
        [
            counter.Get<SceneObject>(ChestWidget.UiB.HitText).RectTransform.ScreenRect,
            counter.Get<SceneObject>(ChestWidget.UiB.Hits).RectTransform.ScreenRect,
        ];
        Assert.True(above.All(line => line.Min.Y >= largest.Max.Y),
            $"The swollen {type} {largest} reaches up into its prompt or stars {string.Join(", ", above)}.");
        Assert.True(largest.Min.Y >= 0f, $"The swollen {type} {largest} leaves the screen's foot.");
    }

    // Once burst, the chest still asked to be clicked, and a flat cream star was drawn over the gems that came out of it,
    // hiding them while they grew. Now the prompt goes with the chest, and every flash, glow and ring of the burst and of
    // the stage's pop is drawn before the loot's pictures.
    [Fact]
    public void A_burst_chest_drops_its_prompt_and_its_loot_stands_in_front_of_the_burst()
    {
        StartInHub();
        var rewards = RewardLocator.Service;
        rewards.AddChest(ChestMainType.RegularSmall, ChestSubType.None, 0, [new ChestContentCurrency(CurrencyType.Gem, 16)],
            winstreak: false);
        rewards.PresentRewards().Forget();
        Test.RunUntil(() => rewards.Current is ChestRewardPresentation { Chest: not null });
        var receiver = ((ChestRewardPresentation)rewards.Current!).Chest!.Require<ChestDamageReceiver>();
        IBindingRegistry counter = ((RewardView)Views.Require<IRewardView>()).Bindings.Get<ChestWidget>(RewardView.UiB.Chest).Bindings;
        SceneObject prompt = counter.Get<SceneObject>(ChestWidget.UiB.HitText);
        Test.Run(1f);
        Assert.True(prompt.ActiveInHierarchy, "The prompt to hit the chest is not up.");

        for (int hit = 1; hit <= 3; hit++)
        {
            receiver.SendDamage(1f, 0, Color.White);
            Test.Run(0.2f);
        }

        Test.RunUntil(() => rewards.Current is CurrencyRewardPresentation);
        Test.Step(2);
        Assert.False(prompt.ActiveInHierarchy, "The burst chest still asks to be clicked.");

        SpriteRenderer[] loot = SceneLoader.FindAll<CurrencyRewardEntity>().Single().SceneObject.FindAllInChildren<SpriteRenderer>();
        ParticleRenderer[] flashes =
        [
            .. SceneLoader.FindAll<ParticleRenderer>()
                .Where(drawn => drawn.SceneObject.Name is "Flash" or "Glow" or "Halo" or "Ring" or "Wave"),
        ];
        Assert.NotEmpty(loot);
        Assert.Contains(flashes, drawn => drawn.Material!.IgnoresDepth);
        int front = loot.Min(drawn => drawn.SortingOrder);
        Assert.All(flashes, drawn => Assert.True(drawn.SortingOrder < front,
            $"The burst's {drawn.SceneObject.Name} is drawn in order {drawn.SortingOrder}, over the loot's from {front}."));
    }

    // Where the chest's particles, each a ball of its radius, stand on the screen.
    private static Rect OnScreen(SoftbodyChest chest)
    {
        Camera camera = SceneLoader.FindAll<Camera>().Single(found => found.SceneObject.Name == "Behind Camera");
        SoftbodySolver solver = ((SoftbodyRenderer)chest.Visuals.MeshRenderer).Actor.Solver!;
        Matrix4x4 toWorld = solver.Transform.LocalToWorld;
        Vector2 min = new(float.MaxValue), max = new(float.MinValue);
        for (int i = 0; i < solver.ParticleCount; i++)
        {
            Vector3 centre = Vector3.Transform(solver.RenderPositions[i].AsVector3(), toWorld);
            float radius = solver.Radii[i] * solver.Transform.WorldScale.X;
            foreach (Vector3 side in (Vector3[])[Vector3.UnitX, -Vector3.UnitX, Vector3.UnitY, -Vector3.UnitY])
            {
                Vector2 at = camera.WorldToScreen(centre + side * radius).XY;
                (min, max) = (Vector2.Min(min, at), Vector2.Max(max, at));
            }
        }

        return Rect.FromCorners(min, max);
    }
}
