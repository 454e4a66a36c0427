using static Quorvix.Pelmora.Content.HatOddities;
using static Quorvix.Pelmora.Content.HatShapes;

namespace Quorvix.Pelmora.Content;

/// <summary>
/// What characters wear. A hat's origin is the top of the skull; headbands and eyewear go round the middle of the head, whose
/// radius is about 0.45.
/// </summary>
public static class Hats
{
    // Worn over the eyes, glasses and goggles would hide the face: they are pushed up onto the brow, far enough that they stay
    // off the eyes while the head is still bowed as the character gets up, and stand a little proud of it so that a flat
    // forehead does not swallow them.
    private const float PushedUpDegrees = -56f;
    private const float PushedUpLift = 0.05f;

    // Straight across the head, a fish runs its tail through the ears of a bat or a bunny, which stand in line with it:
    // worn, it lies aslant, head forward, so that the ears pass in front of its tail and behind its head.
    private const float AslantDegrees = -35f;

    private static readonly Dictionary<Accessory, (AccessoryType Slot, Func<Shape> Model)> all = new()
    {
        [Accessory.BaseballCap] = (AccessoryType.BigHat, () => Cap(0xFF4F6D, peak: 0xFFFFFF)),
        [Accessory.BaseballCapBackwards] = (AccessoryType.BigHat, () => Cap(0x2EC7FF, peak: 0xFFE14D, turn: 160f)),
        [Accessory.PlumberCap] = (AccessoryType.BigHat, WorkCap),
        [Accessory.PropellerCap] = (AccessoryType.BigHat, PropellerCap),
        [Accessory.CowboyHat] = (AccessoryType.BigHat, () => Stetson(0xA8622E, band: 0x4A2414)),
        [Accessory.CowboyHatGray] = (AccessoryType.BigHat, () => Stetson(0xB8BCCF, band: 0xE0263F)),
        [Accessory.CowboyHatSmall] = (AccessoryType.SmallHat, () => Stetson(0xFFF0DC, band: 0xFF62B0, size: 0.7f)),
        [Accessory.Sombrero] = (AccessoryType.BigHat, Sombrero),
        [Accessory.BowlerHat] = (AccessoryType.SmallHat, Bowler),
        [Accessory.Fez] = (AccessoryType.SmallHat, Fez),
        [Accessory.Tophat] = (AccessoryType.SmallHat, () => TopHat(0x35275E, band: 0xFF4F6D)),
        [Accessory.TophatWhite] = (AccessoryType.SmallHat, () => TopHat(0xFFFFFF, band: 0x2EC7FF)),
        [Accessory.PartyHat1] = (AccessoryType.SmallHat, () => PartyHat(0xFF62B0, stripes: 0xFFFFFF, bobble: 0xFFE14D)),
        [Accessory.PartyHat2] = (AccessoryType.SmallHat, () => PartyHat(0x2EC7FF, stripes: 0xFFE14D, bobble: 0xFF4F6D)),
        [Accessory.PartyHat3] = (AccessoryType.SmallHat, () => PartyHat(0x5FD832, stripes: 0xC257FF, bobble: 0xFFFFFF)),
        [Accessory.DunceCap] = (AccessoryType.SmallHat, DunceCap),
        [Accessory.WitchHat] = (AccessoryType.BigHat, WitchHat),
        [Accessory.ChefsHat] = (AccessoryType.SmallHat, ChefsHat),
        [Accessory.Crown] = (AccessoryType.SmallHat, () => Crown(1f, metal: 0xFFC928, jewel: 0xFF2E5A)),
        [Accessory.CrownPrincess] = (AccessoryType.SmallHat, () => Crown(0.72f, metal: 0xFFD9F0, jewel: 0x2EC7FF)),
        [Accessory.OldCartoonSailorHat] = (AccessoryType.SmallHat, () => SailorHat(0xFFFFFF, band: 0x1F3F8A)),
        [Accessory.OldCartoonSailorHatColor] = (AccessoryType.SmallHat, () => SailorHat(0xFFE14D, band: 0x2F9A1E)),
        [Accessory.Featherhat] = (AccessoryType.BigHat, FeatherHat),
        [Accessory.GrandmaBonnet] = (AccessoryType.BigHat, Bonnet),
        [Accessory.Bow] = (AccessoryType.SmallHat, () => Bow(0xFF4F8F)),
        [Accessory.VikingHelmet] = (AccessoryType.BigHat, VikingHelmet),
        [Accessory.ArmyHelmet] = (AccessoryType.BigHat, ArmyHelmet),
        [Accessory.KnightHelmet] = (AccessoryType.BigHat, KnightHelmet),
        [Accessory.Crestum] = (AccessoryType.BigHat, CrestedHelmet),
        [Accessory.Mohawk] = (AccessoryType.SmallHat, Mohawk),
        [Accessory.Cockscrest] = (AccessoryType.SmallHat, Cockscomb),
        [Accessory.DevilHorns] = (AccessoryType.SmallHat, Horns),
        [Accessory.Headphones] = (AccessoryType.Headband, () => Headphones(0xFF4F6D, pad: 0xFFFFFF)),
        [Accessory.HeadphonesBlack] = (AccessoryType.Headband, () => Headphones(0x2A2140, pad: 0x7AFF3F)),
        [Accessory.Sunglasses] = (AccessoryType.Eyewear, Sunglasses),
        [Accessory.SkiGoggles] = (AccessoryType.Eyewear, () => Goggles(0xFFFFFF, lens: 0xFF9F2E, strap: 0x2EC7FF, depth: 0.2f)),
        [Accessory.VrGoggles] = (AccessoryType.Eyewear, () => Goggles(0x35275E, lens: 0x2EE8FF, strap: 0xC257FF, depth: 0.3f)),
        [Accessory.TrafficCone] = (AccessoryType.SmallHat, TrafficCone),
        [Accessory.TinfoilHat] = (AccessoryType.BigHat, TinfoilHat),
        [Accessory.Bucket] = (AccessoryType.BigHat, Bucket),
        [Accessory.Antenna] = (AccessoryType.SmallHat, Antenna),
        [Accessory.LeafSprout] = (AccessoryType.SmallHat, Sprout),
        [Accessory.Apple] = (AccessoryType.SmallHat, Apple),
        [Accessory.BananaPeel] = (AccessoryType.SmallHat, BananaPeel),
        [Accessory.IcecreamCone] = (AccessoryType.SmallHat, IceCream),
        [Accessory.Fish] = (AccessoryType.SmallHat, () => Fish(0x2E9BE8, fins: 0x1F5FB8, size: 1.25f)),
        [Accessory.FishSmall] = (AccessoryType.SmallHat, () => Fish(0xFF8A1E, fins: 0xFF4F2E, size: 0.7f)),
        [Accessory.HoneyBear] = (AccessoryType.SmallHat, HoneyBear),
        [Accessory.Axe] = (AccessoryType.Stabbed, Axe),
        [Accessory.Cleaver] = (AccessoryType.Stabbed, Cleaver),
        [Accessory.Syringe] = (AccessoryType.Stabbed, Syringe),
        [Accessory.Arrows] = (AccessoryType.Stabbed, Arrows),
    };

