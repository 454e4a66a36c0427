using Quorvix.Pelmora.Content;

namespace Quorvix.Pelmora.Tests;

public sealed class DamageServiceTests : DamageFixture
{
    [Theory]
    [InlineData(ParticleGroupType.Head, 30f)]
    [InlineData(ParticleGroupType.Chest, 20f)]
    [InlineData(ParticleGroupType.Leg, 10f)]
    public void A_hit_costs_health_by_its_zone_at_once_and_pushes_a_frame_later(ParticleGroupType zone, float lost)
    {
        var avatar = Stand();

        Hit(avatar, zone, damage: 20f, force: 120f);

        Assert.Equal(100f - lost, avatar.Health.CurrentHealth.Value);
        Assert.False(avatar.IsFree());
        Game.Step();
        Assert.True(avatar.IsFree());
    }

    [Fact]
    public void A_hit_on_something_without_a_receiver_still_tells_its_sender()
    {
        var (blob, sender) = (SpawnBlob(Vector3.Up), new Sender());
        Game.Step();

        Damage.SingleTarget(sender, blob, 0, new ExplosionData(Vector3.Up, 1f, 10f));
        Damage.AreaOfEffect(sender, new ExplosionData(Vector3.Up, 1f, 10f), AreaOfEffectType.Softbody);
        Game.Step(2);

        Assert.Equal(1, sender.Hits);
        Assert.Empty(Game.TakeErrors());
    }

    [Theory]
    [InlineData(0f, false, 40f)]
    [InlineData(1f, false, 30f)]
    [InlineData(2.1f, false, 0f)]
    [InlineData(0f, true, 0f)]
    public void A_blast_falls_off_with_the_square_of_the_distance_and_spares_whom_it_is_told_to(float distance, bool spared, float lost)
    {
        var avatar = Stand();
        var victim = avatar.Require<IDamageReceiver>();
        var blast = new ExplosionData(avatar.CenterOfMass.CenterOfMass + Vector3.Up * distance, Radius: 2f, Force: 0f);

        Assert.True(Damage.AreaOfEffect(DamageSender.Create(40f), blast, AreaOfEffectType.Softbody, spared ? victim : null));

        Assert.Equal(100f - lost, HealthOf(victim), 0.01f);
    }

    [Fact]
    public void Neighbours_that_set_each_other_off_blow_up_once_each_and_the_first_blast_goes_on()
    {
        var barrels = Enumerable.Range(0, 3).Select(i => Prop(
            new Vector3(i, 5f, 0f), new DamageReceiver { MaxHealth = 5f, StartHealth = 5f },
            new ExplodeAndDestroy { Explosion = new ExplosionInspectorData { Radius = 4f } })).ToArray();
        var bystander = Prop(new Vector3(1f, 6f, 0f), new DamageReceiver { MaxHealth = 500f, StartHealth = 500f });
        var hits = 0;
        bystander.OnDamageTaken += (_, _) => hits++;
        Game.Step(2);

        Damage.AreaOfEffect(DamageSender.Create(50f), new ExplosionData(new Vector3(0f, 5f, 0f), 4f, 1f), AreaOfEffectType.Other);
        Game.Step(3);

        Assert.Equal(4, hits);
        Assert.All(barrels, barrel => Assert.True(barrel.IsDestroyed));
    }

    [Fact]
    public void Hits_close_together_show_as_one_number_that_keeps_real_time()
    {
        HitFeedback.Build();
        var numbers = (DamageNumbersService)DamageNumbersServiceLocator.Service;
        numbers.SetReferenceCamera(SceneLoader.FindFirst<Camera>());
        numbers.RegisterDamage(1, Vector3.Up, 50f, isHeadshot: false);
        numbers.SetEnabled(true);
        Game.Step();
        SlowmotionFacade.DoSequence(0.01f, 0f);

        numbers.RegisterDamage(1, Vector3.Up, 6.7f, isHeadshot: false);
        numbers.RegisterDamage(1, Vector3.Up, 6.7f, isHeadshot: true);
        numbers.RegisterDamage(2, Vector3.Up, 0.7f, isHeadshot: false);
        Game.Run(0.4f);

        Assert.Equal("13", Assert.Single(numbers.Pool.UsedItems).FindInChildren<OutlinedTextField>()!.Text);
        Game.Run(1.6f);
        Assert.Empty(numbers.Pool.UsedItems);
        Assert.Equal(0f, numbers.CanvasGroup.Alpha);
    }

    [Fact]
    public void A_number_comes_up_on_the_beat_of_its_hit()
    {
        var (numbers, _) = ShowingNumbers();
        Game.Run(0.3f);
        numbers.RegisterDamage(1, Vector3.Up, 20f, isHeadshot: false);
        Game.Run(0.05f);
        Assert.Empty(numbers.Pool.UsedItems);

        Game.Run(0.08f);
        Assert.Single(numbers.Pool.UsedItems);
    }

