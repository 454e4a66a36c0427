namespace Quorvix.Pelmora.Content;

/// <summary>
/// One character's looks: shapes and colours on the common <see cref="Skeleton"/>. It faces +Z with its feet at the origin.
/// Whatever is not set is the plain jelly's, so a family lists only what makes its silhouette, and a skin only its colours.
/// </summary>
/// <param name="Light">What glows through the edges.</param>
/// <param name="Dark">What fills the core.</param>
public sealed record Figure(uint Light, uint Dark)
{
    /// <summary>
    /// A flavour near white is <see cref="JellyCandy.Milky"/>, one near black <see cref="JellyCandy.Liquorice"/>: as a gummy,
    /// the one would glow white to its outline and the other would be lost in its own shade.
    /// </summary>
    public JellyCandy Candy { get; init; }

    public static Field PlainHead { get; } = Field.Ball(0.48f, 0.41f, 0.44f).At(0f, 1.62f, 0f);

    public static Field PlainTorso { get; } =
        Field.Ball(0.445f, 0.41f, 0.43f).At(0f, 0.72f, 0.035f).Blend(Field.Ball(0.3f, 0.27f, 0.28f).At(0f, 1.05f, 0f), 0.14f);

    /// <summary>The right one; the left is its mirror image.</summary>
    public static Field PlainArm { get; } = Field.Limb(Skeleton.Shoulder, Skeleton.Elbow, 0.098f, 0.08f)
        .Blend(Field.Limb(Skeleton.Elbow, Skeleton.Hand, 0.08f, 0.078f), 0.01f)
        .Blend(Field.Ball(0.118f).At(Skeleton.Hand), 0.05f);

    /// <summary>The right one; the left is its mirror image.</summary>
    public static Field PlainLeg { get; } = Field.Limb(Skeleton.Hip, Skeleton.Ankle, 0.175f, 0.14f)
        .Blend(Field.Ball(0.165f, 0.118f, 0.225f).At(0.235f, 0.116f, 0.065f), 0.07f);

    /// <summary>
    /// How the launcher is held up in the cheer. A figure that holds it otherwise than the plain one has a cheer of its own.
    /// </summary>
    public CheerHold Cheer { get; init; } = CheerHold.Plain;

    /// <summary>
    /// How it stands to aim and to taunt. A figure that stands otherwise than the plain one has a fight stance and a taunt of
    /// its own.
    /// </summary>
    public AimStance Stance { get; init; } = AimStance.Plain;

    /// <summary>With its snout, cheeks and whatever else is firm and counts as a head shot.</summary>
    public Field Head { get; init; } = PlainHead;

    public Field Torso { get; init; } = PlainTorso;

    public Field Arm { get; init; } = PlainArm;

    public Field Leg { get; init; } = PlainLeg;

    /// <summary>What flops and takes no hits: ears, tails, locks of hair.</summary>
    public IReadOnlyList<SoftPart> Extras { get; init; } = [];

    /// <summary>
    /// The ears among the <see cref="Extras"/>, both of them: what a wide brim has to go round or over, and a strap under.
    /// A head without them wears every hat as it is made.
    /// </summary>
    public Field? Ears { get; init; }

    /// <summary>
    /// Locks of hair among the <see cref="Extras"/> that stand up off the head, each on its own: a hat that they would run
    /// through presses them down under it instead.
    /// </summary>
    public IReadOnlyList<HairLock> Locks { get; init; } = [];

    /// <summary>Paints patches on the whole body: <c>body => body.Paint(bellyPatch, cream)</c>.</summary>
    public Func<Field, Field> Paint { get; init; } = body => body;

    /// <summary>Crisp painted details that ride on the skin: a nose, a bow tie, a belt.</summary>
    public Shape Trim { get; init; } = Shape.Empty;

    /// <summary>A file of content/art/faces/marks that is drawn over every expression: whiskers, teeth, a scar.</summary>
    public string? FaceMarks { get; init; }

    /// <summary>Inside the head. The face is printed on all that lies in front of this point.</summary>
    public Vector3 FaceCenter { get; init; } = new(0f, 1.61f, 0f);

    public float FaceSize { get; init; } = 0.88f;

