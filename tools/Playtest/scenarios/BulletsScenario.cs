/*
 * Shoots bullets across an empty range and judges each shot by what it does to a victim and by
 * what is left afterwards. Play readies the range, films models, kills and hits if there is a
 * window, and then sends each chosen kind through TryKind, which calls Shoot for each mix of
 * level, tap and mark. Each shot goes round the same loop: SpawnVictim if one is needed, Load,
 * fire, wait for the flight to end, and Clear. Clear has to leave the range empty, because the
 * next shot's checks count whatever actors and asset references they find. The counters in the
 * fields add up over the Shoot calls and become the figures at the end.
 */
using Quorvix.Engine.Desktop;
using Quorvix.Pelmora.Content;

namespace Jellbrawl.Playtest;

/// <summary>
/// Fires every playable kind, at its lowest and highest level, with and without its tap, at a character, a thin wall and the sky.
/// Each must do damage and end its flight, and leave no actor, slow motion or asset behind, and draw with no shader variant
/// that a match would not have built before it began. A count takes only so many kinds.
/// </summary>
internal sealed class BulletsScenario : Scenario
{
    /// <summary>
    /// Levels count from zero here but from one in the messages, so this one is reported as level
    /// 10.
    /// </summary>
    private const int TopLevel = 9;
    /// <summary>
    /// With the muzzle at X -8 the victim stands 17 units away, and the midpoint of the flight,
    /// where SheetOfHits aims its camera, is 0.5.
    /// </summary>
    private const float VictimX = 9f;
    /// <summary>
    /// Far more than the 10 that FilmKill gives, so that a measured victim can take a strong hit
    /// and the health it lost still shows the damage.
    /// </summary>
    private const float SturdyHealth = 1000f;
    private const float LongestFlightSeconds = 20f;

    private static readonly Vector3 Muzzle = new(-8f, 1.5f, 0f);

    private Tester tester = null!;
    private int shots;
    private int perfects;
    private int mistimedTaps;
    private float longestFlight;

    /// <summary>
    /// Character is the one mark with a victim; for the other two Shoot passes null and skips the
    /// damage check.
    /// </summary>
    private enum Mark { Character, Wall, Sky }

    public override void Play(Tester player)
    {
        tester = player;
        // Set before the launch, so that a warning logged during start-up counts as well.
        tester.Forbids = entry => entry.Level == LogLevel.Warning;
        tester.Launch();
        tester.Run.Start(ShootingRange.SceneName);
        // Library and the other locators below read from these services, so nothing may be loaded
        // or shown before they have started.
        tester.Until(() => ServiceInitializer.ServicesInitialized, "the services start");
        // The range has no sound of its own: a run that records what it sounds like brings the game's in.
        if (tester.Options.Sound != null)
            tester.Finish(SceneLocator.Service.LoadSceneAsync(SceneNames.Audio), "the sounds load");
        if (tester.Options.Window)
        {
            SheetOfModels();
            // Numbers and splats are on for the films alone and are switched off again before the
            // measured shots.
            ShowHits(true);
            FilmKill("kill", Projectile.Cleaver, withTap: false);
            FilmKill("blast", Projectile.MiniNuke, withTap: true);
            FilmKill("saw", Projectile.Chainsaw, withTap: false);
            FilmKill("dive", Projectile.Mjolnir, withTap: true);
            SheetOfHits();
            ShowHits(false);
        }

        var kinds = SpecialProjectiles.All.ToList();
        if (tester.Options.Count is { } count)
        {
            // Shuffling before taking makes a small count a sample that changes with the seed, not
            // the head of the list. A count above the number of kinds takes them all.
            tester.Dice.Shuffle(kinds);
            kinds = [.. kinds.Take(count)];
        }

        var variants = new LateVariantWatch(tester);
        // The watch spans the shots of all kinds, and the check comes after the last, so the films
        // above lie outside it.
        variants.Watch(() => kinds.ForEach(TryKind));
        variants.Check();
        tester.Figure("kinds", kinds.Count);
        tester.Figure("shots", shots);
        tester.Figure("perfect_executions", perfects);
        tester.Figure("mistimed_taps", mistimedTaps);
        tester.Figure("longest_flight_s", longestFlight);
    }

    /// <summary>
    /// Asks the running game's own library service, whose reference counts Clear reads, where other
    /// code here goes to the host's catalogue.
    /// </summary>
    private static T Library<T>()
        where T : class => AssetLibraryLocator.Service.Get<T>();

