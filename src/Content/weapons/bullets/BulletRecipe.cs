/*
 * Turns one bullet kind into a complete object: Build lays out mesh, rigidbody, colliders,
 * projectile and audio on the root it is handed. CreateProjectile picks the projectile component
 * by the entry's class and adds the children that class needs; Build then fills the shared fields,
 * Dress sets the effects, and the component goes on the root after that. Guns and splitting
 * bullets reach other kinds through templateOf, so they hold a template and not a built object. An
 * evolved look is tuned by its base's entry but shaped by its own model.
 */
using static Quorvix.Pelmora.Weapons.PropProjectileData;

namespace Quorvix.Pelmora.Content;

/// <summary>
/// Builds a bullet's object from its entry and its model, whose bounds give the collider, the point and the muzzle.
/// </summary>
internal sealed class BulletRecipe(Projectile kind, BulletTables tables, Func<Projectile, Template> templateOf)
{
    /// <summary>A thinner blade would slip between a jelly's particles.</summary>
    private const float MinThickness = 0.18f;

    /// <summary>
    /// The indexer leads an evolved look to its base's entry, so a look needs no line of its own in
    /// bullets.json. If no entry is found it throws, before anything has been put on a root.
    /// </summary>
    private readonly BulletEntry entry = tables[kind];
    /// <summary>
    /// Null for a base kind, which then keeps its entry's effects, is its own BaseProjectile and
    /// has no evolution status effect.
    /// </summary>
    private readonly BulletTables.Look? look = tables.Looks.GetValueOrDefault(kind);
    private readonly Shape model = BulletModels.Of(kind);

    /// <summary>
    /// On the bullet's axis at the model's furthest Z, so a model must be drawn pointing along +Z
    /// for its point and muzzle to lie in front.
    /// </summary>
    private Vector3 Tip => new(0f, 0f, model.Bounds.Max.Z);

    public void Build(SceneObject root)
    {
        var effects = entry.Effects.Under(look?.Effects);
        var mesh = root.Child("Mesh");
        var shown = mesh.Child("Model");
        shown.AddModel(model);
        shown.Add<LensDwindle>().Enabled = false;
        // What is round gets forty times the angular drag, 2 against 0.05, so that its rolling
        // dies down instead of going on and on.
        var body = root.Add(new Rigidbody { Mass = entry.Mass, AngularDrag = entry.IsRound ? 2f : 0.05f });

        var bullet = CreateProjectile(root, mesh, effects);
        (bullet.Projectile, bullet.BaseProjectile) = (kind, look?.Of ?? kind);
        bullet.BounceLayer = GameLayers.Scenery;
        bullet.BulletColliders = [ColliderGroup(root)];
        bullet.SpeedUpMultiplier = entry.Pace;
        bullet.TravelOverTimeChanges = entry.Stages;
        bullet.EvolutionStatusEffect = look?.StatusEffect is { } status ? tables.StatusEffect(status) : null;
        Dress(root, bullet, effects);

        root.Add(bullet);
        root.Add(new PropAmmo { Rigidbody = body, MeshTransform = mesh.Transform });
        // Covers shotguns too, since Armed takes a ShotgunProjectile as a GunProjectile; the other
        // classes get zero.
        root.Add(new ProjectileActor { SecondaryShootDuration = bullet is GunProjectile ? 0.5f : 0f });
        root.Add(new ProjectileAudio { Material = entry.Sound, PitchAfterSecondShoot = 1.4f });
        root.Add<PropVelocityTrigger>();
        if (bullet is not SecondaryProjectile)
            root.Add(new ProjectileHaptics { Intensity = VibrationIntensity.Light });
        // Comes last because it works on the tree as it stands: the mesh, collider, point, muzzle
        // and split points must be under the root by now, and a child added later would miss the
        // layer.
        root.SetLayerOfTree(GameLayers.Projectile);
    }

    private static void Dress(SceneObject root, ProjectileBase bullet, BulletEffects effects)
    {
        (bullet.LaunchEffect, bullet.LaunchEffectFollow) = (effects.Trail, true);
        bullet.ShootSecondaryEffect = effects.Tap;
        // Both flags get one value. It is false for a gun even when it has a tap effect, and false
        // for a bullet that has none.
        bullet.ShootSecondaryEffectFollow = bullet.StopFollowAtSecondaryAttack =
            bullet is not GunProjectile && effects.Tap != ParticleEffectType.None;
        bullet.HitEnvironmentEffect = effects.Scenery;
        (bullet.HitPlayerEffect, bullet.HitPlayerTextEffect) = (effects.Splat, effects.Word);
        (bullet.BreakEffect, bullet.BounceToActivateEffect) = (effects.Break, effects.Woken);
        if (effects.Aura != ParticleEffectType.None)
            bullet.EvolutionEffects = root.Add(new EvolutionEffects { EvoEffects = [effects.Aura] });
    }