    public static void Register(ContentCatalog catalog)
    {
        catalog.Library<AccessoryPrefabLibrary>().AddTemplates(all.Keys, (key, root) => Wearable(root, key, Worn(key)));
        catalog.Library<HubAccessoryPrefabLibrary>().AddTemplates(all.Keys, (key, root) => root.AddShowPiece(all[key].Model()));
        catalog.Library<AccessoryIconSpriteLibrary>().AddAll(all.Keys, key => ModelPicture.Icon($"{key} Hat", () => all[key].Model().Mesh));
        catalog.Library<AccessoryDataLibrary>().Fill(library => library.Objects = [.. all.Keys.Select(key => Describe(key, catalog))]);
    }

    // A cut hat is kept as long as a head wears it, as the hat is: once the last copy has gone it may be let go, and it is cut
    // again the next time. Kept for good, every hat that every eared head had tried on would stay for the whole run. A hat
    // that needs no cutting is known by an empty entry.
    private static readonly Dictionary<(Character, Accessory), WeakReference<Mesh>?> tailored = [];

    /// <summary>Where on the head a hat is worn.</summary>
    public static AccessoryType SlotOf(Accessory hat) => all[hat].Slot;

    /// <summary>The hat where a figure wears it, raised to the shape of its head and cut to its ears.</summary>
    public static Shape WornBy(Figure figure, Accessory hat)
    {
        var (cut, hems) = Tailored(figure, hat);
        return cut + hems;
    }

