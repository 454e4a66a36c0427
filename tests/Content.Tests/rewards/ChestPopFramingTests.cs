namespace Quorvix.Pelmora.Content.Tests;

/// <summary>The plus-ones of a chest's hits, as they stand on the screen.</summary>
public sealed class ChestPopFramingTests : ShopFixture
{
    private const float Margin = 24f;

    // A quick last hit sent a pop to the outermost place, two steps out and risen: once the camera drew in on the loot it
    // was cut by the picture's top corner. Through every frame of its life, for every chest and tapping pace, each pop
    // stands whole inside the picture's margins.
    [Theory]
    [InlineData(ChestMainType.Victory, 0.5f)]
    [InlineData(ChestMainType.RegularSmall, 0.12f)]
    [InlineData(ChestMainType.RegularSmall, 0.6f)]
    [InlineData(ChestMainType.RegularMedium, 0.12f)]
    [InlineData(ChestMainType.RegularLarge, 0.08f)]
    [InlineData(ChestMainType.RegularLarge, 0.12f)]
    [InlineData(ChestMainType.RegularLarge, 0.25f)]
    [InlineData(ChestMainType.RegularLarge, 0.6f)]
    public void Every_pop_stands_whole_in_the_picture(ChestMainType type, float tapGap)
    {
        StartInHub();
        var rewards = RewardLocator.Service;
        rewards.AddChest(type, ChestSubType.None, 0, [new ChestContentCurrency(CurrencyType.Gem, 16)], winstreak: false);
        rewards.PresentRewards().Forget();
        Test.RunUntil(() => rewards.Current is ChestRewardPresentation { Chest: not null });
        SoftbodyChest chest = ((ChestRewardPresentation)rewards.Current!).Chest!;
        Camera camera = SceneLoader.FindAll<Camera>().Single(found => found.SceneObject.Name == "Behind Camera");
        var receiver = chest.Require<ChestDamageReceiver>();
        Test.Run(1.5f);
        Layout.Flush();

        int seen = 0;
        float tapIn = 0f;
        int hits = 0;
        Rect inside = Rect.FromCorners(new Vector2(Margin), new Vector2(Screen.Width - Margin, Screen.Height - Margin));
        for (int frame = 0; frame < 150; frame++)
        {
            if (hits < 5 && tapIn <= 0f && rewards.Current is ChestRewardPresentation)
            {
                receiver.SendDamage(1f, 0, Color.White);
                hits++;
                tapIn = tapGap;
            }

            Test.Step(1);
            tapIn -= 1f / 60f;
            Layout.Flush();
            List<Rect> pops = Pops(camera);
            seen = Math.Max(seen, pops.Count);
            foreach (Rect pop in pops)
                Assert.True(inside.Intersection(pop) == pop, $"At frame {frame} a pop over {pop} leaves the picture's margins.");
        }

        Assert.True(seen >= 1, "No pop was seen.");
    }

    // Where each live plus-one stands on the screen, as wide as it is drawn and turned.
    private static List<Rect> Pops(Camera camera)
    {
        var rects = new List<Rect>();
        foreach (ParticleRenderer word in SceneLoader.FindAll<ParticleRenderer>()
            .Where(drawn => drawn.SceneObject.Name == "Word" && drawn.SceneObject.ActiveInHierarchy))
        {
            var system = word.SceneObject.Require<ParticleSystem>();
            foreach (ref readonly Particle particle in system.Particles)
            {
                float size = particle.Size * (word.SizeOverLife?.Evaluate(particle.Age) ?? 1f) * word.Transform.WorldScale.X;
                float cos = MathF.Abs(Mathx.CosDeg(particle.Rotation)), sin = MathF.Abs(Mathx.SinDeg(particle.Rotation));
                float halfWide = ((size * word.Aspect * cos) + (size * sin)) / 2f;
                float halfHigh = ((size * word.Aspect * sin) + (size * cos)) / 2f;
                Vector3 at = system.Space == ParticleSpace.World ? particle.Position : word.Transform.PointToWorld(particle.Position);
                Vector2 min = new(float.MaxValue), max = new(float.MinValue);
                foreach (Vector3 corner in (Vector3[])[new(-halfWide, -halfHigh, 0f), new(halfWide, halfHigh, 0f),
                    new(-halfWide, halfHigh, 0f), new(halfWide, -halfHigh, 0f)])
                {
                    Vector2 seenAt = camera.WorldToScreen(at + corner).XY;
                    (min, max) = (Vector2.Min(min, seenAt), Vector2.Max(max, seenAt));
                }

                rects.Add(Rect.FromCorners(min, max));
            }
        }

        return rects;
    }
}