    /// <summary>
    /// Pointed, Armed and Splitting also add children to the root, so this may run once per root.
    /// Plain has no arm of its own and takes the last one, as would a class added to the enum but
    /// not here.
    /// </summary>
    private ProjectileBase CreateProjectile(SceneObject root, SceneObject mesh, BulletEffects effects) => entry.Class switch
    {
        BulletEntry.Behaviour.Stab => Pointed(new StabProjectile(), root, mesh, effects),
        BulletEntry.Behaviour.TutorialIntro => Pointed(new TutorialIntroProjectile(), root, mesh, effects),
        BulletEntry.Behaviour.Gun => Armed(new GunProjectile(), root),
        BulletEntry.Behaviour.Shotgun => Armed(new ShotgunProjectile(), root),
        BulletEntry.Behaviour.Split => Splitting(root),
        BulletEntry.Behaviour.Explosive => new ExplosiveProjectile(),
        BulletEntry.Behaviour.Bottle => new BottleProjectile(),
        BulletEntry.Behaviour.Destructible =>
            new DestructibleProjectile { ReplacementPrefab = new Template($"Broken {kind}", Broken) },
        BulletEntry.Behaviour.Secondary => new SecondaryProjectile { InstantCollision = true },
        _ => new ProjectileBase(),
    };

    private BulletColliders ColliderGroup(SceneObject root)
    {
        var holder = root.Child("Collider");
        // Works on each axis apart: a blade of 0.02 by 0.3 by 1 gets a box of 0.18 by 0.3 by 1,
        // and only its thin side grows.
        var size = Vector3.Max(model.Bounds.Size, new Vector3(MinThickness));
        // A sixth of the three sizes' sum is half their mean, so a model that is not quite a ball
        // gets a middling radius: 0.6, 0.6 and 0.9 give 0.35.
        Collider collider = entry.IsRound
            ? holder.Add(new SphereCollider { Radius = (size.X + size.Y + size.Z) / 6f })
            : holder.Add(new BoxCollider { Size = size });
        (collider.Center, collider.Material) = (model.Bounds.Center, entry.Data.Material);
        // Jellies meet a collider of their own, derived from the plain one once its centre and
        // material are set. The group lists it as a hit collider, and the handler below steers it.
        var forJelly = collider.ForSoftbodies(SoftbodyCategory.Ammo);
        var group = holder.Add(
            new BulletColliders { Colliders = [collider], HitColliders = [forJelly], Stabable = entry.Data.CanStick });
        var slip = holder.Add(new HandleSoftbodyCollider { Target = forJelly });
        // Passes the group's switching of collisions on to the jelly handler, so that the two do
        // not drift apart.
        group.OnCollisionEnableChanged += slip.OnCollisionEnableChanged;

        // The jelly must neither stop the spin by which a gun is aimed nor fling a bomb out of range.
        if (entry.Data.Recoil || entry.Data.CanExplode)
            slip.SecondsFilterChangeDelay = 0f;
        return group;
    }

    private StabProjectile Pointed(StabProjectile stab, SceneObject root, SceneObject mesh, BulletEffects effects)
    {
        (stab.Style, stab.Angle, stab.AngleModifier) = entry.Stab;
        stab.ShakeEffect = effects.Shake;

        // What tumbles has no one point, and goes in up to its middle.
        if (entry.Data.Rotation != ProjectileRotation.Rotate)
            stab.StabPoint = stab.HitEffectParent = stab.ShakeEffectParent = root.Child("Point", Tip).Transform;
        // The animator sits on the mesh and not on the root, because its clip looks for a child
        // called "Model", the name that Build gives it. Rename one and the other must follow.
        if (stab.Style == StabProjectile.StabStyle.Animated)
            stab.AnimatorStartOnPlayerHit = mesh.Add(new Animator { Controller = Sawing() });
        return stab;
    }

