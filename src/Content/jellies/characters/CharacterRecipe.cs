/*
 * Assembles a playable character on one scene object, taking sizes and rest positions from its
 * figure and soft model and settings from the tuning. Build creates the soft body first, then an
 * Avatar that the later steps fill in and read from. The rigid root comes next, then the rig,
 * whose magnets the weapon arm needs, and after those the hat slots, reactions and opponent's
 * points. Parts find each other through references handed over here, so a step that reads an
 * Avatar property has to follow the one that sets it.
 */
namespace Quorvix.Pelmora.Content;

/// <summary>Wires up one character: rigid root and feet, soft body, rig, weapon arm, hat slots and face.</summary>
internal sealed class CharacterRecipe(SceneObject root, Character character, ContentCatalog catalog)
{
    private const float RootRadius = 0.36f;
    private const float RootHeight = 1.9f;
    private const float WallClearance = 0.7f;
    private const float BodyPointHeight = 0.95f;
    private const float MissClearance = 1.3f;

    // The feet reach this far under the soles, so that a bob or a hop on the spot does not count as leaving the ground.
    private const float FeetReach = 0.22f;

    // The arm aims from beside the shoulder, which takes it past the head when it points straight up.
    private static readonly Vector3 AimPivot = new(-0.47f, 1.13f, 0.03f);

    private readonly CharacterTuning tuning = catalog.Get<CharacterTuning>(CharacterTuning.Address);
    private readonly Figure figure = Figures.Of(character);
    /// <summary>
    /// Crown and face positions come from the figure and particle positions from the model, and the
    /// hat slots combine the two, so both must belong to the same character.
    /// </summary>
    private readonly SoftModel model = Characters.ModelOf(character);

    public void Build()
    {
        root.Layer = GameLayers.Softbody;
        // A character is loaded before it is shown: the versus screen's and the hub's while their screen comes in.
        model.MeshSkinAhead();
        var entity = root.AddSoftbody(model, catalog.Library<SoftbodyMaterialLibrary>().Asset(character), tuning.Solver);
        entity.ParticleRegister = model.CreateRegister(tuning.Zones);
        entity.Softbody.Viscosity = tuning.Viscosity;

        // The initializer runs before the outer Add, so the magnet controller and the teleport
        // join the root ahead of the Avatar itself. The centre of mass is only looked up, not
        // created: it must already hang below the root, though it may be inactive.
        var avatar = root.Add(new Avatar
        {
            SoftbodyEntity = entity,
            MovementData = tuning.Movement,
            CenterOfMass = root.FindInChildren<SoftbodyCenterOfMass>(includeInactive: true)!,
            NodesTransform = root.Child("Nodes").Transform,
            MagnetController = root.Add(new SoftbodyParticleMagnetController { ConfigCollections = tuning.CreateCollections() }),
            Teleport = root.Add(new SoftbodyTeleport { LayerMask = LayerMask.Of(GameLayers.Floor) }),
            UseHurtStateData = true,
            HurtStateData = tuning.HurtState,
        });

        AddRoot(avatar);
        // The inner call runs first: it builds the skeleton and the magnets, and the weapon arm
        // then puts constraints on two of those magnets.
        AddWeaponArm(avatar, AddRig(avatar));
        AddHatSlots();
        AddReactions(avatar);
        AddOpponentsView(avatar);
    }

