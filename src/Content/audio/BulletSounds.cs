/*
 * Chooses the recipes for a projectile's cues and turns them into sound groups. Groups reduces the
 * kind to its base with Whole, finds the family in Of, swaps that for a lighter set if the kind is
 * a piece, and makes a group for each cue that has a recipe. The families are immutable records
 * copied from one another, so a changed default reaches each family that doesn't override it.
 */
using static Quorvix.Pelmora.Content.WeaponSounds;
using Cue = Quorvix.Pelmora.Audio.AudioKeys.Projectile.Action;

namespace Quorvix.Pelmora.Content;

/// <summary>
/// The sounds of every bullet, from a few shared families. An evolved look sounds as its base does, and a
/// bullet with no sound for bouncing or breaking falls back on its material's.
/// </summary>
internal sealed record BulletSounds
{
    /// <summary>
    /// Static fields are initialised from top to bottom, so a family must stand below the one it
    /// copies. Placed above it, the copy would start from null and throw.
    /// </summary>
    private static readonly BulletSounds light = new();
    private static readonly BulletSounds spinning = light with { Flight = SpinLoop };
    private static readonly BulletSounds heavy = spinning with { Launch = Heave, Pitch = 0.85f };
    private static readonly BulletSounds furniture = heavy with { Secondary = ImpactSounds.WoodBreak };
    private static readonly BulletSounds pointed = light with { Pitch = 1.1f };
    private static readonly BulletSounds blade = spinning with { Handling = Unsheathe };
    private static readonly BulletSounds saw = light with { Handling = Rev, Secondary = Rev, Flight = MotorLoop, Shake = Rev };
    private static readonly BulletSounds gun = spinning with { Handling = Cock, Secondary = Gunshot };
    private static readonly BulletSounds slug = light with { Bounce = Ricochet, Pitch = 1.25f };
    private static readonly BulletSounds explosive = light with { Secondary = Trigger, Flight = FuseLoop, Break = Explosion };
    private static readonly BulletSounds fiery = light with { Handling = Ignite, Flight = ArenaSounds.FireLoop };

    // A reload lifts all its bullets at once, and each one sounds as it is chosen: together they are about as loud as one.
    // A bullet is loaded in the frame that the launcher fires it, so its plop sits as low, under the report.
    private const float ChosenLevel = 0.5f;

    /// <summary>
    /// These defaults are the light family as it stands, and the others keep whatever they don't
    /// name: heavy sets only Launch and Pitch, takes SpinLoop from spinning, and still has Plop,
    /// Boost and Twang from here.
    /// </summary>
    private SoundRecipe Handling { get; init; } = Plop;
    private SoundRecipe Launch { get; init; } = Swish;
    private SoundRecipe Flight { get; init; } = WindLoop;
    private SoundRecipe Secondary { get; init; } = Boost;
    private SoundRecipe Shake { get; init; } = Twang;
    /// <summary>
    /// Null leaves the cue without a group, so no key is made for it.
    /// </summary>
    private SoundRecipe? Bounce { get; init; }
    private SoundRecipe? Break { get; init; }
    /// <summary>
    /// Applies to every cue of the bullet, the fixed Plop and Skewer included: an anvil at 0.85
    /// also loads and stabs lower.
    /// </summary>
    private float Pitch { get; init; } = 1;

    public static SoundGroup[] Groups(Projectile kind)
    {
        // Of runs for a piece too, but its answer is then dropped. ChairPartSeat finds furniture
        // through Chair, yet ends with light, Flutter and a pitch of 1.3, so it has no WoodBreak,
        // and its flight loop is nulled below.
        BulletSounds sounds = Of(Whole(kind, out bool isPiece));
        if (isPiece)
            sounds = light with { Launch = Flutter, Pitch = 1.3f };
        (Cue Cue, SoundRecipe? Recipe)[] cues =
        [
            (Cue.Selected, sounds.Handling),
            (Cue.Load, Plop),
            (Cue.MainLaunch, sounds.Launch),
            (Cue.MainLaunchLoop, isPiece ? null : sounds.Flight),
            (Cue.SecondaryLaunch, sounds.Secondary),
            (Cue.Stab, Skewer),
            (Cue.Shake, sounds.Shake),
            (Cue.Bounce, sounds.Bounce),
            (Cue.Break, sounds.Break),
        ];
        // A basketball, with neither Bounce nor Break, gets seven of the nine groups; a bomb,
        // which has a Break, gets eight; a piece gets six.
        return [.. cues.Where(pair => pair.Recipe != null).Select(pair => Group(pair.Cue, pair.Recipe!))];

        SoundGroup Group(Cue cue, SoundRecipe recipe)
        {
            // The key uses the kind as it was passed in, not its base, so Bomb3 has keys of its
            // own while playing Bomb's clips.
            SoundGroup group = recipe.Group(
                string.Format(AudioKeys.Projectile.Template, kind, cue),
                cue == Cue.Break ? AudioKeys.Control.ExplosionsBus : nameof(AudioKeys.Control.Bus.Sfx),
                sounds.Pitch);
            // Scales the recipe's volume instead of replacing it, so the balance between the
            // recipes survives.
            return cue is Cue.Selected or Cue.Load ? group with { Volume = group.Volume * ChosenLevel } : group;
        }
    }

