using System.Runtime.CompilerServices;

namespace Quorvix.Pelmora.Content.Tests;

/// <summary>Where a hat sits on the head that wears it.</summary>
public sealed class HatSeatTests
{
    // Caps and bowlers go over the top of the skull, a cowboy hat's brim spreads wide of it, the army helmet is the widest
    // of the helmets and a knight's comes down over the temples: the shapes that the ears of bunnies, cats, bats and wolves
    // have been seen to run through. Headphones go round the head where the ears of all four rise.
    private static readonly Accessory[] OverTheSkull =
    [
        Accessory.BaseballCap, Accessory.BaseballCapBackwards, Accessory.BowlerHat, Accessory.CowboyHat, Accessory.CowboyHatGray,
        Accessory.ArmyHelmet, Accessory.Tophat, Accessory.OldCartoonSailorHat,
    ];

    public static TheoryData<Character, Accessory> EaredHeads()
    {
        var cases = new TheoryData<Character, Accessory>();
        foreach (var hat in OverTheSkull)
        {
            cases.Add(Character.Bunny, hat);
            cases.Add(Character.FatCat1, hat);
            cases.Add(Character.BatBeast, hat);
            cases.Add(Character.Wolf, hat);
        }

        cases.Add(Character.FatCat1, Accessory.KnightHelmet);
        cases.Add(Character.BatBeastKnight, Accessory.KnightHelmet);
        foreach (var character in new[] { Character.Bunny, Character.FatCat1, Character.BatBeastAlt, Character.Wolf })
            cases.Add(character, Accessory.HeadphonesBlack);
        return cases;
    }

    [Theory]
    [MemberData(nameof(EaredHeads))]
    public void A_hat_sits_between_the_ears_and_not_through_them(Character character, Accessory hat)
    {
        var figure = Figures.Of(character);
        var ears = figure.Extras.Select(part => part.Shape).ToList();
        var through = 0;
        foreach (var vertex in Hats.WornBy(figure, hat).Mesh.Vertices)
            through += ears.Any(ear => ear.Distance(vertex.Position) < 0f) ? 1 : 0;

        Assert.Equal(0, through);
    }

    // The crested helmet is a bare skullcap under its crest. Too small for the head, it perched on the crown with its rim
    // sunk into the skull; worn right, its rim lies on the skull or stands just off it. A bonnet is a cap that comes down
    // round the back of the skull over a frill. Made as a lid on the crown, its rim went down into the head, and all that
    // showed was a pink bun perched on top with a row of beads round it; its rim lies off the head on every head, eared or
    // flat-topped.
    [Theory]
    [InlineData(Accessory.Crestum, Character.FatCat1, -0.01f, 0.06f)]
    [InlineData(Accessory.Crestum, Character.BatBeast, -0.01f, 0.06f)]
    [InlineData(Accessory.Crestum, Character.Bunny, -0.01f, 0.06f)]
    [InlineData(Accessory.Crestum, Character.Wolf, -0.01f, 0.06f)]
    [InlineData(Accessory.Crestum, Character.Cowboy, -0.01f, 0.06f)]
    [InlineData(Accessory.Crestum, Character.Skeleton, -0.01f, 0.06f)]
    [InlineData(Accessory.GrandmaBonnet, Character.Bunny, 0.02f, 0.2f)]
    [InlineData(Accessory.GrandmaBonnet, Character.Wolf1, 0.02f, 0.2f)]
    [InlineData(Accessory.GrandmaBonnet, Character.GrumpyForestSpirit, 0.02f, 0.2f)]
    [InlineData(Accessory.GrandmaBonnet, Character.OldMan, 0.02f, 0.2f)]
    [InlineData(Accessory.GrandmaBonnet, Character.Bloater, 0.02f, 0.2f)]
    public void A_cap_comes_down_round_the_skull_instead_of_perching_on_the_crown(
        Accessory hat, Character character, float closest, float furthest)
    {
        Assert.InRange(RimGap(Figures.Of(character), hat), closest, furthest);
    }

