namespace Quorvix.Pelmora.Content.Tests;

/// <summary>The plus-ones of a chest's hits, as they stand on the screen.</summary>
public sealed class ChestPopFramingTests : ShopFixture
{
    private const float Margin = 24f;

    private static readonly ChestWidget.UiB[] Cheers = [ChestWidget.UiB.Bonus1, ChestWidget.UiB.Bonus2, ChestWidget.UiB.Bonus3];

    // Every chest, hit quickly and slowly.
    public static TheoryData<ChestMainType, float> Openings { get; } = new()
    {
        { ChestMainType.Victory, 0.5f },
        { ChestMainType.RegularSmall, 0.12f },
        { ChestMainType.RegularSmall, 0.6f },
        { ChestMainType.RegularMedium, 0.12f },
        { ChestMainType.RegularMedium, 0.6f },
        { ChestMainType.RegularLarge, 0.08f },
        { ChestMainType.RegularLarge, 0.12f },
        { ChestMainType.RegularLarge, 0.25f },
        { ChestMainType.RegularLarge, 0.6f },
    };

    // A quick last hit sent a pop to the outermost place, two steps out and risen: once the camera drew in on the loot it
    // was cut by the picture's top corner. Through every frame of its life, for every chest and tapping pace, each pop
    // stands whole inside the picture's margins.
    [Theory]
    [MemberData(nameof(Openings))]
    public void Every_pop_stands_whole_in_the_picture(ChestMainType type, float tapGap)
    {
        Rect inside = Rect.FromCorners(new Vector2(Margin), new Vector2(Screen.Width - Margin, Screen.Height - Margin));
        int seen = Watch(type, tapGap, (frame, pops, _) =>
        {
            foreach (Rect pop in pops)
                Assert.True(inside.Intersection(pop) == pop, $"At frame {frame} a pop over {pop} leaves the picture's margins.");
        });

        Assert.True(seen >= 1, "No pop was seen.");
    }

    // While "Nice!" or "Juicy!" swelled in, past its full size and back, the pop a step to the chest's side punched into its
    // rim and letters, and the two that quick hits bring up, standing under the cheers, rose into them. At every frame of
    // the cheers' swell, hold and shrink, no pop reaches into a badge, which is round and as wide as its sticker is drawn.
    [Theory]
    [MemberData(nameof(Openings))]
    public void No_pop_reaches_into_a_cheer_as_it_swells(ChestMainType type, float tapGap)
    {
        int cheered = 0;
        Watch(type, tapGap, (frame, pops, cheers) =>
        {
            cheered = Math.Max(cheered, cheers.Count);
            foreach ((Vector2 centre, float radius) in cheers)
            {
                foreach (Rect pop in pops)
                {
                    float reach = Vector2.Distance(Vector2.Clamp(centre, pop.Min, pop.Max), centre);
                    Assert.True(reach >= radius,
                        $"At frame {frame} a pop over {pop} reaches {radius - reach:0} px into the cheer of radius {radius:0} at {centre}.");
                }
            }
        });

        Assert.True(cheered >= 1, "No cheer was seen.");
    }

    // Opens a chest of the type, hitting it five times the gap apart (or until it bursts), and hands each of 150 frames'
    // pops and swelling cheers to the check. Answers the most pops that were up at once.
    private int Watch(ChestMainType type, float tapGap, Action<int, List<Rect>, List<(Vector2 Centre, float Radius)>> check)
    {
        StartInHub();
        var rewards = RewardLocator.Service;
        rewards.AddChest(type, ChestSubType.None, 0, [new ChestContentCurrency(CurrencyType.Gem, 16)], winstreak: false);
        rewards.PresentRewards().Forget();
        Test.RunUntil(() => rewards.Current is ChestRewardPresentation { Chest: not null });
        SoftbodyChest chest = ((ChestRewardPresentation)rewards.Current!).Chest!;
        Camera camera = SceneLoader.FindAll<Camera>().Single(found => found.SceneObject.Name == "Behind Camera");
        IBindingRegistry counter = ((RewardView)Views.Require<IRewardView>()).Bindings.Get<ChestWidget>(RewardView.UiB.Chest).Bindings;
        RectTransform[] stickers = [.. Cheers.Select(cheer => (RectTransform)counter.Get<SceneObject>(cheer).Transform.FindDescendant("Sticker")!)];
        var receiver = chest.Require<ChestDamageReceiver>();
        Test.Run(1.5f);
        Layout.Flush();

        int seen = 0;
        float tapIn = 0f;
        int hits = 0;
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
            check(frame, pops, [.. stickers.Where(sticker => sticker.SceneObject.ActiveInHierarchy).SelectMany(Badge)]);
        }

        return seen;
    }

    // The round badge of a cheer as it is drawn now, or nothing while it is scaled away. A turned square's box is wider than
    // the badge, so its radius comes from how far one screen pixel reaches in the sticker's own space.
    private static IEnumerable<(Vector2 Centre, float Radius)> Badge(RectTransform sticker)
    {
        Vector2 centre = sticker.ScreenRect.Center;
        if (sticker.TryScreenToLocal(centre, out Vector2 middle) && sticker.TryScreenToLocal(centre + Vector2.UnitX, out Vector2 aside))
            yield return (centre, sticker.Rect.Width / 2f / Vector2.Distance(middle, aside));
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