    /// <summary>
    /// Sets the avatar's Rigidbody, CloseWallsPushback and GroundCheck; the gravity and landing
    /// components added at the end are handed these, so they come last.
    /// </summary>
    private void AddRoot(Avatar avatar)
    {
        // Built-in gravity is off because the GravityController below gets this body together with
        // its own mass and curve. Frozen rotation keeps the capsule upright while the soft body
        // leans and tumbles.
        avatar.Rigidbody = root.Add(new Rigidbody { Mass = 1f, UseGravity = false, Frozen = FrozenAxes.Rotation });
        root.Add(new CapsuleCollider
        {
            Radius = RootRadius,
            Height = RootHeight,
            Center = Vector3.Up * (RootHeight / 2f),
            Material = tuning.Movement.PhysicMaterial,
        });

        // Centred at height 1 with radius 0.7, this sphere stands out 0.34 beyond the root
        // capsule's 0.36 on each side. It starts inactive, so it pushes nothing until something
        // switches it on.
        avatar.CloseWallsPushback = root.Child("Close Walls Pushback", Vector3.Up);
        avatar.CloseWallsPushback.Add(new SphereCollider { Radius = WallClearance });
        avatar.CloseWallsPushback.SetActive(false);

        // The feet hang from the centre of mass, upright, so they find the floor under a limp body however it lies.
        var middle = model.Particles.Positions.Aggregate(Vector3.Add) / model.Blueprint.ParticleCount;
        // The trigger runs from the average rest position of the particles down to FeetReach below
        // the soles: with the middle at 0.9 it is 1.12 long and ends at -0.22. Its centre is half
        // that length down, which puts its top at the middle.
        var length = middle.Y + FeetReach;
        var feet = root.Child("Feet", middle);
        feet.Add(new SoftbodyConstraint
        {
            Constraints = SoftbodyConstraint.SoftbodyConstraintType.PositionAndRotation,
            Source = avatar.CenterOfMass.Transform,
        });
        var trigger = feet.Add(new CapsuleCollider
        {
            IsTrigger = true,
            Radius = GroundCheck.ColliderBaseSize,
            Height = length,
            Center = Vector3.Down * (length / 2f),
        });
        avatar.GroundCheck = root.Add(new GroundCheck { Colliders = [trigger] });

        // Mass grows with the particle count, so a bulkier figure weighs more here although its
        // Rigidbody stays at mass 1.
        root.Add(new GravityController
        {
            SoftbodyCenterOfMass = avatar.CenterOfMass,
            MagnetController = avatar.MagnetController,
            GroundCheck = avatar.GroundCheck,
            Rigidbody = avatar.Rigidbody,
            MovementData = tuning.Movement,
            Mass = tuning.MassPerParticle * model.Blueprint.ParticleCount,
            GravityCurve = tuning.HangTimeGravity,
        });
        root.Add(new HitGroundForces
        {
            GroundCheck = avatar.GroundCheck,
            Softbody = avatar.SoftbodyEntity.Softbody,
            Rigidbody = avatar.Rigidbody,
            HitGroundStrength = tuning.HitGroundStrength,
            ForceMode = ForceMode.VelocityChange,
        });
    }

    /// <summary>
    /// The skeleton has to be built before the magnets, whose constructor searches these nodes for
    /// bones by name.
    /// </summary>
    private CharacterMagnets AddRig(Avatar avatar)
    {
        var nodes = avatar.NodesTransform.SceneObject;
        Skeleton.Build(nodes);
        avatar.Animations = root.Add(
            new AvatarAnimations { Animator = nodes.Add(new Animator { Controller = CharacterClips.Controller }) });
        return new CharacterMagnets(nodes, model.Particles, tuning);
    }