    /// <summary>The hat where a figure wears it, cut to its ears, and the hems round the holes that its ears come through.</summary>
    public static (Shape Hat, Shape Hems) Tailored(Figure figure, Accessory hat) =>
        HatTailoring.Fit(figure, Seated(figure, hat, Worn(hat).Placed(Placement(figure, all[hat].Slot))), all[hat].Slot);

    /// <summary>
    /// The model of a hat fitted to a character's head and ears, as it sits on its seat; none where the hat fits as made. It
    /// is fitted the first time that it is put on, and shared by every copy worn while one is.
    /// </summary>
    public static Mesh? TailoredModel(Character character, Accessory hat)
    {
        if (TryTailoredModel(character, hat, out var known))
            return known;

        var figure = Figures.Of(character);
        var placement = Placement(figure, all[hat].Slot);
        var worn = Worn(hat).Placed(placement);
        var (cut, hems) = HatTailoring.Fit(figure, Seated(figure, hat, worn), all[hat].Slot);
        Mesh? model = null;
        if (!ReferenceEquals(cut, worn) || hems.Mesh.VertexCount > 0)
        {
            Matrix4x4.Invert(placement, out var unplaced);
            model = (cut + hems).Placed(unplaced).Mesh;
        }

        lock (tailored)
            tailored[(character, hat)] = model == null ? null : new WeakReference<Mesh>(model);
        return model;
    }

    // Kept as the cut hats are: as long as a body wears the skin, and an empty entry where the hat leaves the hair as it is.
    private static readonly Dictionary<(Character, Accessory), WeakReference<SoftbodySkin>?> pressed = [];

    /// <summary>
    /// The skin of a character with the locks of hair that a hat would stand through pressed down under it; none where the
    /// hat leaves its hair be. <paramref name="plain"/> is the skin that the character has bare-headed.
    /// </summary>
    public static SoftbodySkin? PressedSkin(
        Character character, Accessory hat, SoftbodySkin plain, SoftbodyActorBlueprint blueprint)
    {
        if (TryPressedSkin(character, hat, out var known))
            return known;

        var figure = Figures.Of(character);
        var worn = WornBy(figure, hat);
        var rest = HairPressing.Pressed(figure, worn, plain.RestMesh, plain.FirstTrimVertex, HairPressing.Presses(figure, worn));
        var skin = rest == null ? null : new SoftbodySkin(plain, rest, blueprint);
        lock (pressed)
            pressed[(character, hat)] = skin == null ? null : new WeakReference<SoftbodySkin>(skin);
        return skin;
    }

    /// <summary>The skin with the hair pressed under a hat where it has been pressed and is still held, or stands as made.</summary>
    public static bool TryPressedSkin(Character character, Accessory hat, out SoftbodySkin? skin)
    {
        skin = null;
        lock (pressed)
            return pressed.TryGetValue((character, hat), out var known) && (known == null || known.TryGetTarget(out skin));
    }

    /// <summary>The model of a hat cut to a character's ears where it has been cut and is still held, or fits as made.</summary>
    public static bool TryTailoredModel(Character character, Accessory hat, out Mesh? model)
    {
        model = null;
        lock (tailored)
            return tailored.TryGetValue((character, hat), out var known) && (known == null || known.TryGetTarget(out model));
    }

    // A hat is made for the plain head, and its rim lies on that head as the hatter meant it to: on the skull, or just off it
    // where the brim spreads. On a head of another shape it is seated so that its rim lies there as it does on the plain one.
    // Seated on the crown of a head that is flat there, or rises in lumps round it, the rim of a small hat went into the head
    // and the hat looked sunk to its crown: such a hat is raised until its rim lies as on the plain head. On a head that
    // narrows to its top, as an egg does, the rim of a cap, a helmet or a top hat stood off the head all round it and the hat
    // looked perched on the tip: such a hat comes down until its rim lies on the head, as far as the head widens to meet it.
    // A little either way is let be, which leaves the heads that are round at the top as they are.
    private const float RimBand = 0.02f;
    private const float RimSlack = 0.02f;
    private const float HighestLift = 0.3f;

    // Any lower, and the front of the hat comes down over the eyes.
    private const float DeepestDrop = 0.14f;