    [Fact]
    public void Numbers_start_beside_the_hit_on_the_side_they_fly_to_clear_of_its_word()
    {
        var (numbers, camera) = ShowingNumbers();
        var hit = new Vector3(0f, 1f, 0f);
        numbers.RegisterDamage(1, hit, 20f, isHeadshot: false);
        numbers.RegisterDamage(2, hit, 20f, isHeadshot: false);
        Game.Run(0.25f);

        var clearance = numbers.Pool.UsedItems.First().Data.DefaultVariables.Clearance;
        var centre = camera.WorldToScreen(hit).X;
        var reach = MathF.Abs(camera.WorldToScreen(hit + (camera.Transform.Right * clearance)).X - centre);
        var sides = SidesOf(numbers, camera, hit);
        Assert.True(reach > 20f, $"A word's half width of {reach} pixels says nothing.");
        Assert.Equal(2, sides.Length);
        Assert.All(sides, side => Assert.True(MathF.Abs(side) >= reach, $"{side} is within {reach} of the hit."));
        Assert.NotEqual(MathF.Sign(sides[0]), MathF.Sign(sides[1]));
    }

    [Theory]
    [InlineData(1f)]
    [InlineData(-1f)]
    public void A_number_flies_out_on_the_far_side_from_the_word_over_its_hit(float wordSide)
    {
        var (numbers, camera) = ShowingNumbers();
        var hit = new Vector3(0f, 1f, 0f);

        // Twice, so that the turn taken by the one before cannot decide it.
        for (int i = 0; i < 2; i++)
        {
            HitWords.Mark(hit + (camera.Transform.Right * (wordSide * 1.5f)));
            numbers.RegisterDamage(i + 1, hit, 20f, isHeadshot: true);
            int shown = i + 1;
            Game.RunUntil(() => numbers.Pool.UsedItems.Count == shown);
            Game.Run(i == 0 ? 0.25f : 0f);
        }

        Assert.All(SidesOf(numbers, camera, hit), side => Assert.Equal(-wordSide, MathF.Sign(side)));

        // Setting off on one side from one place, they stand a row apart rather than one over the other: the second clear
        // of where the first set off, and of where the first has flown to by then.
        var (first, second) = (numbers.Pool.UsedItems.First(), numbers.Pool.UsedItems.Last());
        var row = first.Data.HeadshotVariables.FontSize;
        Assert.InRange(MathF.Abs(first.Flight.Start.Y - second.Flight.Start.Y), row - 0.01f, float.MaxValue);
        Assert.InRange(MathF.Abs(first.RectTransform.AnchoredPosition.Y - second.Flight.Start.Y), row - 0.01f, float.MaxValue);
    }

    [Fact]
    public void A_number_goes_by_shrinking_away_whole_rather_than_fading_through_its_outline()
    {
        var (numbers, _) = ShowingNumbers();
        numbers.RegisterDamage(1, new Vector3(0f, 1f, 0f), 20f, isHeadshot: false);
        Game.RunUntil(() => numbers.Pool.UsedItems.Count == 1);
        var number = numbers.Pool.UsedItems.First();

        List<(float Scale, float Alpha)> seen = [];
        for (int frame = 0; frame < 200 && numbers.Pool.UsedItems.Contains(number); frame++)
        {
            seen.Add((number.ShakeTransform.LocalScale.X, number.Require<CanvasGroup>().Alpha));
            Game.Step();
        }

        Assert.DoesNotContain(numbers.Pool.UsedItems, used => used == number);
        Assert.All(seen.Where(step => step.Alpha > 0f), step => Assert.Equal(1f, step.Alpha));
        Assert.Contains(seen, step => step is { Scale: > 0.1f and < 0.9f, Alpha: 1f });
    }