    // Bomb3 is a Bomb, and ChairPartSeat a piece of a Chair.
    private static Projectile Whole(Projectile kind, out bool isPiece)
    {
        // The split is case-sensitive and takes "Part" anywhere in a name, so a whole bullet with
        // those letters in its name would count as a piece.
        string[] name = kind.ToString().Split("Part");
        isPiece = name.Length > 1;
        // Only the digits 2 to 5 are trimmed, and what is left must be a member of the enum or
        // Parse throws. A new evolved look or piece therefore needs its base in Projectile.
        return Enum.Parse<Projectile>(name[0].TrimEnd('2', '3', '4', '5'));
    }

    /// <summary>
    /// Takes base kinds only, as Whole returns them. A kind without an arm spins, which is why the
    /// plain light ones are listed. A Pitch set in an arm replaces the family's and doesn't
    /// multiply it: Mjolnir keeps heavy's 0.85, while a shotgun has 0.75 in place of 1.
    /// </summary>
    private static BulletSounds Of(Projectile kind) => kind switch
    {
        Projectile.Anvil or Projectile.Brick or Projectile.BowlingBall => heavy,
        Projectile.Chair or Projectile.Armchair or Projectile.Table or Projectile.DinnerTable => furniture,
        Projectile.Crate or Projectile.Barrel => furniture,
        Projectile.Arrow or Projectile.Dart or Projectile.PoisonDart or Projectile.Spear or Projectile.Skewer => pointed,
        Projectile.Pitchfork or Projectile.Rose or Projectile.MouseCursor => pointed,
        Projectile.Knife or Projectile.Shuriken or Projectile.Stiletto => blade with { Pitch = 1.2f },
        Projectile.Cleaver or Projectile.Axe => blade with { Pitch = 0.85f },
        Projectile.Katana or Projectile.Rapier => blade with { Flight = WindLoop },
        Projectile.Chainsaw => saw,
        Projectile.BuzzSaw => saw with { Pitch = 1.7f },
        Projectile.Revolver => gun,
        Projectile.Shotgun => gun with { Pitch = 0.75f },
        Projectile.SteelBullet or Projectile.TutorialIntro => slug,
        Projectile.Bomb => explosive with { Handling = Ignite },
        Projectile.Dynamite or Projectile.DynamitePack => explosive with { Handling = Ignite, Pitch = 1.15f },
        Projectile.ExplosiveBarrel or Projectile.FuelCan => explosive with { Launch = Heave, Flight = SpinLoop, Pitch = 0.85f },
        Projectile.MiniNuke => explosive with { Launch = Boost, Flight = RocketLoop, Break = Doomsday },
        Projectile.MolotovCocktail => fiery with { Break = Firebomb },
        Projectile.Match => fiery with { Pitch = 1.3f },
        Projectile.Mjolnir => heavy with { Handling = Zap, Secondary = Thunder, Bounce = Zap },
        Projectile.EnergyDisk => light with { Handling = Zap, Launch = Zap, Flight = HumLoop, Bounce = Zap },
        Projectile.ArrowFlute or Projectile.Flute => light with { Handling = Trill, Flight = FluteLoop },
        Projectile.BrickStarfighter => light with { Launch = Zap, Flight = RocketLoop, Secondary = Zap, Pitch = 1.4f },
        Projectile.WitchBroom => light with { Launch = Boost, Flight = RocketLoop, Pitch = 1.2f },
        Projectile.RubberDuck => light with { Handling = Squeak, Launch = Squeak, Bounce = Squeak },
        Projectile.PufferFish => light with { Handling = Squeak, Bounce = Squeak, Pitch = 0.55f },
        Projectile.Phone => spinning with { Handling = Ringtone, Bounce = Ringtone },
        Projectile.ToasterAndBread => spinning with { Secondary = ToastUp },
        Projectile.ChampagneBottle or Projectile.GreenBottle or Projectile.BrownBottle => spinning with { Secondary = Cork },
        Projectile.Pinata => spinning with { Break = Confetti },
        Projectile.BasketBall or Projectile.GolfBall or Projectile.RubberBullet or Projectile.Icecream => light,
        _ => spinning,
    };
}