    /// <summary>
    /// One turn takes 0.24 seconds, and the last key at 360 degrees matches the first, so the loop
    /// has no jump. The keys between keep each step at 120 degrees, under the half turn beyond
    /// which the shorter way round would be backwards. Both links have zero blend time.
    /// </summary>
    private static AnimatorController Sawing() => new AnimatorController()
        .State(new AnimationClip("Still", 1f, loop: true))
        .State(new AnimationClip("Sawing", 0.24f, loop: true)
            .Turn("Model", (0f, 0, 0, 0), (0.08f, 120, 0, 0), (0.16f, 240, 0, 0), (0.24f, 360, 0, 0)))
        .Link("Still", "Sawing", 0f, When.True(StabProjectile.ActivateParameter))
        .Link("Sawing", "Still", 0f, When.False(StabProjectile.ActivateParameter));

    /// <summary>
    /// Sets up guns and shotguns alike. The muzzle lies at the model's front end, halfway from the
    /// axis to its top: a Max.Y of 0.2 puts it at 0.1. The bullet and the tap effect share that one
    /// transform.
    /// </summary>
    private GunProjectile Armed(GunProjectile gun, SceneObject root)
    {
        gun.BulletSpawnPoint =
            gun.ShootSecondaryEffectParent = root.Child("Muzzle", Tip.WithY(model.Bounds.Max.Y * 0.5f)).Transform;
        gun.BulletPrefab = templateOf(entry.Fires);
        gun.Curve = Curve.Straight((0f, 3f), (2f, 1f));

        // The barrel kicks up and comes down again, so that a burst stays on its mark.
        gun.FullRecoil = Curve.Straight((0f, 2.6f), (1f, -2f));
        return gun;
    }

    /// <summary>
    /// Makes one spawn point for each piece in the model, so the number of pieces is changed there
    /// and not in the entry.
    /// </summary>
    private SplitProjectile Splitting(SceneObject root) => new()
    {
        SplitRule = entry.Split.Rule,
        KeepVelocity = entry.Split.KeepVelocity,
        CollisionCrashSpeed = 8f,
        BreakForce = 4f,
        SplitData =
        [
            .. BulletModels.Pieces(kind).Select(piece =>
            {
                var spawnPoint = root.Child($"{piece.Kind}", piece.Position).Transform;
                // Only the sideways offset turns a piece, since Z is overwritten with 1. At X 0.1
                // with a Fan of 2 the direction is (0.2, 0, 1), about 11 degrees outwards; with a
                // Fan of 0 all pieces look straight ahead.
                spawnPoint.LocalRotation = Quaternion.LookRotation((piece.Position * entry.Split.Fan).WithZ(1f));
                return new SplitData(spawnPoint, templateOf(piece.Kind), entry.Split.Direction, entry.Split.Speed);
            }),
        ],
    };

    /// <summary>The model in four chunks, which shrink away after a while.</summary>
    private void Broken(SceneObject root)
    {
        foreach (var chunk in Chunks(model))
        {
            var piece = root.Child("Chunk", chunk.Bounds.Center);
            piece.Layer = GameLayers.Debris;
            // The mesh is moved to its own origin because the child already stands at the chunk's
            // centre. Without this the offset would count twice, and the box, which sets no
            // centre, would miss the mesh.
            piece.AddModel(chunk.Centered());
            piece.Add(new Rigidbody { Mass = 0.2f, Drag = 2.5f });
            piece.Add(new BoxCollider { Size = Vector3.Max(chunk.Bounds.Size, new Vector3(MinThickness)) });
            piece.Add<SelfDestruction>();
        }
    }

    /// <summary>
    /// The model cut across its length, and each half across its own middle height, into four solid chunks, each closed over
    /// its cuts by a face a little darker than the paint round it, so that no chunk shows the inside of its shell.
    /// </summary>
    internal static Shape[] Chunks(Shape model)
    {
        static Shape Inside(Shape face) => face.Shade(0.8f);
        // The first cut goes through the model's origin, not the middle of its bounds, so front
        // and back may differ in length. A model that lies wholly on one side of the origin leaves
        // an empty half, whose chunks are filtered out below, and fewer than four remain.
        var (back, front) = model.Cut(Vector3.UnitZ, 0f, Inside);
        return
        [
            .. new[] { back, front }.Select(half => half.Cut(Vector3.UnitY, half.Bounds.Center.Y, Inside))
                .SelectMany(halves => new[] { halves.Front, halves.Back })
                .Where(chunk => chunk.Mesh.TriangleCount > 0),
        ];
    }
}