    // The bonnet's frill spreads wide round the head. All white, its underside lay in its own shade whenever the head was
    // bowed, thrown back or lying down, and read as a grey plate behind the head. Whatever of it looks down is coloured.
    [Fact]
    public void What_of_a_bonnet_looks_down_is_coloured_and_not_white()
    {
        List<string> white =
            [.. Hats.Tailored(Figures.Of(Character.Wolf1), Accessory.GrandmaBonnet).Hat.Mesh.Vertices.ToArray()
                .Where(vertex => vertex.Normal.Y < -0.8f)
                .Where(vertex => MathF.Max(vertex.Color.R, MathF.Max(vertex.Color.G, vertex.Color.B))
                    - MathF.Min(vertex.Color.R, MathF.Min(vertex.Color.G, vertex.Color.B)) < 0.2f)
                .Select(vertex => $"{vertex.Color} at {vertex.Position}")];
        Assert.True(white.Count == 0, $"{white.Count} corners look down in white: {string.Join(", ", white.Take(4))}");
    }

    // The mummies' head is an egg, narrower at the top than the plain head. Seated on its tip, a cap, a helmet, a bucket or a
    // sailor's cap stood off the head all round like a lid on a jar. It comes down onto the head as far as onto the plain
    // one, and the tip of the head stays inside it instead of coming through its crown.
    [Theory]
    [InlineData(Character.Mummy, Accessory.OldCartoonSailorHat)]
    [InlineData(Character.Mummy, Accessory.BaseballCap)]
    [InlineData(Character.Mummy, Accessory.PlumberCap)]
    [InlineData(Character.Mummy, Accessory.ArmyHelmet)]
    [InlineData(Character.MummyParty, Accessory.Crestum)]
    [InlineData(Character.MummyKeepOut, Accessory.Bucket)]
    public void A_hat_comes_down_onto_a_narrow_top_as_onto_the_plain_head(Character character, Accessory hat)
    {
        var (figure, plain) = (Figures.Of(character), new Figure(0u, 0u));
        var (inside, madeInside) = (Inside(figure, hat), Inside(plain, hat));

        Assert.InRange(RimGap(figure, hat), RimGap(plain, hat) - 0.03f, RimGap(plain, hat) + 0.02f);
        Assert.True(inside <= madeInside + 0.1f, $"{inside:P0} of the hat is in the head, {madeInside:P0} on the plain one.");

        static float Inside(Figure figure, Accessory hat)
        {
            var points = Worn(figure, hat);
            return points.Count(point => figure.Head.Distance(point) < -0.01f) / (float)points.Count;
        }
    }

    // A cap or a helmet that comes down lies close over the head above its rim, and the square head of the patchworks rises
    // against it at its round corners: there a speck of the head came through the propeller cap. Wherever the outside of a
    // hat's shell lies over the head, at its corners, along its edges and in its faces, it keeps clear of the head by enough
    // for the head's own skin; only what goes deep into the head by making, as the root of a cap's peak, is left in it.
    [Theory]
    [InlineData(Character.Franky, Accessory.PropellerCap)]
    [InlineData(Character.FrankyWorker, Accessory.PropellerCap)]
    [InlineData(Character.FrankyColor, Accessory.PropellerCap)]
    [InlineData(Character.Mummy, Accessory.PropellerCap)]
    [InlineData(Character.Mummy, Accessory.ArmyHelmet)]
    [InlineData(Character.MummyParty, Accessory.Crestum)]
    public void The_head_does_not_come_through_a_hat_that_comes_down_over_it(Character character, Accessory hat)
    {
        var figure = Figures.Of(character);
        var mesh = Hats.WornBy(figure, hat).Mesh;
        var above = mesh.Vertices.ToArray().Min(vertex => vertex.Position.Y) + 0.02f;
        var outside =
            from face in Faces(mesh)
            let facing = Vector3.Cross(face.B - face.A, face.C - face.A)
            from point in new[]
            {
                face.A, (face.A + face.B) * 0.5f, (face.B + face.C) * 0.5f, (face.A + face.C) * 0.5f,
                (face.A + face.B + face.C) / 3f,
            }
            where point.Y > above && Vector3.Dot(facing, Away(figure.Head, point)) > 0f
            select point;

        NoneThrough(figure, outside, clear => clear is > -0.02f and < 0.008f, "up to the shell");

        static Vector3 Away(Field head, Vector3 point) => new(
            head.Distance(point + new Vector3(0.005f, 0f, 0f)) - head.Distance(point - new Vector3(0.005f, 0f, 0f)),
            head.Distance(point + new Vector3(0f, 0.005f, 0f)) - head.Distance(point - new Vector3(0f, 0.005f, 0f)),
            head.Distance(point + new Vector3(0f, 0f, 0.005f)) - head.Distance(point - new Vector3(0f, 0f, 0.005f)));
    }