    // How much further off the head than on the plain one a rim stands before the hat comes down. The rim of a small hat
    // that is sunk into the plain head, as the band of a sailor's cap is, is out of sight on any head of about its width
    // that it touches; a cap, a helmet or a bucket goes down over the skull as deep on every head, and so does a small hat
    // on a top narrower than this much of the plain head's, where a rim that only touches is a hat perched on its tip.
    private const float StandingOff = 0.01f;
    private const float NarrowTop = 0.9f;

    // A small hat is stiff: on a top narrower than the plain head at its rim, its brim stood out over air on both sides, so it
    // is made slimmer to the head's width there, down to this much of its own.
    private const float Slimmest = 0.75f;

    // Of its surface, how much more of a small hat may go into the head as it comes down.
    private const float DeepestShare = 0.1f;

    private static readonly Figure plain = new(0u, 0u);
    private static readonly Dictionary<Accessory, (float Gap, float Width)> plainRims = [];

    private static Shape Seated(Figure figure, Accessory hat, Shape worn)
    {
        var slot = all[hat].Slot;
        if (slot is not (AccessoryType.SmallHat or AccessoryType.BigHat) || figure.Head == plain.Head)
            return worn;

        (float Gap, float Width) made;
        lock (plainRims)
        {
            if (!plainRims.TryGetValue(hat, out made))
            {
                var rimOnPlain = Rim(Worn(hat).Placed(Placement(plain, slot)));
                plainRims[hat] = made = (RimGap(plain.Head, rimOnPlain, 0f), WidthAt(plain.Head, plain.SeatOf(slot), rimOnPlain));
            }
        }

        var rim = Rim(worn);
        var gap = RimGap(figure.Head, rim, 0f);
        var narrow = WidthAt(figure.Head, figure.SeatOf(slot), rim) < made.Width * figure.ScaleOf(slot) * NarrowTop;
        var sunk = slot == AccessoryType.BigHat || narrow ? made.Gap : MathF.Max(made.Gap, 0f);
        if (gap > sunk + StandingOff && GoesRound(worn, figure.SeatOf(slot)))
            return Lowered(figure, slot, worn, made, figure.ScaleOf(slot));
        if (slot == AccessoryType.BigHat)
            return !wideBrims.Contains(hat) ? worn : OverTheTop(figure.Head, worn, figure.SeatOf(slot), figure.ScaleOf(slot));
        var sinks = made.Gap - figure.SoftTop;
        if (gap >= sinks - RimSlack)
            return worn;

        // Both gaps grow as the hat goes up. A brim that spreads off a round head would stand on air over a flat one, so the
        // hat goes no higher than where it still rests on the head somewhere.
        var points = worn.Mesh.Vertices.ToArray().Select(vertex => vertex.Position).ToArray();
        var lift = MathF.Min(Lift(height => RimGap(figure.Head, rim, height) < sinks, HighestLift),
            Lift(height => points.Min(point => figure.Head.Distance(point + new Vector3(0f, height, 0f))) < 0f, HighestLift));
        return worn.Up(lift);
    }

    // A wide brim is made to spread off the round plain head. Over a head that is broad and flat on top, as the cut of a
    // stump, the brim dipped into the corners of the top round the crown where the hat leans, and they came up through the
    // straw from behind and from above. There the brim is bent up over them, as a straw brim gives on the head it rests on:
    // the whole width of the brim out from the foot of the crown, fading round the hat over a few bearings either way so
    // that it bends as a sheet. The crown stays on its seat. Only a hat with a wide brim gives so: the outside of a helmet, a
    // cap, a bucket or a bonnet would be lifted off the skull with it.
    private static readonly HashSet<Accessory> wideBrims =
        [Accessory.CowboyHat, Accessory.CowboyHatGray, Accessory.Sombrero, Accessory.WitchHat, Accessory.Featherhat];

    private const float BrimFrom = 0.36f;
    private const float BrimBendFrom = 0.22f;
    private const float FlatBrim = 0.85f;
    // Behind a cowboy's crown, on a stump, the bend stopped at the most that it was let go to, and fell short by a centimetre:
    // the moss came through the brim in a sliver at the crown's foot. The brim gives that much further, measured a few more
    // times, since each bend spreads to the bearings beside it and leaves less to make up.
    private const float BrimRoom = 0.015f;
    private const float HighestBend = 0.16f;
    private const int BrimPasses = 5;
    private const int BrimBearings = 72;
    private const int BrimSpread = 10;