    [Theory]
    [InlineData(false, 0.95f)]
    [InlineData(true, 0.95f)]
    [InlineData(false, -0.1f)]
    [InlineData(true, -0.1f)]
    public void A_number_from_a_hit_at_or_past_the_pictures_edge_stays_whole_inside_it_all_its_flight(bool isHeadshot, float height)
    {
        var (numbers, camera) = ShowingNumbers();
        var hit = new Vector3(0f, 1f, 0f);
        var step = height > 0.5f ? 0.1f : -0.1f;
        while ((camera.WorldToScreen(hit).Y - (Screen.Height * height)) * step < 0f)
            hit.Y += step;
        numbers.RegisterDamage(1, hit, 20f, isHeadshot);
        Game.RunUntil(() => numbers.Pool.UsedItems.Count == 1);
        var number = numbers.Pool.UsedItems.First();

        var (top, bottom) = (0f, float.MaxValue);
        while (numbers.Pool.UsedItems.Contains(number))
        {
            var (middle, half) = (number.RectTransform.AnchoredPosition.Y, number.ShakeTransform.LocalScale.Y * number.FontSize / 2f);
            if (number.Require<CanvasGroup>().Alpha > 0f)
                (top, bottom) = (MathF.Max(top, middle + half), MathF.Min(bottom, middle - half));
            Game.Step();
        }

        Assert.InRange(top, 0f, Screen.Height / numbers.Canvas.ScaleFactor);
        Assert.InRange(bottom, 0f, Screen.Height / numbers.Canvas.ScaleFactor);
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, false)]
    [InlineData(false, true)]
    public void Numbers_of_hits_close_in_time_and_place_never_print_over_each_other(bool firstIsHeadshot, bool secondIsHeadshot)
    {
        var (numbers, camera) = ShowingNumbers();
        var hit = new Vector3(0f, 1f, 0f);
        foreach (var delay in (float[])[0.02f, 0.05f, 0.1f, 0.15f, 0.2f, 0.3f, 0.45f, 0.6f])
        {
            // A gun's hit and then its blast on one victim, and a split bullet's on another standing there; all under a
            // blast's word, so that they fly out on one side.
            HitWords.Mark(hit - camera.Transform.Right);
            numbers.RegisterDamage(1, hit, 16f, firstIsHeadshot);
            Game.Run(delay);
            HitWords.Mark(hit - camera.Transform.Right);
            numbers.RegisterDamage(1, hit, 54f, secondIsHeadshot);
            numbers.RegisterDamage(2, hit + new Vector3(0.3f, 0f, 0f), 23f, isHeadshot: false);
            for (var frame = 0; frame < 200 && numbers.Pool.UsedItems.Count > 0; frame++)
            {
                var boxes = numbers.Pool.UsedItems.Select(Box).OfType<(string, Vector2, Vector2)>().ToArray();
                for (var i = 0; i < boxes.Length; i++)
                {
                    for (var j = i + 1; j < boxes.Length; j++)
                    {
                        var ((a, at, half), (b, bt, otherHalf)) = (boxes[i], boxes[j]);
                        var apart = Vector2.Abs(at - bt) - half - otherHalf;
                        Assert.True(apart.X >= 0f || apart.Y >= 0f, $"{a} and {b} overlap {delay} s apart, at frame {frame}: {at} {half} {bt} {otherHalf}.");
                    }
                }

                Game.Step();
            }

            numbers.ClearAllDamageNumbers();
        }
    }

    private static (DamageNumbersService Numbers, Camera Camera) ShowingNumbers()
    {
        HitFeedback.Build();
        var numbers = (DamageNumbersService)DamageNumbersServiceLocator.Service;
        var camera = SceneLoader.FindFirst<Camera>()!;
        numbers.SetReferenceCamera(camera);
        numbers.SetEnabled(true);
        return (numbers, camera);
    }

    /// <summary>
    /// A number's text, and the centre and half size of its digits on the canvas (as wide as its lettering, a font size tall),
    /// while it is seen at more than a third of its size.
    /// </summary>
    private static (string Text, Vector2 Centre, Vector2 Half)? Box(DamageNumberObject number)
    {
        var scale = number.ShakeTransform.LocalScale.Y;
        if (number.Require<CanvasGroup>().Alpha < 1f || scale < 0.35f)
            return null;
        var text = number.FindInChildren<OutlinedTextField>()!;
        var size = new Vector2(text.TextFields.Max(label => label.TextSize.X), text.FontSize);
        return (text.Text, number.RectTransform.AnchoredPosition, size * scale / 2f);
    }

    /// <summary>How far across the screen each number shown stands from the hit, in pixels.</summary>
    private static float[] SidesOf(DamageNumbersService numbers, Camera camera, Vector3 hit)
    {
        var centre = camera.WorldToScreen(hit).X;
        return [.. numbers.Pool.UsedItems
            .Select(number => (number.RectTransform.AnchoredPosition.X * numbers.Canvas.ScaleFactor) - centre)];
    }

    [Theory]
    [InlineData(-3f, "0.0°")]
    [InlineData(45.09f, "45.0°")]
    [InlineData(89.99f, "89.9°")]
    [InlineData(120f, "90.0°")]
    public void An_aim_angle_is_rounded_down_to_a_tenth(float degrees, string text) =>
        Assert.Equal(text, CachedNumberStrings.GetAimNumber(degrees));

    private sealed class Sender : IDamageSender
    {
        public int Hits { get; private set; }

        public float GetDamage() => 10f;

        public void OnDamageDealt(IDamageReceiver? receiver, float damage) => Hits++;
    }
}