    // A top hat or a bowler is stiff and does not come down over a narrow top: on the egg of the mummies its brim stood out
    // over air on both sides of the head, and the hat looked perched. Its brim spreads past the head no further than past
    // the plain one.
    [Theory]
    [InlineData(Accessory.Tophat)]
    [InlineData(Accessory.TophatWhite)]
    [InlineData(Accessory.BowlerHat)]
    public void A_stiff_brim_spreads_past_a_narrow_top_no_further_than_past_the_plain_head(Accessory hat)
    {
        Assert.InRange(Spread(Figures.Of(Character.Mummy), hat), 0f, Spread(new Figure(0u, 0u), hat) + 0.12f);

        // How wide the brim is, to the side, for the width of the head at its height.
        static float Spread(Figure figure, Accessory hat)
        {
            var points = Worn(figure, hat);
            var bottom = points.Min(point => point.Y);
            var rim = points.Where(point => point.Y < bottom + 0.04f).ToList();
            var middle = new Vector3(figure.Crown.X, rim.Average(point => point.Y), figure.Crown.Z);
            var head = 0f;
            while (figure.Head.Distance(middle + Vector3.UnitX * head) < 0f)
                head += 0.005f;
            return rim.Max(point => MathF.Abs(point.X - middle.X)) / head;
        }
    }

    // A hat is seated where the crown of its wearer is, and some heads are flat or pointed there: on the flat top of the
    // grumps an apple and an antenna stood on air. Whatever goes on the head touches it, or the hair or ears it rests on;
    // glasses are pushed up onto the brow, and may stand off it.
    private static readonly Accessory[] PushedUp = [Accessory.None, Accessory.Sunglasses, Accessory.SkiGoggles, Accessory.VrGoggles];

    [Fact]
    public void No_hat_stands_on_air_above_the_head()
    {
        List<string> floating = [];
        foreach (var character in Figures.Keys)
        {
            var figure = Figures.Of(character);
            var head = figure.Extras.Aggregate(figure.Head, (field, part) => field.Blend(part.Shape, 0f));
            foreach (var hat in EnumKeys.All<Accessory>().Except(PushedUp))
            {
                var gap = Hats.WornBy(figure, hat).Mesh.Vertices.ToArray().Min(vertex => head.Distance(vertex.Position));
                if (gap > 0.03f)
                    floating.Add($"{hat} on {character}, {gap:F2} m above");
            }
        }

        Assert.Empty(floating);
    }

    // The scientists' brain rises in two lobes on either side of the crown: seated there, a top hat, a fez or a party hat sank
    // its brim into them. A small hat goes in no deeper than on the plain head, give or take.
    [Theory]
    [InlineData(Accessory.Tophat)]
    [InlineData(Accessory.Fez)]
    [InlineData(Accessory.PartyHat1)]
    [InlineData(Accessory.CowboyHatSmall)]
    [InlineData(Accessory.CrownPrincess)]
    public void A_small_hat_stands_on_the_brain_instead_of_sinking_into_it(Accessory hat)
    {
        Assert.InRange(ShareInside(Character.DrBrainfreeze, hat), 0f, ShareInside(Character.Bunny, hat) + 0.05f);

        static float ShareInside(Character character, Accessory hat)
        {
            var figure = Figures.Of(character);
            var head = figure.Extras.Aggregate(figure.Head, (field, part) => field.Blend(part.Shape, 0f));
            var points = Hats.WornBy(figure, hat).Mesh.Vertices.ToArray();
            return points.Count(vertex => head.Distance(vertex.Position) < -0.01f) / (float)points.Length;
        }
    }