    private static Shape OverTheTop(Field head, Shape worn, Vector3 seat, float scale)
    {
        var (from, bendFrom) = (BrimFrom * scale, BrimBendFrom * scale);
        float Bearing(Vector3 point) =>
            (MathF.Atan2(point.Z - seat.Z, point.X - seat.X) / MathF.Tau + 1f) % 1f * BrimBearings;
        float Out(Vector3 point) => new Vector2(point.X - seat.X, point.Z - seat.Z).Length();

        var bent = worn;
        var bend = new float[BrimBearings];
        for (var pass = 0; pass < BrimPasses; pass++)
        {
            var need = new float[BrimBearings];
            var mesh = bent.Mesh;
            var (vertices, indices) = (mesh.Vertices.ToArray(), mesh.Indices.ToArray());
            for (var i = 0; i + 2 < indices.Length; i += 3)
            {
                var (a, b, c) = (vertices[indices[i]].Position, vertices[indices[i + 1]].Position, vertices[indices[i + 2]].Position);
                var facing = Vector3.Cross(b - a, c - a);
                if (facing.Y < FlatBrim * facing.Length())
                    continue;
                foreach (var point in (ReadOnlySpan<Vector3>)[a, (a + b) * 0.5f, (b + c) * 0.5f, (a + c) * 0.5f, (a + b + c) / 3f])
                {
                    var shortBy = BrimRoom - head.Distance(point);
                    if (Out(point) < from || shortBy <= 0f)
                        continue;
                    var at = Bearing(point);
                    var (left, right) = ((int)at % BrimBearings, ((int)at + 1) % BrimBearings);
                    need[left] = MathF.Max(need[left], shortBy);
                    need[right] = MathF.Max(need[right], shortBy);
                }
            }

            if (need.All(lift => lift == 0f))
                break;
            // Measured on the brim as bent so far, what is still short comes on top of the bend.
            var more = new float[BrimBearings];
            for (var i = 0; i < BrimBearings; i++)
            {
                for (var j = -BrimSpread; j <= BrimSpread; j++)
                {
                    var k = (i + j + BrimBearings) % BrimBearings;
                    more[k] = MathF.Max(more[k], need[i] * (0.5f + (0.5f * MathF.Cos(MathF.PI * j / (BrimSpread + 1)))));
                }
            }

            for (var k = 0; k < BrimBearings; k++)
                bend[k] = MathF.Min(bend[k] + more[k], HighestBend);
            var lifts = (float[])bend.Clone();
            bent = worn.Warp(point =>
            {
                var ramp = Mathx.Clamp01((Out(point) - bendFrom) / (from - bendFrom));
                if (ramp <= 0f)
                    return point;
                var at = Bearing(point);
                var (left, t) = ((int)at % BrimBearings, at - MathF.Floor(at));
                var lift = Mathx.Lerp(lifts[left], lifts[(left + 1) % BrimBearings], t);
                return point.WithY(point.Y + lift * ramp * ramp * (3f - 2f * ramp));
            });
        }

        return bent;
    }

    // A head whose sides stand straight, or whose rim gap comes from lumps, does not widen to meet a rim that comes down: the
    // hat is left where it is unless coming down takes it at least half of the way to where it lies on the plain head. A
    // small hat is stiff: made slimmer to the head's width at its rim, it goes down whole. A cap or a helmet stretches down
    // round the skull, with all of it that is above the top of the skull where it was, or the tip of the head would come
    // through its crown.
    private const float LeastClosed = 0.5f;

    private static Shape Lowered(Figure figure, AccessoryType slot, Shape worn, (float Gap, float Width) made, float scale)
    {
        var (seat, asMade) = (figure.SeatOf(slot), worn);
        if (slot == AccessoryType.SmallHat)
        {
            var slim = Mathx.Clamp(WidthAt(figure.Head, seat, Rim(worn)) / (made.Width * scale), Slimmest, 1f);
            worn = worn.Placed(
                Matrix4x4.CreateTranslation(-seat) * Matrix4x4.CreateScale(slim, 1f, slim) * Matrix4x4.CreateTranslation(seat));
        }

        var rim = Rim(worn);
        var drop = Lift(drop => RimGap(figure.Head, rim, -drop) > made.Gap, DeepestDrop);
        if (RimGap(figure.Head, rim, -drop) - made.Gap > (RimGap(figure.Head, rim, 0f) - made.Gap) * LeastClosed)
            return asMade;
        if (slot == AccessoryType.SmallHat)
        {
            // Among lumps, as on the lobes of a brain, a small hat that comes down goes into them instead of onto the head.
            var lowered = worn.Up(-drop);
            return ShareIn(figure.Head, lowered) > ShareIn(figure.Head, asMade) + DeepestShare ? asMade : lowered;
        }

        var (top, bottom) = (seat.Y, rim.Min(point => point.Y));
        float Share(float y) => Mathx.Clamp01((top - y) / (top - bottom));
        return Clear(figure.Head, worn.Warp(point => point.WithY(point.Y - drop * Share(point.Y))), seat);
    }

