namespace Quorvix.Pelmora.Content;

/// <summary>The numbers of content/characters/body.json, which all characters share.</summary>
public sealed class CharacterTuning : DataAsset
{
    public const string Address = "Character Tuning";

    /// <summary>A fatter character has more particles and weighs more, and the same blast moves its particles as much.</summary>
    public float MassPerParticle { get; set; }

    public float Viscosity { get; set; }

    public float HitGroundStrength { get; set; }

    public Curve HangTimeGravity { get; set; } = null!;

    public MovementData Movement { get; set; } = null!;

    public SolverSettings Solver { get; set; } = null!;

    public ParticleData[] Zones { get; set; } = [];

    public AvatarBodyStateData HurtState { get; set; }

    /// <summary>The feet grip first and the head follows last, which is what peels a body off the ground.</summary>
    public Dictionary<MagnetGroup, Curve> StandUpCurves { get; set; } = [];

    public Dictionary<MagnetCollectionType, ControlState> States { get; set; } = [];

    public static CharacterTuning Read() => ContentJson.Read<CharacterTuning>("characters/body.json");

    public MagnetGroupConfigCollection[] CreateCollections() => [.. States.Select(state => state.Value.ToCollection(state.Key))];

    /// <summary>One state of control. Its springs are [stiffness, damping] by group, and a group without one is off.</summary>
    public sealed class ControlState
    {
        public bool SelfCollisions { get; set; }

        public bool Kinematic { get; set; }

        public float Damping { get; set; }

        public Dictionary<MagnetGroup, float[]> Springs { get; set; } = [];

        public MagnetGroupConfigCollection ToCollection(MagnetCollectionType type) => new()
        {
            CollectionType = type,
            SoftbodySelfCollisions = SelfCollisions,
            KinematicRigidbody = Kinematic,
            SolverDamping = Damping,
            Configs = [.. Enum.GetValues<MagnetGroup>().Select(Config)],
        };

        private MagnetGroupConfig Config(MagnetGroup group) =>
            Springs.GetValueOrDefault(group) is [var stiffness, var damping]
                ? new(group, true, stiffness, damping)
                : new(group, false);
    }
}