    // The scientists' brain is far wider than the plain head: a bowler or a top hat made for that head sat on
    // the very top of its lobes like a doll's hat, and their glasses, pushed up onto a brow that the brain comes down over,
    // went into it. Raised until their rims lay on the lobes as on the plain head, crowns, the fez, party hats and the
    // sailor's cap perched on them. A small hat comes down over the top of the brain at least as far as over the plain
    // head, give or take, and glasses or goggles go into it hardly more than into the plain head.
    [Theory]
    [InlineData(Character.DrBrainfreeze)]
    [InlineData(Character.DrBrainfreezeFancy)]
    [InlineData(Character.DrBrainfreezeTrippy)]
    public void A_doctor_wears_a_small_hat_over_the_brain_and_glasses_in_front_of_it(Character character)
    {
        var (plain, doctor) = (new Figure(0u, 0u), Figures.Of(character));
        foreach (var hat in new[]
        {
            Accessory.BowlerHat, Accessory.TophatWhite, Accessory.Crown, Accessory.CrownPrincess, Accessory.Fez,
            Accessory.PartyHat1, Accessory.DunceCap, Accessory.OldCartoonSailorHat,
        })
            Assert.True(Depth(doctor, hat) > Depth(plain, hat) - 0.03f,
                $"{hat} comes {Depth(doctor, hat):F2} m down over the top, {Depth(plain, hat):F2} m on the plain head.");
        foreach (var glasses in new[] { Accessory.Sunglasses, Accessory.SkiGoggles, Accessory.VrGoggles })
            Assert.True(ShareIn(doctor, glasses) < ShareIn(plain, glasses) + 0.15f,
                $"{ShareIn(doctor, glasses):P0} of {glasses} is in the head, {ShareIn(plain, glasses):P0} on the plain head.");

        // From the highest point of the head over its middle down to the lowest of the hat.
        static float Depth(Figure figure, Accessory hat)
        {
            var top = 0f;
            for (var x = -0.2f; x <= 0.2f; x += 0.01f)
            {
                var y = 3f;
                while (y > top && figure.Head.Distance(new Vector3(x, y, figure.Crown.Z)) >= 0f)
                    y -= 0.005f;
                top = MathF.Max(top, y);
            }

            return top - Worn(figure, hat).Min(point => point.Y);
        }

        static float ShareIn(Figure figure, Accessory hat)
        {
            var points = Worn(figure, hat);
            return points.Count(point => figure.Head.Distance(point) < -0.01f) / (float)points.Count;
        }
    }

    // A small hat is made to rest on a round crown. On the flat tops of the grumps and of the patchworks, and among the lobes
    // of the scientists' brain, a bowler or a crown went in up to its band, and a top hat lost its brim in the head. Its rim
    // goes no deeper into any head than into the plain one, give or take, or than a soft top gives round it; a brim that
    // spreads off the plain head may come down onto a flat one, but not into it.
    [Fact]
    public void No_small_hat_sinks_its_rim_into_a_head_deeper_than_into_the_plain_one()
    {
        var plain = new Figure(0u, 0u);
        List<string> sunk = [];
        foreach (var hat in EnumKeys.All<Accessory>().Where(hat => Hats.SlotOf(hat) == AccessoryType.SmallHat))
        {
            var made = RimGap(plain, hat);
            foreach (var character in Figures.Keys)
            {
                var figure = Figures.Of(character);
                var gap = RimGap(figure, hat);
                if (gap < MathF.Min(made, 0f) - 0.03f - figure.SoftTop)
                    sunk.Add($"{hat} on {character}, rim {made - gap:F2} m deeper than on the plain head");
            }
        }

        Assert.Empty(sunk);
    }

    // Every face of a mesh, by its three corners.
    private static IEnumerable<(Vector3 A, Vector3 B, Vector3 C)> Faces(Mesh mesh)
    {
        var (vertices, indices) = (mesh.Vertices.ToArray(), mesh.Indices.ToArray());
        for (var i = 0; i < indices.Length; i += 3)
            yield return (vertices[indices[i]].Position, vertices[indices[i + 1]].Position, vertices[indices[i + 2]].Position);
    }

    // The corners and middle of every face of a hat that looks up, as a brim's top does.
    private static IEnumerable<Vector3> UpFacingPoints(Mesh mesh) =>
        from face in Faces(mesh)
        where Vector3.Normalize(Vector3.Cross(face.B - face.A, face.C - face.A)).Y >= 0.85f
        from point in new[] { face.A, face.B, face.C, (face.A + face.B + face.C) / 3f }
        select point;