    // Above its rim a hat that has come down is a shell close over the head, and where the head rises against it from
    // inside, as at the round corners of a squared-off head, the head came through it in specks. There the hat is made wider
    // round its seat, from its rim up over this much of its height, just enough that the outside of its shell keeps this
    // much clear of the head, which the head as drawn may stand proud of its shape by, up to the widest that still looks the
    // same hat. What lies deep in the head, as the root of a cap's peak, is meant to be there and is left alone. The shell is
    // judged between its corners too, since a flat face across a round edge of the head cuts into it where its corners do not.
    private const float ShellRoom = 0.012f;
    private const float DeepByMaking = -0.02f;
    private const float Widest = 1.12f;
    private const float SwellOver = 0.08f;

    // The outside of a hat's shell above its rim, where it lies close over the head or a little in it: at the corners of
    // its faces, along their edges and in their middles.
    private static Vector3[] Shell(Field head, Shape worn)
    {
        var mesh = worn.Mesh;
        var (vertices, indices) = (mesh.Vertices.ToArray(), mesh.Indices.ToArray());
        var above = vertices.Min(vertex => vertex.Position.Y) + RimBand;
        List<Vector3> shell = [];
        for (var i = 0; i + 2 < indices.Length; i += 3)
        {
            var (a, b, c) = (vertices[indices[i]].Position, vertices[indices[i + 1]].Position, vertices[indices[i + 2]].Position);
            var facing = Vector3.Cross(b - a, c - a);
            foreach (var point in (ReadOnlySpan<Vector3>)[a, (a + b) * 0.5f, (b + c) * 0.5f, (a + c) * 0.5f, (a + b + c) / 3f])
            {
                var distance = head.Distance(point);
                if (point.Y > above && distance < ShellRoom * 2f && distance > DeepByMaking &&
                    Vector3.Dot(facing, head.Outward(point)) > 0f)
                    shell.Add(point);
            }
        }

        return [.. shell];
    }

    /// <summary>A cap or a helmet that has come down, made wider above its rim where the head would come through it.</summary>
    private static Shape Clear(Field head, Shape lowered, Vector3 seat)
    {
        var shell = Shell(head, lowered);
        if (shell.Length == 0)
            return lowered;
        var rim = Rim(lowered).Max(point => point.Y);
        Vector3 Wider(Vector3 point, float by)
        {
            var widened = 1f + (by * Mathx.Clamp01((point.Y - rim) / SwellOver));
            return new(seat.X + ((point.X - seat.X) * widened), point.Y, seat.Z + ((point.Z - seat.Z) * widened));
        }

        bool Pokes(float by) => shell.Any(point => head.Distance(Wider(point, by)) < ShellRoom);
        var swell = Pokes(Widest - 1f) ? Widest - 1f : Lift(Pokes, Widest - 1f);
        return lowered.Warp(point => Wider(point, swell));
    }

    private static float ShareIn(Field head, Shape worn)
    {
        var points = worn.Mesh.Vertices.ToArray();
        return points.Count(vertex => head.Distance(vertex.Position) < -RimBand) / (float)points.Length;
    }

    // How wide a head is across its seat, at the height of a hat's rim: half of it, in the middle of the four ways across.
    private static float WidthAt(Field head, Vector3 seat, Vector3[] rim)
    {
        var middle = new Vector3(seat.X, rim.Average(point => point.Y), seat.Z);
        var width = 0f;
        foreach (var way in new[] { Vector3.UnitX, -Vector3.UnitX, Vector3.UnitZ, -Vector3.UnitZ })
        {
            var across = 0f;
            while (across < 1f && head.Distance(middle + way * across) < 0f)
                across += 0.005f;
            width += across / 4f;
        }

        return width;
    }