    /// <summary>
    /// The margin of one unit on each side leaves out a bullet that is touching the wall's far face
    /// or skimming its top; only one well past it and well below its top counts.
    /// </summary>
    private static bool IsBehindTheWall(ProjectileBase bullet) =>
        bullet.Transform.Position is { X: > ShootingRange.WallX + 1f, Y: < ShootingRange.WallHeight - 1f };

    /// <summary>
    /// The offset runs from the target to the camera, so (0, 1, -7) puts the camera one unit above
    /// the target and seven towards negative Z.
    /// </summary>
    private static void Look(Vector3 target, Vector3 offset)
    {
        var camera = Camera.DrawnCameras[0].Transform;
        camera.Position = target + offset;
        camera.LookAt(target);
    }

    /// <summary>
    /// A kind with a tap gets 2 levels x 2 ways x 3 marks = 12 shots, one without gets 6.
    /// </summary>
    private void TryKind(Projectile kind)
    {
        bool hasTap = tester.Host.Catalog.Library<ProjectileDataAssetLibrary>().Asset(kind).SecondaryAttack;
        foreach (int level in new[] { 0, TopLevel })
        {
            foreach (bool withTap in hasTap ? new[] { false, true } : [false])
            {
                foreach (var mark in Enum.GetValues<Mark>())
                    Shoot(kind, level, withTap, mark);
            }
        }
    }

    /// <summary>
    /// Plays one shot from loading to clearing away. The text in what opens each failure message,
    /// so that a failed run names the exact mix of kind, level, tap and mark.
    /// </summary>
    private void Shoot(Projectile kind, int level, bool withTap, Mark mark)
    {
        string what = $"{kind} at level {level + 1}, {(withTap ? "tapped" : "untapped")}, at the {mark}";
        var victim = mark == Mark.Character ? SpawnVictim(SturdyHealth) : null;
        var bullet = Load(kind, level);
        var shot = new RangeShot(bullet, victim, withTap);
        var reports = 0;
        // Subscribed before firing, so that a report made at once is counted; after the flight
        // there must be exactly one, neither none nor a second.
        bullet.OnDoneWithProjectile += _ => reports++;
        if (mark == Mark.Character)
            shot.FireAtVictim(Muzzle);
        else if (mark == Mark.Wall)
            shot.Fire(Muzzle.WithX(tester.Dice.Range(7f, 12f)), new Vector3(1f, tester.Dice.Range(0.25f, 0.45f), 0f));
        else
            shot.Fire(Muzzle.WithX(-28f), new Vector3(-0.3f, 1f, 0f));

        var (start, floored) = (Time.Elapsed, false);
        tester.Until(() =>
        {
            // The tap has to be polled while the bullet flies, as it is due only at a certain
            // moment.
            shot.TapIfDue();
            // Gathered over the whole flight, since a victim knocked over early may be standing
            // again when the flight ends.
            floored |= victim?.IsFree() == true;
            // Tested during the flight and for every mark, because a bullet that got through may
            // be gone by the end.
            tester.Check(!ActiveProjectiles.All.Any(IsBehindTheWall), $"{what} went through the wall");
            return ActiveProjectiles.All.Count == 0;
        }, $"{what} ends its flight", LongestFlightSeconds);
        float seconds = Time.Elapsed - start;
        tester.Check(reports == 1, $"{what} was reported done {reports} times");
        tester.Check(ActorLocator.Service.LevelActors.Count == 0, $"{what} left a level actor");
        tester.Step(3);
        // A shot can leave the game in slow motion, which would stretch the next shot's timing, so
        // the scale must be back at exactly 1 first.
        tester.Until(() => Time.Scale == 1f, $"time runs normally after {what}", 5f);
        if (victim is not null)
        {
            float damage = SturdyHealth - victim.Health.CurrentHealth.Value;
            // A shot without a tap has to hurt the victim. A tap can spoil the aim, so a tapped
            // shot without damage is allowed and counted as mistimed.
            tester.Check(damage > 0f || withTap, $"{what} did no damage");
            mistimedTaps += damage > 0f ? 0 : 1;
            string show = (floored || victim.IsFree() ? ", floors" : "") + (shot.WasPerfect ? ", perfect" : "");
            Log.Info($"{what}: {damage:F0} damage in {seconds:F1} s{show}");
        }

        (shots, perfects, longestFlight) = (shots + 1, perfects + (shot.WasPerfect ? 1 : 0), MathF.Max(longestFlight, seconds));
        // Comes last, because it destroys the victim whose health and stance are read above.
        Clear(victim, what);
    }