    // None of the points may stand where the head comes through: it fails naming the first few and how far in each is.
    private static void NoneThrough(Figure figure, IEnumerable<Vector3> points, Func<float, bool> isThrough, string how)
    {
        List<string> through =
            [.. points.Select(point => (point, clear: figure.Head.Distance(point))).Where(at => isThrough(at.clear))
                .Select(at => $"{at.clear:F3} m at {at.point}")];
        Assert.True(through.Count == 0, $"The head comes {how} at {through.Count} points: {string.Join(", ", through.Take(4))}");
    }

    // The points of a hat as the figure wears it.
    private static List<Vector3> Worn(Figure figure, Accessory hat) =>
        Hats.WornBy(figure, hat).Mesh.Vertices.ToArray().Select(vertex => vertex.Position).ToList();

    // How far off the head the lowest two centimetres of a worn hat lie, on average: its rim's gap.
    private static float RimGap(Figure figure, Accessory hat)
    {
        var points = Worn(figure, hat);
        var bottom = points.Min(point => point.Y);
        return points.Where(point => point.Y < bottom + 0.02f).Average(point => figure.Head.Distance(point));
    }

    // Moved down onto the cheeks, or worn on a head taller than the plain one, headphones can lose their band inside the
    // skull, leaving two cups stuck to the sides of the face.
    [Theory]
    [InlineData(Character.Cowboy)]
    [InlineData(Character.Mummy)]
    [InlineData(Character.Franky)]
    [InlineData(Character.FatCat1)]
    [InlineData(Character.BatBeastAlt)]
    [InlineData(Character.Bunny)]
    [InlineData(Character.Wolf)]
    [InlineData(Character.DrBrainfreeze)]
    public void The_band_of_headphones_goes_over_the_head(Character character)
    {
        var figure = Figures.Of(character);
        var band = Worn(figure, Accessory.Headphones)
            .Where(point => MathF.Abs(point.X) < 0.25f)
            .Min(point => figure.Head.Distance(point));

        Assert.True(band > -0.03f, $"The band runs {-band:F2} m deep into the head.");
    }

    // Where the ears rise from the crown, headphones lean forward so that their band runs in front of them, over the brow.
    // The wolves' eyes sit higher than the others', and their band, leant further, lay along the tops of the eyes. The
    // middle of the band runs over the brow well above the eyes on every such head.
    [Theory]
    [InlineData(Character.Wolf)]
    [InlineData(Character.WolfBlack)]
    [InlineData(Character.Bunny)]
    [InlineData(Character.FatCat1)]
    [InlineData(Character.BatBeast)]
    public void A_headphone_band_leant_in_front_of_the_ears_runs_above_the_eyes(Character character)
    {
        var figure = Figures.Of(character);
        var band = Worn(figure, Accessory.Headphones)
            .Where(point => MathF.Abs(point.X) < 0.1f)
            .MaxBy(point => point.Z);

        Assert.True(band.Y - figure.FaceCenter.Y > 0.28f, $"The band runs {band.Y - figure.FaceCenter.Y:F2} m above the middle of the face.");
    }

    public static TheoryData<Character, Accessory> EveryHatOnEveryEar()
    {
        var cases = new TheoryData<Character, Accessory>();
        foreach (var character in new[]
        {
            Character.FatCat1, Character.Bunny, Character.BatBeast, Character.Wolf, Character.GrumpyForestSpirit,
        })
        {
            foreach (var hat in EnumKeys.All<Accessory>())
                cases.Add(character, hat);
        }

        return cases;
    }

