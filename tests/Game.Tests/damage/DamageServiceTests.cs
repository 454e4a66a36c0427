/*
 * Checks damage from the hit itself to the number that shows it on screen. The first tests send
 * hits and blasts through the damage service and read health, pushes and sender reports. The
 * others report damage to the numbers service, step frames until its pool holds the expected
 * number, then follow the digits' screen boxes and alpha over their life. ShowingNumbers has to
 * run before damage is reported, as reports made while the service is disabled are dropped.
 * Measurements use real time, which slow motion does not stretch.
 */
using System.Runtime.CompilerServices;
using Quorvix.Pelmora.Content;

namespace Quorvix.Pelmora.Tests;

public sealed class DamageServiceTests : DamageFixture
{
    /// <summary>
    /// The same 20 damage is scaled by zone: 1.5 for the head gives 30, 1 for the chest gives 20
    /// and 0.5 for the leg gives 10.
    /// </summary>
    [Theory]
    [InlineData(ParticleGroupType.Head, 30f)]
    [InlineData(ParticleGroupType.Chest, 20f)]
    [InlineData(ParticleGroupType.Leg, 10f)]
    public void A_hit_costs_health_by_its_zone_at_once_and_pushes_a_frame_later(ParticleGroupType zone, float lost)
    {
        var avatar = Stand();

        Hit(avatar, zone, damage: 20f, force: 120f);

        Assert.Equal(100f - lost, avatar.Health.CurrentHealth.Value);
        // Health has already changed here, but the push is still pending; the next step applies it
        // and frees the jelly.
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

        // The blob has no receiver, so the two calls together must tell the sender exactly once
        // and log no error.
        Assert.Equal(1, sender.Hits);
        Assert.Empty(Game.TakeErrors());
    }

    /// <summary>
    /// The loss is damage * (1 - (distance / radius)²): at 1 of 2 metres, 40 * (1 - 0.25) = 30. At
    /// 2.1 metres the target is out of reach.
    /// </summary>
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

        // The call returns true in all four rows, including those where the target is spared or
        // out of reach, so its result does not say that health was lost.
        Assert.True(Damage.AreaOfEffect(DamageSender.Create(40f), blast, AreaOfEffectType.Softbody, spared ? victim : null));