    /// <summary>
    /// Makes a bullet ready to fire: the level's look picks the prefab, the level is set, and the
    /// prop is selected and then reloaded. The data arrives later, so the wait for HasData must
    /// pass before a caller fires.
    /// </summary>
    private ProjectileBase Load(Projectile kind, int level)
    {
        var look = Library<ProjectileEvolutionAssetLibrary>().GetProjectileEvolution(kind, level);
        var bullet = tester.Host.Catalog.Library<AmmoPrefabAssetLibrary>().Asset(look).Instantiate<ProjectileBase>();
        bullet.Level = level;
        var prop = bullet.Require<IPropAmmo>();
        prop.OnSelected();
        prop.OnReloaded();
        tester.Until(() => bullet.HasData, $"{kind} has its data");
        tester.Step(4);
        return bullet;
    }

    private Avatar SpawnVictim(float health)
    {
        var catalog = tester.Host.Catalog;
        var builder = new SoftbodyEntityBuilder
        {
            Prefab = catalog.Library<CharacterPrefabLibrary>().Asset(Character.Bunny),
            AnimationClipLibrary = catalog.Library<AvatarAnimationAssetLibrary>().Asset(Character.Bunny),
            Position = Vector3.Right * VictimX,
            Rotation = Quaternion.LookRotation(Vector3.Left),
        };
        var victim = tester.Finish(builder.Build(CancellationToken.None), "the victim spawns").Require<Avatar>();
        // The maximum goes up before the reset, so that the victim starts with the full health
        // given. Shoot takes the damage as SturdyHealth minus what is left, which is right only
        // from that start.
        victim.Health.MaxHealth.Value = health;
        victim.Health.Reset();
        victim.SetDefaultStance();
        tester.Pass(0.5f);
        return victim;
    }

    private void Clear(Avatar? victim, string what)
    {
        victim?.SceneObject.Destroy();
        // Walks a copy, as destroying a bullet may take it out of the service's own collection.
        foreach (var bullet in ActorLocator.Service.Projectiles.ToList())
            bullet.Owner.Destroy();
        tester.Step();
        var (data, perfect) = (Library<ProjectileDataAssetLibrary>(), Library<PerfectExecutionDataLibrary>());
        // Looks at all kinds, not just the one fired, so a reference leaked to another kind's data
        // shows too. Not every kind has perfect execution data, hence the test for the key before
        // its count.
        tester.Until(
            () => EnumKeys.All<Projectile>().All(kind =>
                data.RefCount(kind) == 0 && (!perfect.HasKey(kind) || perfect.RefCount(kind) == 0)),
            $"{what} gives back its data", 2f);
        tester.Check(ActorLocator.Service is { Projectiles: [], Units: [] }, $"{what} left an actor");
    }

    private void SheetOfModels()
    {
        List<Screenshot?> pictures = [];
        foreach (var kind in EnumKeys.All<Projectile>())
        {
            var model = tester.Host.Catalog.Library<BulletMeshPrefabAssetLibrary>().Asset(kind).Instantiate();
            model.Transform.SetPose(Vector3.Up * 0.6f, Quaternion.Euler(-15f, 115f, 0f));
            Look(model.Transform.Position, new Vector3(0f, 0.5f, -2f));
            pictures.Add(tester.Capture(192));
            // Gone at once, so that the next model is photographed alone.
            model.DestroyNow();
        }

        tester.Sheet("models", pictures, columns: 12);
    }

    /// <summary>The range has no match to switch on the numbers and the splats of hits, as its set-up does.</summary>
    private static void ShowHits(bool shown)
    {
        DamageNumbersServiceLocator.Service.SetReferenceCamera(Camera.DrawnCameras[0]);
        DamageNumbersServiceLocator.Service.SetEnabled(shown);
        SplatLocator.Service?.SetSplatScreenAvailable(shown);
    }