    // A hat that goes round the head near its rim, as a cap or a bowler does, on every side of its seat, however it is tipped
    // on the head; a fish lying across the head, a bow on it or a pair of horns has no rim to come down onto the head.
    private const float RoundBand = 0.25f;
    private const float RoundFrom = 0.15f;
    private const int Sides = 8;

    private static bool GoesRound(Shape worn, Vector3 seat)
    {
        var points = worn.Mesh.Vertices.ToArray().Select(vertex => vertex.Position).ToArray();
        var bottom = points.Min(point => point.Y);
        var sides = 0;
        foreach (var point in points)
        {
            var (x, z) = (point.X - seat.X, point.Z - seat.Z);
            if (point.Y > bottom + RoundBand || x * x + z * z < RoundFrom * RoundFrom)
                continue;
            var angle = MathF.Atan2(z, x) / MathF.Tau + 0.5f;
            sides |= 1 << Math.Min((int)(angle * Sides), Sides - 1);
        }

        return sides == (1 << Sides) - 1;
    }

    /// <summary>How far a hat goes, up to <paramref name="highest"/>, before it is no longer too low (or too high).</summary>
    private static float Lift(Func<float, bool> tooLow, float highest)
    {
        var (low, high) = (0f, highest);
        for (var i = 0; i < 16; i++)
        {
            var middle = (low + high) * 0.5f;
            if (tooLow(middle))
                low = middle;
            else
                high = middle;
        }

        return low;
    }

    /// <summary>The lowest points of a hat, where it meets the head.</summary>
    private static Vector3[] Rim(Shape worn)
    {
        var points = worn.Mesh.Vertices.ToArray().Select(vertex => vertex.Position).ToArray();
        var bottom = points.Min(point => point.Y);
        return [.. points.Where(point => point.Y < bottom + RimBand)];
    }

    private static float RimGap(Field head, Vector3[] rim, float lift) =>
        rim.Average(point => head.Distance(point + new Vector3(0f, lift, 0f)));

    private static Matrix4x4 Placement(Figure figure, AccessoryType slot) =>
        Matrix4x4.CreateScale(figure.ScaleOf(slot)) * Matrix4x4.CreateFromQuaternion(figure.TurnOf(slot)) *
        Matrix4x4.CreateTranslation(figure.SeatOf(slot));

    /// <summary>The model as it sits on its seat; on a shelf or an icon it stands as made.</summary>
    private static Shape Worn(Accessory hat) => hat switch
    {
        _ when all[hat].Slot == AccessoryType.Eyewear => all[hat].Model().At(0f, 0f, PushedUpLift).Turn(PushedUpDegrees, 0f, 0f),
        Accessory.Fish or Accessory.FishSmall => all[hat].Model().Turn(0f, AslantDegrees, 0f),
        _ => all[hat].Model(),
    };

    private static AccessoryData Describe(Accessory hat, ContentCatalog catalog) =>
        new() { Id = (ushort)hat, ObtainabilityData = CharacterCatalogue.SourceOfItem(catalog, owner => owner.DefaultAccessory == hat) };

    private static void Wearable(SceneObject root, Accessory key, Shape model)
    {
        var slot = all[key].Slot;
        root.Layer = GameLayers.Accessory;
        root.Add(new HatPattern { Accessory = key, Model = root.AddModel(model) });
        root.Add<ItemVisuals>();
        var brim = root.Add(new BoxCollider { Center = model.Bounds.Center, Size = model.Bounds.Size * 0.8f });

        // Knocked off, a hat lies in the way: the jelly shoves it aside instead of wading through it. Worn, its collider is
        // off, and its wearer does not feel it.
        brim.ForSoftbodies();
        root.Add(new AudioMaterialCollisionHitHandler { Material = GameMaterialType.Default, LayerMask = GameLayers.Scenery });
        root.Add(new AccessoryEntity
        {
            AccessoryType = slot,
            Rigidbody = root.Add(new Rigidbody { Mass = 1f, Drag = 0.3f, AngularDrag = 1f }),
            Colliders = [brim],
            ForceCurve = Curve.Straight((0f, 2f), (100f, 5f), (400f, 9f)),
            TorquePower = 0.8f,
        });
    }
}