        Assert.Equal(100f - lost, HealthOf(victim), 0.01f);
    }

    [Fact]
    public void Neighbours_that_set_each_other_off_blow_up_once_each_and_the_first_blast_goes_on()
    {
        // The barrels stand one metre apart and each blast reaches four, so all three lie within
        // one another's reach and could set each other off repeatedly.
        var barrels = Enumerable.Range(0, 3).Select(i => Prop(
            new Vector3(i, 5f, 0f), new DamageReceiver { MaxHealth = 5f, StartHealth = 5f },
            new ExplodeAndDestroy { Explosion = new ExplosionInspectorData { Radius = 4f } })).ToArray();
        // With 500 health the bystander outlives the whole chain and can count the blasts that
        // reach it.
        var bystander = Prop(new Vector3(1f, 6f, 0f), new DamageReceiver { MaxHealth = 500f, StartHealth = 500f });
        var hits = 0;
        bystander.OnDamageTaken += (_, _) => hits++;
        Game.Step(2);

        Damage.AreaOfEffect(DamageSender.Create(50f), new ExplosionData(new Vector3(0f, 5f, 0f), 4f, 1f), AreaOfEffectType.Other);
        Game.Step(3);

        // One hit from the first blast and one from each of the three barrels. More would mean
        // that a barrel went off twice, fewer that a blast was cut short by the chain it started.
        Assert.Equal(4, hits);
        Assert.All(barrels, barrel => Assert.True(barrel.IsDestroyed));
    }

    [Fact]
    public void Hits_close_together_show_as_one_number_that_keeps_real_time()
    {
        HitFeedback.Build();
        var numbers = (DamageNumbersService)DamageNumbersServiceLocator.Service;
        numbers.SetReferenceCamera(SceneLoader.FindFirst<Camera>());
        // Reported while the service is still disabled, these 50 must not turn up in the sum
        // below.
        numbers.RegisterDamage(1, Vector3.Up, 50f, isHeadshot: false);
        numbers.SetEnabled(true);
        Game.Step();
        SlowmotionFacade.DoSequence(0.01f, 0f);

        // The two hits on victim 1 are added before rounding: 6.7 + 6.7 = 13.4 shows as 13, where
        // rounding first would give 12 or 14. The 0.7 for victim 2 is too little to get a number.
        numbers.RegisterDamage(1, Vector3.Up, 6.7f, isHeadshot: false);
        numbers.RegisterDamage(1, Vector3.Up, 6.7f, isHeadshot: true);
        numbers.RegisterDamage(2, Vector3.Up, 0.7f, isHeadshot: false);
        Game.Run(0.4f);

        Assert.Equal("13", Assert.Single(numbers.Pool.UsedItems).FindInChildren<OutlinedTextField>()!.Text);
        // Two seconds have now run in all. A number timed by the slowed game clock would still be
        // up.
        Game.Run(1.6f);
        Assert.Empty(numbers.Pool.UsedItems);
        Assert.Equal(0f, numbers.CanvasGroup.Alpha);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_fading_number_loses_its_outline_no_sooner_than_its_digits(bool isHeadshot)
    {
        using IDisposable lettering = Lettering.Use(new Blocks());
        // The block lettering stays in use until this returns, so the whole fade is drawn with it.
        FadeAsOnePiece(isHeadshot);
    }

    private void FadeAsOnePiece(bool isHeadshot)
    {
        var numbers = ShowingNumbers();
        numbers.RegisterDamage(1, Vector3.Up, 20f, isHeadshot);
        Game.RunUntil(() => numbers.Pool.UsedItems.Count == 1);
        var number = Assert.Single(numbers.Pool.UsedItems);
        var alpha = number.Require<CanvasGroup>();
        var fades = 0;
        // The step sits in the loop header, so the continue below still advances the game and
        // cannot stall the loop.
        for (; numbers.Pool.UsedItems.Count == 1; Game.Step())
        {
            var mesh = new CanvasMesh();
            mesh.Add(numbers.Canvas);
            var quads = Letters(mesh.Vertices);
            if (quads.Length == 0)
                continue;

            // The digits are the layer drawn last; every quad under a digit's middle is its ink, shadow or the digit.
            var digit = quads[^1];
            var middle = (digit.Box.Min + digit.Box.Max) / 2f;
            var under = quads.Where(quad => quad.Box.Contains(middle)).ToArray();
            var (fill, shown) = Laid(under);
            // Leaving out the last quad takes away the digit and keeps what lies beneath it, so
            // the two covers can be compared.
            var (outline, _) = Laid(under[..^1]);

            // At full strength the digit, over its ink, hides the ground and shows its own colour, never the ink's.
            if (alpha.Alpha >= 1f)
                Assert.True(fill > 0.999f && shown.G > 0.8f, $"A digit covers {fill:0.000} of the ground and shows {shown}.");
            if (alpha.Alpha is > 0.02f and < 0.98f)
            {
                // Counted so that the check after the loop can prove that the fade was really
                // sampled; without it, a number that vanished at once would pass.
                fades++;
                // The digit may add at most 0.001 to the cover beneath it. If it added more, the
                // outline would be fading ahead of the digits.
                Assert.True(
                    outline >= fill - 1e-3f,
                    $"At alpha {alpha.Alpha:0.00} the outline covers {outline:0.000} of the ground and the digits {fill:0.000}.");

                // Nor does the drop under the ink show through it as a second rim: down across the ink, from its edge to
                // its middle and on to its other edge, the figure lets the ground through evenly.
                var ink = under[^2].Box;
                // Sampled one unit inside the ink's lower and upper edges and at the digit's
                // middle, all on the same vertical line.
                float[] covers = [.. new[] { ink.Min.Y + 1f, middle.Y, ink.Max.Y - 1f }
                    .Select(y => Laid(quads.Where(quad => quad.Box.Contains(new Vector2(middle.X, y)))).Cover)];
                Assert.True(
                    covers.Max() - covers.Min() < 0.05f,
                    $"At alpha {alpha.Alpha:0.00} the ink covers {string.Join(", ", covers.Select(c => c.ToString("0.000")))} of the ground down the digit.");
            }
        }

        Assert.True(fades > 3, $"The fade was seen in {fades} frames.");

        // What share of the ground a stack of premultiplied quads hides, and the colour it leaves over black at their top.
        static (float Cover, Color Top) Laid(IEnumerable<(Rect Box, Color Top)> stack)
        {
            (Color black, Color white) = (Color.Black, Color.White);
            // Each quad is laid over a black and a white ground at once. What difference remains
            // is the ground still showing through: two layers of alpha 0.5 leave 0.5 * 0.5 = 0.25,
            // a cover of 0.75.
            foreach (var (_, top) in stack)
            {
                black = top.WithAlpha(1f) + (black * (1f - top.A));
                white = top.WithAlpha(1f) + (white * (1f - top.A));
            }

            // Green alone is enough, because the ground is dimmed by the same factor in each
            // channel.
            return (1f - (white.G - black.G), black);
        }
    }

    // Letters drawn as solid blocks, enough to see how their layers lie over one another.
    private sealed class Blocks : ITypeface
    {
        public float Advance(int codePoint) => 0.6f;

        /// <summary>
        /// Each code point gets the same full 8 by 8 field, with its box widened by the field's
        /// reach on all sides.
        /// </summary>
        public GlyphField? Draw(int codePoint) => new(
            Enumerable.Repeat((byte)255, 64).ToArray(), 8, 8,
            new Rect(new Vector2(-GlyphField.Reach), new Vector2(0.6f, 0.7f) + new Vector2(2f * GlyphField.Reach)));
    }

    // The letters' quads, in the order they are drawn: their boxes and the colour at their top left.
    private static (Rect Box, Color Top)[] Letters(ReadOnlySpan<CanvasVertex> vertices)
    {
        List<(Rect, Color)> letters = [];
        // Four vertices make one quad, and an incomplete group at the end is left out.
        for (int i = 0; i + 3 < vertices.Length; i += 4)
        {
            // Quads without an edge value are not letters and are skipped.
            if (vertices[i].Edge <= 0f)
                continue;
            // Vertices 0 and 2 are opposite corners, which is enough to rebuild the box.
            Vector3 min = vertices[i].Position, max = vertices[i + 2].Position;
            letters.Add((Rect.FromCorners(new Vector2(min.X, min.Y), new Vector2(max.X, max.Y)), vertices[i + 1].Color));
        }

        return [.. letters];
    }

    [Fact]
    public void Reports_are_looked_at_five_times_a_second_once_they_have_waited_a_tenth()
    {
        var numbers = ShowingNumbers();
        numbers.RegisterDamage(1, Vector3.Up, 20f, isHeadshot: false);
        var asked = Time.RealElapsed;
        Game.RunUntil(() => numbers.Pool.UsedItems.Count == 1);
        var first = Time.RealElapsed;
        // At worst a report waits out its 0.1 s just after a look and then up to 0.2 s for the
        // next, 0.3 s in all; the rest of the range is slack for frames.
        Assert.InRange(first - asked, DamageNumbersService.CombineReportTimeWindow, 0.35);

        // Reported just after a look, a hit waits for the next one, though it has waited long enough well before.
        numbers.RegisterDamage(2, Vector3.Up, 20f, isHeadshot: false);
        Game.RunUntil(() => numbers.Pool.UsedItems.Count == 2);
        // The wait is one full interval since the last look, not the shorter combining window,
        // with about a frame of slack above.
        Assert.InRange(Time.RealElapsed - first, DamageNumbersService.UpdateInterval - 0.001, DamageNumbersService.UpdateInterval + 0.02);
    }

    [Fact]
    public void Numbers_fly_to_either_side_in_turn_whoever_they_are_for()
    {
        var numbers = ShowingNumbers();
        List<float> ways = [];
        foreach (var (victim, shown) in new[] { (2, 1), (1, 2), (2, 3) })
        {
            numbers.RegisterDamage(victim, Vector3.Up, 20f, isHeadshot: false);
            // The earlier numbers must still be up when the next arrives, since the count has to
            // reach 1, 2 and then 3. The newest is taken from the end of the used items.
            Game.RunUntil(() => numbers.Pool.UsedItems.Count == shown);
            var number = numbers.Pool.UsedItems.Last();
            var start = number.RectTransform.AnchoredPosition.X;
            Game.Step(5);
            ways.Add(MathF.Sign(number.RectTransform.AnchoredPosition.X - start));
        }

        // A number that stood still would give 0, and 0 equals -0, so the alternation check alone
        // would let it through.
        Assert.DoesNotContain(0f, ways);
        Assert.Equal([ways[0], -ways[0], ways[0]], ways);
    }

    [Fact]
    public void A_number_comes_up_beside_the_jelly_it_struck_on_either_side_rather_than_over_its_middle()
    {
        var avatar = Stand();
        var numbers = ShowingNumbers();
        var camera = SceneLoader.FindFirst<Camera>()!;
        var middle = camera.WorldToScreen(avatar.CenterOfMass.CenterOfMass);

        // Struck on its near side a little left of the middle, as a shot from the camera's side of the yard lands.
        var hit = avatar.CenterOfMass.CenterOfMass + new Vector3(-0.15f, 0.1f, -0.3f);
        foreach (var (headshot, shown) in new[] { (false, 1), (true, 2) })
        {
            // The count doubles as the victim's id, so the second report gets a number of its own
            // instead of joining the first.
            numbers.RegisterDamage(shown, hit, 37f, headshot);
            Game.RunUntil(() => numbers.Pool.UsedItems.Count == shown);
            var number = numbers.Pool.UsedItems.Last();
            var digits = number.FindInChildren<Label>()!;
            var look = number.Data.GetVariables(headshot);
            // The check covers the time before the fade starts, while the number is at full
            // strength.
            for (var since = Time.RealElapsed; Time.RealElapsed - since < look.GetLifetime() * look.GetFadeStart(); Game.Step())
            {
                var box = digits.RectTransform.ScreenRect;
                // The digits' box must lie wholly to one side of the screen column through the
                // jelly's middle.
                Assert.False(
                    box.Min.X <= middle.X && middle.X <= box.Max.X,
                    $"{(headshot ? "headshot" : "number")} at {box} over the middle at {middle}");
            }
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_headshots_number_keeps_off_the_word_that_stands_beside_the_head_whichever_way_it_flies(bool wordFirst)
    {
        var avatar = Stand();
        var numbers = ShowingNumbers();
        var camera = DrawingCamera();
        var head = avatar.SoftbodyEntity.Softbody.Solver!.GetParticleWorldPosition(ParticleOf(avatar, ParticleGroupType.Head));

        // Shot from the left, from the camera's side: the word bursts there, and under the room kept for the health bars
        // there is none for it over the head, so it stands beside it. The two numbers fly to either side. After a perfect
        // hit in slow motion the word bursts some while after the number has come up, and the number makes way for it.
        foreach (var victim in new[] { 1, 2 })
        {
            // The burst point is offset from the head to the left, up and toward the camera.
            void Burst() => ParticleLocator.Service!.PlayAtPositionAndForget(
                ParticleEffectType.TextEffectMEEP, head + new Vector3(-1f, 1f, -1f), Quaternion.Identity);
            if (wordFirst)
                Burst();
            numbers.RegisterDamage(victim, head, 37f, isHeadshot: true);
            Game.RunUntil(() => numbers.Pool.UsedItems.Count == 1);
            var shown = Time.RealElapsed;
            if (!wordFirst)
            {
                // The number has been up for 0.2 s before the word bursts, so it is already in
                // flight and has to make way.
                Game.Run(0.2f);
                Burst();
                Game.Step();
            }

            // With the word first, the digits must be clear from the start. Otherwise they are
            // given the length of their hop, plus 0.02 s for a frame, before an overlap counts.
            var settled = Time.RealElapsed + (wordFirst ? 0f : DamageNumberObject.HopSeconds + 0.02);
            var digits = numbers.Pool.UsedItems.Single().FindInChildren<Label>()!;
            var word = SceneLoader.FindFirst<KeptInFrame>()!;
            var look = numbers.Pool.UsedItems.Single().Data.HeadshotVariables;
            for (; Time.RealElapsed - shown < look.Lifetime * look.FadeStart; Game.Step())
            {
                var box = digits.RectTransform.ScreenRect;
                Assert.False(
                    Time.RealElapsed >= settled && word.IsActiveAndEnabled && box.Overlaps(Area(word)),
                    $"{victim}: {box} under {Area(word)}");
            }

            // Both must be gone before the next round, or its wait for a single number would be
            // met by the old one and the lookup could find the old word.
            Game.RunUntil(() => numbers.Pool.UsedItems.Count == 0 && !word.IsActiveAndEnabled);
        }

        // Where the word stands on the screen, with its swell and rise.
        Rect Area(KeptInFrame word)
        {
            var at = camera.WorldToScreen(word.Transform.Position);
            // The screen distance between the word's position and a point one metre to the
            // camera's right gives the pixels per metre at the word's depth.
            var perMetre = camera.WorldToScreen(word.Transform.Position + camera.Transform.Right).X - at.X;
            var half = HitTextEffectPlayer.WordHalfSize * word.Transform.LocalScale.X * perMetre;
            return new Rect(at.X - half.X, at.Y - half.Y, 2f * half.X, 2f * half.Y);
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_number_struck_near_the_pictures_side_stays_whole_inside_its_margin_all_its_flight(bool standsBeside)
    {
        var numbers = ShowingNumbers();
        var camera = DrawingCamera();
        if (standsBeside)
            ParticleLocator.Service!.PlayAtPositionAndForget(ParticleEffectType.TextEffectKABOOM, Vector3.Up, Quaternion.Identity);
        // This depth is reused to turn screen positions back into world points, so that the hits
        // land at the chosen pixels.
        var depth = camera.WorldToScreen(Vector3.Up).Z;

        // Hits a little inside either side, two numbers each so that one of them flies toward the edge; a blast's word
        // over a burst jelly has the digits step out beside it as well.
        var victim = 0;
        foreach (var x in new[] { 80f, Screen.Width - 80f })
        {
            var hit = camera.ScreenToWorld(new Vector3(x, Screen.Height / 2f, depth));
            for (var shown = 1; shown <= 2; shown++)
            {
                // A new victim id for each report keeps the two hits at one spot from merging into
                // one number.
                numbers.RegisterDamage(++victim, hit, 57f, isHeadshot: false);
                Game.RunUntil(() => numbers.Pool.UsedItems.Count == shown);
            }

            // Copied into lists because the pool's used items shrink as numbers finish, while the
            // loop below still goes through both.
            var digits = numbers.Pool.UsedItems.Select(number => number.FindInChildren<Label>()!).ToList();
            var groups = numbers.Pool.UsedItems.Select(number => number.Require<CanvasGroup>()).ToList();
            for (; numbers.Pool.UsedItems.Count > 0; Game.Step())
            {
                for (var i = 0; i < digits.Count; i++)
                {
                    var box = digits[i].RectTransform.ScreenRect;
                    // The margin is 48 pixels with 2 allowed for error, so visible digits may
                    // reach from 46 to the screen's width less 46. A number whose alpha is 0 is
                    // not judged.
                    Assert.False(
                        groups[i].Alpha > 0f && (box.Min.X < 48f - 2f || box.Max.X > Screen.Width - 48f + 2f),
                        $"struck at {x}: digits at {box}");
                }
            }
        }
    }

    [Fact]
    public void A_number_keeps_clear_of_a_jelly_that_is_knocked_toward_it_while_it_is_whole()
    {
        var avatar = Stand();
        var numbers = ShowingNumbers();
        var camera = SceneLoader.FindFirst<Camera>()!;
        var body = avatar.SoftbodyEntity.Softbody.Solver!;
        numbers.RegisterDamage(1, avatar.CenterOfMass.CenterOfMass + new Vector3(0f, 0.1f, -0.3f), 28f, isHeadshot: false);
        Game.RunUntil(() => numbers.Pool.UsedItems.Count == 1);
        var number = numbers.Pool.UsedItems.Single();
        var digits = number.FindInChildren<Label>()!;
        var look = number.Data.DefaultVariables;
        var shown = Time.RealElapsed;
        Game.Step(3);

        // The blow's push comes after the number is up, and the jelly lurches over to the side its digits stand on.
        var middle = camera.WorldToScreen(avatar.CenterOfMass.CenterOfMass).X;
        // 1 when the digits stand to the right of the jelly and -1 when they stand to the left;
        // the push and the measurements below all use this side.
        var way = MathF.Sign(digits.RectTransform.ScreenRect.Center.X - middle);
        // The push starts 0.6 metres from the jelly on the side away from the digits, so it drives
        // the jelly toward them.
        var from = avatar.CenterOfMass.CenterOfMass - (camera.Transform.Right * way * 0.6f);
        avatar.Require<IDamageReceiver>().Explosion(new ExplosionData(from, 2f, 55f, CanSetSoftbodyFree: true));

        var (worst, moved, step) = (0f, 0f, 0f);
        var was = digits.RectTransform.ScreenRect.Center.X;
        for (; Time.RealElapsed - shown < look.Lifetime * look.FadeStart; Game.Step())
        {
            var box = digits.RectTransform.ScreenRect;
            (step, was) = (MathF.Max(step, MathF.Abs(box.Center.X - was)), box.Center.X);
            var span = Outline(box);
            // No part of the jelly is level with the digits in this frame, so there is nothing to
            // measure against them.
            if (span is not var (left, right))
                continue;

            moved = MathF.Max(moved, way > 0 ? right - middle : middle - left);
            // How deep the jelly's near edge has gone into the digits' box. With digits on the
            // right starting at 500 and the jelly reaching to 510, it is 10; a gap comes out
            // negative and leaves the worst as it was.
            worst = MathF.Max(worst, way > 0 ? right - box.Min.X : box.Max.X - left);
        }

        // The digits glide out of its way, a frame's glide behind it at most.
        Assert.True(moved > 200f, $"the jelly only came {moved} px toward its number");
        Assert.True(worst < 16f, $"the jelly stood {worst} px into the digits");
        // Getting clear by jumping is no answer either: the digits' centre may move less than 25
        // pixels in a frame.
        Assert.True(step < 25f, $"the digits jumped {step} px");

        // How far the jelly reaches across the picture in the rows the digits stand in, in pixels.
        (float Left, float Right)? Outline(Rect box)
        {
            float left = float.PositiveInfinity, right = float.NegativeInfinity;
            for (int i = 0; i < body.ParticleCount; i++)
            {
                var point = body.GetParticleWorldPosition(i);
                var seen = camera.WorldToScreen(point);
                // The particle's radius in pixels, measured by projecting a point one radius to
                // the camera's right.
                var across = MathF.Abs(camera.WorldToScreen(point + (camera.Transform.Right * body.Radii[i])).X - seen.X);
                // Skips particles behind the camera and those whose disc lies wholly above or
                // below the digits' rows.
                if (seen.Z <= 0f || seen.Y + across < box.Min.Y || seen.Y - across > box.Max.Y)
                    continue;

                (left, right) = (MathF.Min(left, seen.X - across), MathF.Max(right, seen.X + across));
            }

            // If no particle counted, left is still positive infinity and right negative infinity,
            // so the comparison fails and null is returned.
            return left <= right ? (left, right) : null;
        }
    }

    [Fact]
    public void A_numbers_digits_come_up_small_for_their_pop_even_when_the_number_is_used_again()
    {
        var numbers = ShowingNumbers();
        foreach (var damage in new[] { 20f, 30f })
        {
            numbers.RegisterDamage(1, Vector3.Up, damage, isHeadshot: false);
            Game.RunUntil(() => numbers.Pool.UsedItems.Count == 1);
            var digits = numbers.Pool.UsedItems.Single().FindInChildren<OutlinedTextField>()!;
            // Read in the first frame the number is up. In the second round, a scale left over
            // from the last use would be too large here.
            Assert.InRange(digits.Transform.LocalScale.X, 0f, 0.5f);
            // The number has to return to the pool before the next report, so that the second
            // round can use it again.
            Game.RunUntil(() => numbers.Pool.UsedItems.Count == 0);
        }
    }

    [Fact]
    public void A_number_over_a_jelly_that_has_burst_keeps_off_the_blasts_word()
    {
        var numbers = ShowingNumbers();
        var camera = DrawingCamera();

        // A blast's kill: its word bursts where it went off, and its number comes up there a moment later, with no body
        // left to stand beside.
        var blast = new Vector3(0f, 1f, 0f);
        ParticleLocator.Service!.PlayAtPositionAndForget(ParticleEffectType.TextEffectKABOOM, blast, Quaternion.Identity);
        numbers.RegisterDamage(1, blast, 55f, isHeadshot: false);
        Game.RunUntil(() => numbers.Pool.UsedItems.Count == 1);
        var number = numbers.Pool.UsedItems.Single();
        var digits = number.FindInChildren<Label>()!;
        var word = SceneLoader.FindFirst<KeptInFrame>()!;
        var look = number.Data.DefaultVariables;
        var met = 0;
        for (var shown = Time.RealElapsed; Time.RealElapsed - shown < look.Lifetime * look.FadeStart; Game.Step())
        {
            // Stepping out as they swell in their pop, the digits keep up with their size a frame late.
            var swelling = Time.RealElapsed - shown < 0.1;
            // Overlaps in the first 0.1 s are let pass, as is the time when the word is no longer
            // active.
            if (!swelling && word.IsActiveAndEnabled && KeptInFrame.TryFindOver(digits.RectTransform.ScreenRect, out _))
                met++;
        }

        Assert.True(met == 0, $"the number stood on the word on {met} frames");
    }

    [Fact]
    public void A_number_goes_clear_under_a_word_that_comes_to_stand_on_its_digits_late_in_its_flight()
    {
        var numbers = ShowingNumbers();
        var camera = DrawingCamera();
        numbers.RegisterDamage(1, new Vector3(0f, 1f, 0f), 50f, isHeadshot: false);
        Game.RunUntil(() => numbers.Pool.UsedItems.Count == 1);
        var number = numbers.Pool.UsedItems.Single();
        var (digits, group) = (number.FindInChildren<Label>()!, number.Require<CanvasGroup>());
        var look = number.Data.DefaultVariables;

        // As it fades, the camera cuts to the burst and the word that stood clear of it comes to stand where its digits are.
        Game.Run((look.Lifetime * look.FadeStart) + 0.02f);
        var centre = digits.RectTransform.ScreenRect.Center;
        var depth = camera.WorldToScreen(new Vector3(0f, 1f, 0f)).Z;
        // The digits' centre is turned into a world point at the blast's depth, and the word is
        // set off 0.6 metres below it.
        var under = camera.ScreenToWorld(new Vector3(centre.X, centre.Y, depth)) - new Vector3(0f, 0.6f, 0f);
        ParticleLocator.Service!.PlayAtPositionAndForget(ParticleEffectType.TextEffectTHUMP, under, Quaternion.Identity);
        Game.Step(2);

        var met = 0;
        // Once the number's alpha reaches 0 it can no longer clash with the word, so the loop ends
        // there. Going clear within the two frames stepped above is a valid way to pass.
        for (; group.Alpha > 0f && numbers.Pool.UsedItems.Contains(number); Game.Step())
        {
            if (KeptInFrame.TryFindOver(digits.RectTransform.ScreenRect, out _))
                met++;
        }

        Assert.True(met == 0, $"the number stood on the word on {met} frames");
    }

    [Fact]
    public void A_number_under_a_word_stays_under_it_as_it_flies_out_past_its_side()
    {
        var numbers = ShowingNumbers();
        var camera = DrawingCamera();
        var blast = new Vector3(0f, 1f, 0f);
        numbers.RegisterDamage(1, blast, 57f, isHeadshot: false);
        Game.RunUntil(() => numbers.Pool.UsedItems.Count == 1);
        var number = numbers.Pool.UsedItems.Single();
        var (digits, group) = (number.FindInChildren<Label>()!, number.Require<CanvasGroup>());
        var start = number.RectTransform.AnchoredPosition.X;
        Game.Run(0.1f);
        // The direction is read from the flight itself, because the side a number takes depends on
        // its turn.
        var way = MathF.Sign(number.RectTransform.AnchoredPosition.X - start);

        // A second blow's word bursts a little behind where the digits fly, its leading side just ahead of them.
        var centre = digits.RectTransform.ScreenRect.Center;
        var depth = camera.WorldToScreen(blast).Z;
        var under = camera.ScreenToWorld(new Vector3(centre.X, centre.Y, depth)) - new Vector3(0f, 0.6f, 0f);
        // Shifting the burst 0.7 metres back against the flight leaves the digits a short way to
        // go before they pass the word's leading side.
        ParticleLocator.Service!.PlayAtPositionAndForget(
            ParticleEffectType.TextEffectTHUMP, under - (camera.Transform.Right * way * 0.7f), Quaternion.Identity);
        Game.Step(2);

        var (wentUnder, flewPast, leap) = (false, false, 0f);
        var was = digits.RectTransform.ScreenRect;
        for (; group.Alpha >= 1f && numbers.Pool.UsedItems.Contains(number); Game.Step())
        {
            var box = digits.RectTransform.ScreenRect;
            // Searching the whole screen finds the word wherever it stands, and the assertion also
            // requires it to stay up while the number is at full strength.
            Assert.True(KeptInFrame.TryFindOver(Screen.Rect, out var word));
            // Under means wholly below the word while still sharing some of its width. Both flags
            // stay set once they have been true in a frame.
            wentUnder |= box.Max.Y < word.Min.Y && box.Min.X < word.Max.X && box.Max.X > word.Min.X;
            flewPast |= way > 0 ? box.Min.X > word.Max.X : box.Max.X < word.Min.X;
            (leap, was) = (MathF.Max(leap, box.Min.Y - was.Min.Y), box);
        }

        // Both stages must have been seen, or the leap limit below would say nothing about the
        // moment when the digits leave the word's side.
        Assert.True(wentUnder && flewPast, $"under the word: {wentUnder}, past its side: {flewPast}");
        Assert.True(leap < 25f, $"the digits leapt {leap} px up");
    }

    [Theory]
    [InlineData(false, 0.2f, 0f, 1)]
    [InlineData(false, 0.45f, 0f, 1)]
    [InlineData(true, 0.2f, 0f, 1)]
    [InlineData(false, 0.2f, 0.7f, 1)]
    [InlineData(false, 0.2f, 0f, 3)]
    [InlineData(true, 0.45f, 0.3f, 3)]
    public void A_second_number_beside_a_first_still_up_never_runs_into_it_whoever_it_is_for(
        bool headshot, float later, float higher, int victim)
    {
        var avatar = Stand();
        var numbers = ShowingNumbers();

        // A bomb's blow and, a moment later, its blast, reported where it struck and where it went off; a number for
        // something else in between has them fly to the same side.
        var hit = avatar.CenterOfMass.CenterOfMass + new Vector3(-0.15f, 0.1f, -0.3f);
        numbers.RegisterDamage(1, hit, 10f, headshot);
        Game.RunUntil(() => numbers.Pool.UsedItems.Count == 1);
        var first = numbers.Pool.UsedItems.Single();
        // Sides alternate with each number, so this one, four metres off, takes the other side and
        // leaves the second number flying the same way as the first.
        numbers.RegisterDamage(2, hit + new Vector3(4f, 0f, 0f), 5f, isHeadshot: false);
        Game.Run(later);
        // The second may be for something else the blast broke there, as a prop beside the jelly.
        numbers.RegisterDamage(victim, hit + new Vector3(0f, higher, 0f), 28f, isHeadshot: false);
        // The count reaches 3 only if the first number is still up when the second arrives, which
        // the comparison needs.
        Game.RunUntil(() => numbers.Pool.UsedItems.Count == 3);
        // Picked by its text, since the filler number is in the pool as well. The 28 also shows
        // that a later hit on the same victim was not added to the number already up.
        var second = numbers.Pool.UsedItems.Single(number => number.FindInChildren<OutlinedTextField>()!.Text == "28");

        static Rect Digits(DamageNumberObject number) => number.FindInChildren<Label>()!.RectTransform.ScreenRect;
        var (one, two) = (first.Require<CanvasGroup>(), second.Require<CanvasGroup>());
        var met = 0;
        for (; one.Alpha > 0f && numbers.Pool.UsedItems.Contains(first); Game.Step())
        {
            if (two.Alpha > 0f && Digits(first).Overlaps(Digits(second)))
                met++;
        }

        Assert.True(met == 0, $"the two numbers met on {met} frames");
    }

    [Fact]
    public void Two_numbers_side_by_side_on_one_row_keep_a_digits_width_apart_or_step_over_each_other()
    {
        var numbers = ShowingNumbers();
        var camera = DrawingCamera();
        var depth = camera.WorldToScreen(Vector3.Up).Z;
        static Rect Digits(DamageNumberObject number) => number.FindInChildren<Label>()!.RectTransform.ScreenRect;
        Vector3 At(float x) => camera.ScreenToWorld(new Vector3(x, 400f, depth));

        // One number, popped up whole, for the width of two digits and the side it flies to: the next flies the other way.
        numbers.RegisterDamage(1, At(900f), 33f, isHeadshot: false);
        Game.RunUntil(() => numbers.Pool.UsedItems.Count == 1);
        var start = Digits(numbers.Pool.UsedItems.Single()).Center.X;
        Game.Run(0.35f);
        var width = Digits(numbers.Pool.UsedItems.Single()).Width;
        // A first number that drifted left means that the next one flies right. Clearing the
        // numbers below must not restart this alternation.
        var nextFliesRight = Digits(numbers.Pool.UsedItems.Single()).Center.X < start;
        numbers.ClearAllDamageNumbers();

        // A blast's "33" and a bomb's "12" come up on one row and fly toward each other: missing each other by less than a
        // digit on their way, they read as "3312".
        var apart = (nextFliesRight ? 1f : -1f) * (width + 140f);
        numbers.RegisterDamage(1, At(900f), 33f, isHeadshot: false);
        numbers.RegisterDamage(2, At(900f + apart), 12f, isHeadshot: false);
        Game.RunUntil(() => numbers.Pool.UsedItems.Count == 2);
        var (first, second) = (numbers.Pool.UsedItems.First(), numbers.Pool.UsedItems.Last());

        var (one, two) = (first.Require<CanvasGroup>(), second.Require<CanvasGroup>());
        var close = 0;
        for (; one.Alpha > 0f && two.Alpha > 0f; Game.Step())
        {
            Rect a = Digits(first), b = Digits(second);
            // Both texts have two digits, so half of the wider box is about one digit.
            var digit = MathF.Max(a.Width, b.Width) / 2f;
            var oneRow = a.Min.Y < b.Max.Y && b.Min.Y < a.Max.Y;
            // Side by side counts as too close when the gap is under a digit. Boxes spanning 100
            // to 160 and 180 to 240 have a gap of 20 against a digit of 30, so that frame counts.
            if (oneRow && a.Max.X + digit > b.Min.X && b.Max.X + digit > a.Min.X)
                close++;
        }

        Assert.True(close == 0, $"the two numbers stood side by side closer than a digit on {close} frames");
    }

    /// <summary>
    /// The bars cover the top 15 % and 40 % in from either side. The point 0.1, 0.94 lies under the
    /// left bar and 0.93, 0.9 under the right one, while 0.1, 0.7 is below them and 0.5, 0.94
    /// between them. The first two rows lie off the screen.
    /// </summary>
    [Theory]
    [InlineData(-0.03f, 0.5f, false)]
    [InlineData(0.5f, 1.04f, false)]
    [InlineData(0.1f, 0.94f, false)]
    [InlineData(0.93f, 0.9f, false)]
    [InlineData(0.1f, 0.7f, true)]
    [InlineData(0.5f, 0.94f, true)]
    public void A_hit_shows_its_number_only_where_it_is_seen_clear_of_the_health_bars(float x, float y, bool shown)
    {
        ViewLocator.Service.Register(new Bars());
        var numbers = ShowingNumbers();
        var camera = DrawingCamera();
        var depth = camera.WorldToScreen(Vector3.Up).Z;

        numbers.RegisterDamage(1, camera.ScreenToWorld(new Vector3(x * Screen.Width, y * Screen.Height, depth)), 20f, false);
        // This hit is three metres behind the camera, so it must not add a number in any row.
        numbers.RegisterDamage(2, camera.Transform.Position - (camera.Transform.Forward * 3f), 20f, isHeadshot: false);
        // Longer than the 0.3 s or so that a report can wait, so a missing number has been refused
        // and is not just late.
        Game.Run(0.5f);

        Assert.Equal(shown ? 1 : 0, numbers.Pool.UsedItems.Count);
    }

    [Fact]
    public void A_number_is_seen_whole_until_its_fade_starts_and_is_gone_from_its_fade_end()
    {
        var numbers = ShowingNumbers();
        numbers.RegisterDamage(1, new Vector3(0f, 1f, 0f), 20f, isHeadshot: false);
        Game.RunUntil(() => numbers.Pool.UsedItems.Count == 1);
        var number = numbers.Pool.UsedItems.First();
        var look = number.Data.DefaultVariables;
        var (shown, group) = (Time.RealElapsed, number.Require<CanvasGroup>());

        List<(double T, float Alpha)> seen = [];
        while (numbers.Pool.UsedItems.Contains(number))
        {
            // Time is stored as a share of the number's lifetime, the unit in which the fade's
            // start and end are given.
            seen.Add(((Time.RealElapsed - shown) / look.Lifetime, group.Alpha));
            Game.Step();
        }

        const double Frame = 0.02;
        // Samples within 0.02 of a boundary are left out, because the frame they were taken in may
        // fall on either side of it.
        Assert.All(seen.Where(step => step.T < look.FadeStart - Frame), step => Assert.Equal(1f, step.Alpha));
        Assert.All(seen.Where(step => step.T > look.FadeEnd + Frame), step => Assert.Equal(0f, step.Alpha));
        // At least one sample must lie inside the fade, so a number that simply switches off would
        // fail.
        Assert.Contains(seen, step => step.Alpha is > 0.1f and < 0.9f);
        Assert.InRange((Time.RealElapsed - shown) / look.Lifetime, 1.0 - Frame, 1.0 + Frame);
    }

    [Fact]
    public void The_hit_feedback_of_a_scene_that_is_gone_is_let_go()
    {
        WeakReference<Component>[] gone = BuildAndDestroyHitFeedback();
        Game.Step();
        GC.Collect();
        GC.WaitForPendingFinalizers();

        // With the scene destroyed, the numbers locator gives a stub, while the two splat locators
        // hold null.
        Assert.IsType<DamageNumbersServiceStub>(DamageNumbersServiceLocator.Service);
        Assert.Null(DecalSplatLocator.Service);
        Assert.Null(SplatLocator.Service);
        // A target that can still be reached here means that something, such as a static field or
        // an event, keeps the destroyed service alive.
        Assert.All(gone, service => Assert.False(service.TryGetTarget(out _)));
    }

    // Out of line, so that nothing of the caller's frame still holds the services.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference<Component>[] BuildAndDestroyHitFeedback()
    {
        HitFeedback.Build();
        Component[] services =
        [
            (DamageNumbersService)DamageNumbersServiceLocator.Service, (DecalSplatService)DecalSplatLocator.Service!,
            (WorldSpaceSplatService)SplatLocator.Service!,
        ];
        foreach (var service in services)
            service.SceneObject.Transform.Root.SceneObject.Destroy();
        // Just weak references leave this method, so the result cannot keep the services alive
        // itself.
        return [.. services.Select(service => new WeakReference<Component>(service))];
    }

    // The scene's camera, drawn as the screen's base camera, for the tests that look where on the screen a number stands.
    private static Camera DrawingCamera()
    {
        var camera = SceneLoader.FindFirst<Camera>()!;
        camera.SceneObject.Add(new CameraStackSource { StackType = CameraStackType.Base });
        return camera;
    }

    private static DamageNumbersService ShowingNumbers()
    {
        HitFeedback.Build();
        // The locator can also hold a stub, and the cast fails at once if the build did not
        // register the real service.
        var numbers = (DamageNumbersService)DamageNumbersServiceLocator.Service;
        numbers.SetReferenceCamera(SceneLoader.FindFirst<Camera>());
        numbers.SetEnabled(true);
        return numbers;
    }

    /// <summary>
    /// Angles are held between 0 and 90 and then cut, not rounded: 89.99 gives 89.9, where rounding
    /// would show 90.0.
    /// </summary>
    [Theory]
    [InlineData(-3f, "0.0°")]
    [InlineData(45.09f, "45.0°")]
    [InlineData(89.99f, "89.9°")]
    [InlineData(120f, "90.0°")]
    public void An_aim_angle_is_rounded_down_to_a_tenth(float degrees, string text) =>
        Assert.Equal(text, CachedNumberStrings.GetAimNumber(degrees));

    // The health bars in the top corners, reaching down 15 % of the screen and in 40 % from either side.
    private sealed class Bars() : StillView(typeof(IHealthBarView)), IHealthBarView, IHealthBarsReach
    {
        public float Depth => 0.15f;
        public float Width => 0.4f;
        /// <summary>
        /// With no depth in the middle, the space between the bars stays free for numbers.
        /// </summary>
        public float MiddleDepth => 0f;
        public float MiddleWidth => 0f;

        public void RefreshData(bool healthTextVisibility)
        {
        }
    }

    private sealed class Sender : IDamageSender
    {
        public int Hits { get; private set; }

        public float GetDamage() => 10f;

        /// <summary>
        /// Counts the report whether or not there is a receiver, which is what the hit on the bare
        /// blob relies on.
        /// </summary>
        public void OnDamageDealt(IDamageReceiver? receiver, float damage) => Hits++;
    }
}