    /// <summary>
    /// Each kind, and each legendary at its last level, at match distance: halfway from the side and from behind, then its
    /// hit every 100 ms. The rows show which model is lost in flight and which hit is weak, slow or hidden in smoke.
    /// </summary>
    private void SheetOfHits()
    {
        const int HitFrames = 5;
        const int FramesApart = 6;
        var data = tester.Host.Catalog.Library<ProjectileDataAssetLibrary>();
        // This local hides the field of the same name, so filmed shots do not enter the figures.
        // Legendaries appear twice, first at level 0 among all kinds and again at the top level.
        var shots = SpecialProjectiles.All.Select(kind => (kind, 0)).Concat(SpecialProjectiles.All
            .Where(kind => data.Asset(kind).Rarity == ProjectileRarity.Legendary).Select(kind => (kind, TopLevel)));
        List<Screenshot?> pictures = [];
        foreach (var (kind, level) in shots)
        {
            bool withTap = data.Asset(kind).SecondaryAttack;
            var victim = SpawnVictim(SturdyHealth);
            var bullet = Load(kind, level);
            var shot = new RangeShot(bullet, victim, withTap);
            shot.FireAtVictim(Muzzle);
            Look(new Vector3(0.5f, 1.6f, 0f), new Vector3(0f, 1.2f, -9f));
            tester.TryUntil(() =>
            {
                shot.TapIfDue();
                return !bullet.IsAlive() || bullet.Transform.Position.X > 0f;
            }, 5f);
            pictures.Add(tester.Capture(320));
            // The direction of flight over the ground. The small push to the right keeps the
            // vector from being zero when the bullet only rises or falls: (0, -5, 0) becomes
            // (0.01, 0, 0) and then (1, 0, 0).
            var ahead = Vector3.Normalize(bullet.Velocity.WithY(0f) + Vector3.Right * 0.01f);
            // Puts the camera eight units behind the bullet and one below it.
            Look(bullet.Transform.Position, Vector3.Down - ahead * 8f);
            pictures.Add(tester.Capture(320));
            Look(new Vector3(VictimX - 0.5f, 1.2f, 0f), new Vector3(0f, 1f, -7f));
            tester.TryUntil(() =>
            {
                shot.TapIfDue();
                return victim.Health.CurrentHealth.Value < SturdyHealth || ActiveProjectiles.All.Count == 0;
            }, 8f);
            // A tap sets a bomb off between frames, before the frame that lights its blast: each picture follows a frame.
            for (var frame = 0; frame < HitFrames * FramesApart; frame++)
            {
                tester.Step();
                // Pictures follow steps 0, 6, 12, 18 and 24; with the two of the flight they fill
                // one row of seven columns.
                if (frame % FramesApart == 0)
                    pictures.Add(tester.Capture(320));
            }

            tester.TryUntil(() => ActiveProjectiles.All.Count == 0, 10f);
            tester.Pass(1f);
            Clear(victim, $"the filmed {kind}");
        }

        tester.Sheet("hits", pictures, columns: HitFrames + 2);
    }

    private void FilmKill(string name, Projectile kind, bool withTap)
    {
        // Little health and a bullet at the top level, so that the hit kills.
        var victim = SpawnVictim(10f);
        victim.SetGoreActive(true);
        DecalSplatLocator.Service?.InitIntro(victim.SoftbodyEntity.Visuals.GetMaterial()!);
        tester.Until(victim.GoreIsReady, "the gore is ready");
        var bullet = Load(kind, TopLevel);
        var shot = new RangeShot(bullet, victim, withTap);
        shot.FireAtVictim(Muzzle);
        // The filming starts once the bullet is past X 4, five units short of the victim. TapIfDue
        // is first called in the loop below, so no tap comes before that.
        tester.Until(() => bullet.Transform.Position.X > VictimX - 5f, $"{kind} nears its victim");
        Look(new Vector3(VictimX, 0.9f, 0f), new Vector3(-2f, 2.4f, -10.5f));

        List<Screenshot?> pictures = [];
        for (var frame = 0; pictures.Count < 24; frame++)
        {
            shot.TapIfDue();
            tester.Step();
            // In deep slow motion little moves between frames, so pictures are then 24 frames
            // apart instead of 6, and the 24 cells still reach past the blast.
            if (frame % (Time.Scale < 0.1f ? 24 : 6) == 0)
                pictures.Add(tester.Capture(480));
        }

        tester.Sheet(name, pictures, columns: 4);
        // The burst may come after the last picture, so it is awaited here before the victim is
        // cleared away.
        tester.Until(() => victim.HasExploded, $"{kind} bursts its victim", 10f);
        tester.Pass(8f);
        Clear(victim, $"the filmed {kind}");
    }
}