    private void AddWeaponArm(Avatar avatar, CharacterMagnets magnets)
    {
        // The heading is taken from where the arm is, not from the middle of the body, or every shot would pass beside its
        // target.
        var nodes = avatar.NodesTransform.SceneObject;
        // Aiming runs in a chain: the heading turns towards the target, and the second constraint
        // turns the whole rig after the heading. Both hands' data and the constraint group share
        // this one array.
        var heading = nodes.Child("Weapon Heading", AimPivot).Add<PoseControllable>();
        PoseConstraint[] pose =
        [
            new(heading, null, PoseInterpolation.ByDistanceToTarget, 0.05f),
            new(nodes.Add<PoseControllable>(), heading, PoseInterpolation.ByTargetRotation, 0.2f),
        ];
        avatar.PoseConstraintGroup = nodes.Add(new PoseConstraintGroup { PoseConstraints = pose });

        // One id is given to both the character's own target and its target source, which ties the
        // two together.
        var id = root.Add<PoseId>();
        var target = root.Child("Target", Vector3.Up * 0.85f);
        target.Add<PlayerTarget>();
        target.Add(new PoseTarget { PoseId = id });
        avatar.PoseTargetSource = root.Add(new PoseTargetSource
        {
            PoseId = id,
            PoseConstrantGroup = avatar.PoseConstraintGroup,
            WeaponPoseControllable = heading,
        });

        // Aim Y sits at the heading's pivot and copies its rotation through the constraint added
        // below, while SoftbodyAim gets Aim X, nested inside it. The elbow and hand targets hang
        // from Aim X, so they swing around the pivot as one straight arm: unturned, they lie at z
        // 0.27 and 0.59 in the rig.
        var aimY = nodes.Child("Aim Y", AimPivot);
        var aimX = aimY.Child("Aim X");
        var (elbow, hand) = (aimX.Child("Elbow Target", Vector3.Forward * 0.24f),
            aimX.Child("Hand Target", Vector3.Forward * 0.56f));
        avatar.Aim = root.Add(new SoftbodyAim { ArmRotation = aimX.Transform, BackBendSmoothTime = 0.15f });

        // Outside the rig, so that changing hands does not mirror the weapon.
        var socket = root.Child(Characters.WeaponSocket, Skeleton.Hand.On(-1f));
        // Entry 0 is the pair along the hand and entry 1 the pair across it, used as forward and
        // up below. Side -1 matches the socket's starting place on the left hand.
        var groups = CharacterModel.HandGroups(-1f);
        avatar.WeaponController =
            root.Add(new WeaponController { WeaponParent = socket.Transform, PoseTargetSource = avatar.PoseTargetSource });
        // The elbow and hand constraints go on the magnets' own objects, so aiming can move the
        // magnets, and with them the arm's particles, apart from the animated bones.
        avatar.WeaponHandController = root.Add(new WeaponHandController
        {
            LeftHandData = HandData(-1f),
            RightHandData = HandData(1f),
            WeaponNodePositionConstraint = socket.Add(new ParticleBasedPositionConstraint { ParticleGroupNames = groups }),
            IdleWeaponRotation = socket.Add(new DirectionByParticles { ForwardGroupName = groups[0], UpGroupName = groups[1] }),
            WeaponRotation = socket.Add(new WeaponRotation { PoseControllable = heading, MovementData = tuning.Movement }),
            WeaponPositionAdjustment = root.Add(new WeaponPositionAdjustment
            {
                WeaponController = avatar.WeaponController,
                HandTransform = hand.Transform,
                ElbowTransform = elbow.Transform,
                CollisionMask = GameLayers.Scenery,
                SmoothTime = 0.1f,
            }),
            MagnetController = avatar.MagnetController,
            PoseConstraintGroup = avatar.PoseConstraintGroup,
            WeaponPoseControllable = heading,
            PoseTargetSource = avatar.PoseTargetSource,
            ElbowConstraint = magnets.WeaponElbow.SceneObject.Add<PositionConstraint>(),
            HandConstraint = magnets.WeaponHand.SceneObject.Add<PositionConstraint>(),
            RotationConstraint = aimY.Add(new RotationConstraint { Source = heading.Transform }),
            SoftbodyAim = avatar.Aim,
            NodesTransform = nodes.Transform,
            ParticleMagnetRelations = magnets.Relations,
        });

        // The hands differ only in their particle groups and in the sign of the yaw: the left gets
        // +16 degrees and the right -16. Aim nodes and targets are shared.
        WeaponHandData HandData(float side) => new()
        {
            WeaponNodeParticleGroupNames = CharacterModel.HandGroups(side),
            PoseConstraints = pose,
            AimY = aimY.Transform,
            AimX = aimX.Transform,
            HandMagnetTarget = hand.Transform,
            ElbowMagnetTarget = elbow.Transform,
            IdleWeaponEulerOffset = new Vector3(12f, side * -16f, 0f),
        };
    }