    // Sombreros, witch hats and bonnets spread over the roots of the ears, and the straps of goggles and the arms of glasses
    // run round the head where the ears rise: worn as made, the ears ran through them. A hat goes round an ear or over it;
    // where the ear is too tall for that it comes through a hole, and the hem of the hole rings it.
    [Theory]
    [MemberData(nameof(EveryHatOnEveryEar))]
    public void An_ear_goes_round_a_hat_or_through_a_hemmed_hole(Character character, Accessory hat)
    {
        var figure = Figures.Of(character);
        var (cut, hems) = Hats.Tailored(figure, hat);
        var crossing = HatTailoring.Crossing(figure, cut, figure.Ears!, room: 0f);
        if (hems.Mesh.VertexCount == 0)
        {
            Assert.Empty(crossing);
            return;
        }

        // The hem is a roll round the hole in the face that looks up, and rings it as it is seen from above; under the brim
        // the ear meets it bare.
        var through = crossing.Where(found => found.Normal.Y > 0.5f).Select(found => found.Point).ToList();

        var rings = hems.Mesh.Vertices.ToArray().Select(vertex => vertex.Position).ToList();
        foreach (var side in new[] { -1f, 1f })
        {
            // A hat turned aside, as a cap worn backwards, may come over one ear only.
            var ring = rings.Where(point => point.X * side > 0f).ToList();
            if (ring.Count == 0)
            {
                Assert.DoesNotContain(through, point => point.X * side > 0f);
                continue;
            }

            var (low, high) = (ring.Aggregate(Vector3.Min), ring.Aggregate(Vector3.Max));
            var loose = through.Count(point => point.X * side > 0f &&
                (point.X < low.X || point.X > high.X || point.Z < low.Z || point.Z > high.Z));
            Assert.True(loose == 0, $"{loose} points of the hat run through the ear on the {(side < 0 ? "left" : "right")} outside its hem.");
        }
    }

    // Fitted to a hole by the edge of a brim, the hem of a branch or an ear reached past the edge and lay across the front
    // of the sombrero's roll, out in the air, by as much as 0.12 m. Seen from above, every hem lies over its hat, give or
    // take its own thickness, as a hem round a hole in a hat's side stands off it.
    [Theory]
    [MemberData(nameof(EveryHatOnEveryEar))]
    public void A_hem_lies_within_its_hat_s_outline(Character character, Accessory hat)
    {
        var figure = Figures.Of(character);
        var (cut, hems) = Hats.Tailored(figure, hat);
        var brim = cut.Mesh.Vertices.ToArray().Select(vertex => Flat(vertex.Position)).ToList();
        foreach (var vertex in hems.Mesh.Vertices.ToArray())
        {
            var hem = Flat(vertex.Position);
            var reach = brim.Where(point => Vector2.Dot(point, hem) > MathF.Cos(8f * MathF.PI / 180f) * point.Length() * hem.Length())
                .Select(point => point.Length()).DefaultIfEmpty(0f).Max();
            Assert.True(hem.Length() < reach + 0.035f, $"A hem reaches {hem.Length() - reach:F3} m past the edge of the {hat}.");
        }

        Vector2 Flat(Vector3 point) => new(point.X - figure.Crown.X, point.Z - figure.Crown.Z);
    }

    // The branches of the grumps and the ears of bunnies, wolves and bats lean out through a sombrero's brim by its rolled
    // edge. The hem round each hole was fitted to all that the ear crossed, above and under the brim and through the roll:
    // a ring twice the ear's width, as fat as brim and roll together, and on the grumps and bats in the roll's dark red. It
    // is a thin roll round the hole in the brim's top, in the brim's straw a shade darker.
    [Theory]
    [InlineData(Character.GrumpyForestSpirit)]
    [InlineData(Character.Bunny)]
    [InlineData(Character.Wolf)]
    [InlineData(Character.BatBeast)]
    public void The_hem_round_an_ear_through_a_sombrero_is_a_thin_roll_in_its_straw(Character character)
    {
        var (_, hems) = Hats.Tailored(Figures.Of(character), Accessory.Sombrero);
        var points = hems.Mesh.Vertices.ToArray();
        var straw = Color.Rgb(0xF2C960).Darker(0.2f);
        Assert.NotEmpty(points);
        Assert.All(points, vertex => Assert.True(
            MathF.Abs(vertex.Color.R - straw.R) + MathF.Abs(vertex.Color.G - straw.G) + MathF.Abs(vertex.Color.B - straw.B) < 0.02f,
            $"A hem is {vertex.Color}, not the straw's {straw}."));
        foreach (var side in new[] { -1f, 1f })
        {
            var ring = points.Where(vertex => vertex.Position.X * side > 0f).Select(vertex => vertex.Position.Y).ToList();
            Assert.True(ring.Max() - ring.Min() < 0.16f, $"The hem stands {ring.Max() - ring.Min():F2} m from its foot to its top.");
        }
    }