    /// <summary>
    /// Where the origin of pushed-up glasses goes: by default a little above the face's centre. A head that is short to its
    /// crown wants it lower, or the glasses ride on top of it, and forward, or their frame sinks into the brow.
    /// </summary>
    public Vector3? Brow { get; init; }

    /// <summary>
    /// Where the middle of headphones goes: by default the face's centre. Ears that stand on the crown or rise from the temples
    /// leave the cups no room there, and want them lower and further forward, over the cheeks; a head taller than the plain
    /// one wants them higher, or their band sinks into its top.
    /// </summary>
    public Vector3? Cheeks { get; init; }

    /// <summary>How far headphones lean forward, in degrees, so that their band runs in front of ears on the crown.</summary>
    public float HeadbandTilt { get; init; }

    /// <summary>The top of the skull, where a hat's origin goes.</summary>
    public Vector3 Crown { get; init; } = new(0f, 2.03f, 0f);

    /// <summary>
    /// Where the origin of a small hat goes: by default the crown. A skull that rises in lumps on either side of its crown
    /// wants it higher, or a brim made for a round head sinks into them; caps and helmets still come down over the lumps
    /// from the crown.
    /// </summary>
    public Vector3? Top { get; init; }

    /// <summary>Hats are made for the plain head.</summary>
    public float HatScale { get; init; } = 1f;

    /// <summary>
    /// Caps and helmets go round the whole skull: on a head that bulges well past the plain one they need to be wider still,
    /// or they sink into it.
    /// </summary>
    public float BigHatScale { get; init; } = 1f;

    /// <summary>
    /// A small hat made for the plain head looks a doll's hat on a head far wider than it at the top, and rests on the very
    /// top of it: there it is made larger, in keeping with the head, and goes down over the top as on the plain one.
    /// </summary>
    public float SmallHatScale { get; init; } = 1f;

    /// <summary>
    /// How much deeper than into the plain head the rim of a small hat may go into the top of this one. A top of soft lumps,
    /// as the lobes of a brain, gives round a hat pressed down onto it; raised until its rim lies on them as on the plain
    /// head, the hat perches on their tops.
    /// </summary>
    public float SoftTop { get; init; }

    /// <summary>
    /// Ears that stand on the crown leave a cap or a helmet made for the plain head too little room: these come down over the
    /// skull a little smaller, between the ears. A small hat fits between them as it is, and what goes round the head keeps
    /// its size.
    /// </summary>
    public float BetweenEarsScale { get; init; } = 1f;

    /// <summary>
    /// Headphones go round the whole head as well: over a head far wider than the plain one they need to be larger, or their
    /// band runs through it and their cups hang under it.
    /// </summary>
    public float HeadbandScale { get; init; } = 1f;

    /// <summary>
    /// The straps of goggles and the arms of glasses go round the head as well: where the top of the head stands out far past
    /// the plain one all round the brow, they need to be larger, or they run through it.
    /// </summary>
    public float EyewearScale { get; init; } = 1f;

    /// <summary>How much an accessory of a kind is scaled on this head.</summary>
    public float ScaleOf(AccessoryType slot) => slot switch
    {
        AccessoryType.BigHat => HatScale * BigHatScale * BetweenEarsScale,
        AccessoryType.Headband => HatScale * HeadbandScale,
        AccessoryType.SmallHat => HatScale * SmallHatScale,
        AccessoryType.Eyewear => HatScale * EyewearScale,
        _ => HatScale,
    };

    /// <summary>How an accessory of a kind is turned on its seat.</summary>
    public Quaternion TurnOf(AccessoryType slot) =>
        slot == AccessoryType.Headband ? Quaternion.Euler(HeadbandTilt, 0f, 0f) : Quaternion.Identity;

    /// <summary>Where the origin of an accessory of a kind goes.</summary>
    public Vector3 SeatOf(AccessoryType slot) => slot switch
    {
        AccessoryType.Headband => Cheeks ?? FaceCenter,
        AccessoryType.Eyewear => Brow ?? FaceCenter + new Vector3(0f, 0.08f * FaceSize, 0f),
        AccessoryType.SmallHat => Top ?? Crown,
        _ => Crown,
    };
}

/// <summary>A lock of hair that stands from its root, inside the head, out to its tip.</summary>
public sealed record HairLock(Field Shape, Vector3 Root, Vector3 Tip);