    /// <summary>The slots ride on particles of the head, so a hat wobbles and falls with it.</summary>
    private void AddHatSlots()
    {
        // The order comes from CharacterModel, which lists the back particle before the front one
        // and the low one before the high one. Swapping them there would turn the hats round or
        // upside down.
        var (back, front) = Pair(CharacterModel.HeadForwardGroup);
        var (low, high) = Pair(CharacterModel.HeadUpGroup);
        var crown = root.Child("Crown", figure.Crown);
        // The offsets cancel the pose at rest. The particles nearest the wanted points are seldom
        // exactly in line, so the inverse of their rest direction makes the crown start unrotated.
        // The position offset leads from the middle of the forward pair to the real crown, about
        // 0.1 upwards.
        crown.Add(new DirectionByParticles
        {
            ForwardGroupName = CharacterModel.HeadForwardGroup,
            UpGroupName = CharacterModel.HeadUpGroup,
            EulerOffset = Quaternion.LookRotation(front - back, high - low).Inverted.EulerAngles,
            PositionOffset = figure.Crown - (back + front) / 2f,
        });

        // Only a figure with ears, locks or a head other than the plain one gets a tailor.
        if (figure.Ears != null || figure.Locks.Count > 0 || figure.Head != Figure.PlainHead)
            root.Add(new HatTailor { Character = character });
        root.Add(new AccessoryController
        {
            Data = [.. EnumKeys.All<AccessoryType>().Select(type => Slot(type, figure.SeatOf(type)))],
        });

        // The slot hangs from the crown, so it inherits the motion of the head's particles, and
        // the figure's own seat, scale and turn for this accessory type are laid on top.
        AccessoryControllerData Slot(AccessoryType type, Vector3 point)
        {
            var slot = Skeleton.Bone(crown, $"{type} Slot", point).Transform;
            slot.LocalScale = new Vector3(figure.ScaleOf(type));
            slot.LocalRotation = figure.TurnOf(type);
            return new AccessoryControllerData(type, slot);
        }

        (Vector3, Vector3) Pair(string group)
        {
            // Reads just the first two particles, so the group must hold at least two.
            var indices = model.Blueprint.ParticlesOf(group);
            return (model.Particles.Positions[indices[0]], model.Particles.Positions[indices[1]]);
        }
    }

    /// <summary>The points that the opponent aims at, and the means to be the opponent.</summary>
    private void AddOpponentsView(Avatar avatar)
    {
        // These points hang from the rigid root, not from the head, so they keep their heights
        // when the soft body bends. Only the Y of the face and the crown is used: a crown at 1.9
        // puts the miss point at 3.2, straight above the root.
        root.Add(new AIComponentAdder { WeaponController = avatar.WeaponController });
        root.Add(new AICharacterTargetingPoints
        {
            HeadPoint = root.Child("Head Point", Vector3.Up * figure.FaceCenter.Y).Transform,
            BodyPoint = root.Child("Body Point", Vector3.Up * BodyPointHeight).Transform,
            MissPoint = root.Child("Miss Point", Vector3.Up * (figure.Crown.Y + MissClearance)).Transform,
        });
    }

    private void AddReactions(Avatar avatar)
    {
        // The forces component is created while the receiver is being initialized, so it is on the
        // root first.
        root.Add(new PlayerDamageReceiver { SoftbodyEntityForces = root.Add<SoftbodyEntityForces>() });
        root.Add(new SoftbodyEffectsHandler { MaterialType = character });
        root.Add(new SoftbodyGroundCollisions { MagnetController = avatar.MagnetController, CenterOfMass = avatar.CenterOfMass });
        root.Add(new PlayerAttractorHandler
        {
            AttractionTransform = avatar.CenterOfMass.Transform,
            Visuals = avatar.SoftbodyEntity.Visuals
        });
        root.Add(new PlayerStatusEffectHandler { EffectTarget = avatar.CenterOfMass.Transform, Visuals = avatar.SoftbodyEntity.Visuals });
        root.AddGoreController();
        root.Add<BurstTime>();
        root.Add<CharacterDamageAudio>();
        root.Add(new UnitActor { Target = root.AddCameraTarget(avatar.CenterOfMass.Transform, catalog) });
        root.Add<HitGroundAudioPlayer>();
        root.Add<HitGroundParticlePlayer>();
        root.Add<PlayerAnimationAudio>();
        root.Add(
            new CharacterDamageHaptics { Intensity = VibrationIntensity.Medium, HeadshotIntensity = VibrationIntensity.Heavy });
        // The face is printed on the body's own skin by CharacterModel.Build, which is why
        // expressions get the soft body's renderer and a library made for this figure.
        root.Add(new FaceExpressionController
        {
            Library = Faces.Of(figure),
            MeshRenderer = avatar.SoftbodyEntity.Visuals.MeshRenderer,
            HealthBasedExpressions = [new(FaceExpression.Dead, 0f), new(FaceExpression.Dying, 0.25f)],
        });
    }
}