    // A sombrero, a cowboy's or a witch's hat leans on the flat top of a stump, and the brim behind the crown dipped into
    // the corners of the top: from behind and from above the dark moss showed through the straw round the crown. Out past
    // the foot of the crown no face of a brim that looks up is in the head.
    [Theory]
    [InlineData(Character.GrumpyForestSpirit, Accessory.Sombrero)]
    [InlineData(Character.GrumpyForestSpiritClassic, Accessory.Sombrero)]
    [InlineData(Character.GrumpyForestSpiritShirt, Accessory.Sombrero)]
    [InlineData(Character.GrumpyForestSpirit, Accessory.CowboyHat)]
    [InlineData(Character.GrumpyForestSpirit, Accessory.WitchHat)]
    [InlineData(Character.Bunny, Accessory.Sombrero)]
    public void A_flat_top_stays_under_a_wide_brim(Character character, Accessory hat)
    {
        var figure = Figures.Of(character);
        var brim = UpFacingPoints(Hats.Tailored(figure, hat).Hat.Mesh)
            .Where(point => new Vector2(point.X - figure.Crown.X, point.Z - figure.Crown.Z).Length() > 0.36f);
        NoneThrough(figure, brim, clear => clear < 0f, "through the brim");
    }

    // Behind its crown, a cowboy's brim on a stump lay a millimetre over the ring of moss round the top, and the skin as
    // drawn, which stands a little proud of its shape, came through it in a thin green sliver at the crown's foot. Out past
    // the crown's foot, the brim's top keeps the skin's room over the head all round.
    [Theory]
    [InlineData(Character.GrumpyForestSpirit, Accessory.CowboyHat)]
    [InlineData(Character.GrumpyForestSpiritClassic, Accessory.CowboyHatGray)]
    [InlineData(Character.GrumpyForestSpiritShirt, Accessory.CowboyHat)]
    public void A_cowboy_s_brim_keeps_clear_of_the_moss_behind_its_crown(Character character, Accessory hat)
    {
        var figure = Figures.Of(character);
        var closest = float.MaxValue;
        foreach (var point in UpFacingPoints(Hats.Tailored(figure, hat).Hat.Mesh))
        {
            if (new Vector2(point.X - figure.Crown.X, point.Z - figure.Crown.Z).Length() > 0.34f)
                closest = MathF.Min(closest, figure.Head.Distance(point));
        }

        Assert.True(closest > 0.01f, $"The brim lies {closest:F3} m over the head.");
    }

    // Only a wide brim bends over a top that comes through it: a helmet, a bucket or a bonnet on a head without ears, as
    // broad or as flat as a skull, a stump of bone or a bald pate, is worn as it is made and not lifted off the skull round it.
    [Theory]
    [InlineData(Character.Skeleton, Accessory.VikingHelmet)]
    [InlineData(Character.Skeleton, Accessory.Bucket)]
    [InlineData(Character.Bloater, Accessory.GrandmaBonnet)]
    [InlineData(Character.DarkHelmLord, Accessory.ArmyHelmet)]
    [InlineData(Character.OldMan, Accessory.GrandmaBonnet)]
    public void Only_a_wide_brim_bends_over_the_top(Character character, Accessory hat) =>
        Assert.Null(Hats.TailoredModel(character, hat));

    // A hat cut to a head's ears is shared while it is worn and let go with the last copy, as the hat itself is: kept for
    // good, every hat that an eared head tried on in the character screen or wore in a match stayed for the whole run.
    [Fact]
    public void A_cut_hat_is_kept_while_it_is_worn_and_let_go_after()
    {
        var (shared, cut) = WearAndTakeOff(Character.Wolf1, Accessory.GrandmaBonnet);
        Assert.True(shared, "A second copy of the hat was cut again while the first was worn.");

        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        Assert.False(cut.TryGetTarget(out _), "The cut hat outlived every copy of it.");
    }

    [MethodImpl(MethodImplOptions.NoInlining)]
    private static (bool Shared, WeakReference<Mesh> Cut) WearAndTakeOff(Character character, Accessory hat)
    {
        var worn = Hats.TailoredModel(character, hat)!;
        return (ReferenceEquals(worn, Hats.TailoredModel(character, hat)), new(worn));
    }
}
