using Quorvix.Pelmora.Content;

namespace Jellbrawl.Playtest;

/// <summary>
/// Stands a character in the yard, aims it by dragging and hits it with blasts from a poke to ten times the game's strongest.
/// After each it must settle, get up, walk back and be itself again.
/// </summary>
internal sealed class JellyScenario : Scenario
{
    private const float GentlestForce = 15f;
    private const float StrongestForce = 300f;
    private const float SlowestTimeScale = 0.01f;

    // Of the host's real time: the longest that a body may take to settle, or to get up and walk back.
    private const float RecoveryLimitSeconds = 30f;

    // How far a particle of the trunk may be from its place, in metres, with the idle sway in it.
    private const float ShapeTolerance = 0.2f;

    private const string Side = "side";
    private const string Wardrobe = "hats";
    private const string Cheering = "cheer";
    private const string Resting = "rest";
    private const string Matching = "match";

    private Tester tester = null!;
    private Avatar avatar = null!;
    private float slowestRecovery;
    private float worstShape;
    private int slowFrames;

    private SoftbodyActor Body => avatar.SoftbodyEntity.Softbody;

    public override void Play(Tester player)
    {
        tester = player;
        tester.Forbids = entry => entry.Level == LogLevel.Warning;
        tester.Launch();
        tester.Run.Start(JellyYard.SceneName);
        tester.Until(() => ServiceInitializer.ServicesInitialized, "the services start");

        avatar = Spawn(Character.Bunny, -3f, Handedness.LeftHanded, Accessory.Tophat);
        var opponent = Spawn(Character.FatCat, 3f, Handedness.RightHanded);
        tester.Stepped += CheckFinite;
        tester.Stepped += () => slowFrames += Time.Scale <= SlowestTimeScale ? 1 : 0;
        tester.Until(() => avatar.IsGrounded && opponent.IsGrounded, "the characters stand");
        tester.Pass(1f);
        if (tester.Options.Stage is { } stage)
        {
            FilmOne(stage, opponent);
            return;
        }

        Aim();
        if (tester.Options.Window)
        {
            var film = new JellyFilm(tester, avatar, opponent);
            film.Shoot();
            film.ShootCast(character => Spawn(character, 9f, Handedness.LeftHanded));
            film.ShootWardrobe((character, hat, gun) => Spawn(character, 9f, Handedness.LeftHanded, hat, gun));
            film.ShootMotion((character, hat, gun) => Spawn(character, 9f, Handedness.LeftHanded, hat, gun));
        }

        var count = tester.Options.Count ?? 20;
        var knockdowns = Enumerable.Range(0, count).Count(round => Blast(round, count));
        tester.Check(
            count < 4 || (knockdowns > 0 && knockdowns < count), $"{knockdowns} of {count} blasts knocked the character over");

        tester.Figure("blasts", count);
        tester.Figure("knockdowns", knockdowns);
        tester.Figure("particles", Body.ParticleCount);
        tester.Figure("slowest_recovery_s", slowestRecovery);
        tester.Figure("worst_shape_m", worstShape);
        tester.Figure("slow_motion_frames", slowFrames);
        new CastTrial(tester, (character, hat, gun) => Spawn(character, 9f, Handedness.LeftHanded, hat, gun)).Run();
    }

    /// <summary>
    /// <c>--stage Wolf</c>, <c>--stage Wolf+Tophat</c> or <c>--stage Wolf+side</c> films only how that figure falls and gets
    /// up, in small steps; <c>--stage Wolf+Bunny+hats</c> films each in every hat, <c>--stage cheer</c> every figure
    /// aiming and cheering with a launcher, <c>--stage rest</c> every figure standing in its own hat, and <c>--stage match</c>
    /// every figure in its own hat as it is seen across an arena, and thrown down and getting up.
    /// </summary>
    private void FilmOne(string stage, Avatar opponent)
    {
        if (stage == Resting)
        {
            tester.Check(tester.Options.Window, "a stage of the jelly scenario is a film, and needs --window");
            new JellyFilm(tester, avatar, opponent).ShootRest(
                (figure, worn, gun) => Spawn(figure, 9f, Handedness.LeftHanded, worn, gun));
            return;
        }

        if (stage == Matching)
        {
            tester.Check(tester.Options.Window, "a stage of the jelly scenario is a film, and needs --window");
            new JellyFilm(tester, avatar, opponent).ShootMatch(
                (figure, worn, gun) => Spawn(figure, 9f, Handedness.LeftHanded, worn, gun));
            return;
        }

        if (stage == Cheering)
        {
            tester.Check(tester.Options.Window, "a stage of the jelly scenario is a film, and needs --window");
            new JellyFilm(tester, avatar, opponent).ShootCheer(
                (figure, worn, gun) => Spawn(figure, 9f, Handedness.LeftHanded, worn, gun));
            return;
        }

        var names = stage.Split('+');
        var character = Enum.Parse<Character>(names[0]);
        if (names.Contains(Wardrobe))
        {
            tester.Check(tester.Options.Window, "a stage of the jelly scenario is a film, and needs --window");
            var film = new JellyFilm(tester, avatar, opponent);
            foreach (var figure in names.Where(name => name != Wardrobe).Select(Enum.Parse<Character>))
                film.ShootWardrobe((wearer, worn, gun) => Spawn(wearer, 9f, Handedness.LeftHanded, worn, gun), figure);
            return;
        }

        var fromSide = names.Contains(Side);
        Accessory? hat = names.Skip(1).Where(name => name != Side).Select(Enum.Parse<Accessory>).Cast<Accessory?>().FirstOrDefault();
        tester.Check(tester.Options.Window, "a stage of the jelly scenario is a film, and needs --window");
        new JellyFilm(tester, avatar, opponent).ShootMotion(
            (figure, worn, gun) => Spawn(figure, 9f, Handedness.LeftHanded, worn, gun), character, hat, fromSide);
    }

    private Avatar Spawn(Character character, float x, Handedness hand, Accessory? hat = null, Weapon? gun = null)
    {
        var catalog = tester.Host.Catalog;
        var builder = new SoftbodyEntityBuilder
        {
            Prefab = catalog.Library<CharacterPrefabLibrary>().Asset(character),
            AnimationClipLibrary = tester.Finish(SoftbodySpawner.GetAnimationsAsync(character), $"{character}'s clips load"),
            AccessoryPrefab = hat is { } worn ? catalog.Library<AccessoryPrefabLibrary>().Asset(worn) : null,
            WeaponPrefab = gun is { } held ? catalog.Library<WeaponPrefabLibrary>().Asset(held) : null,
            Position = Vector3.Right * x,
            Rotation = Quaternion.LookRotation(Vector3.Left * x),
            Handedness = hand,
        };
        return tester.Finish(builder.Build(CancellationToken.None), $"{character} spawns").Require<Avatar>();
    }

    private void Aim()
    {
        var controller = new PlayerAvatarController(avatar);
        controller.SetAimEnabled(true);
        avatar.EnableAim();
        var socket = avatar.Transform.FindChild(Characters.WeaponSocket)!;
        tester.Pass(1f);
        var (level, levelHeight) = (Pitch(), socket.Position.Y);

        var start = new Vector2(Screen.Width * 0.75f, 300f);
        tester.Drag(start, start + new Vector2(0f, 300f));
        tester.Pass(1f);
        var raised = Pitch();
        tester.Check(raised > level + 30f, $"a long drag raised the weapon from {level} to only {raised} degrees");
        tester.Check(socket.Position.Y > levelHeight + 0.2f, "the hand did not follow the aim");

        // One pixel of the window at its first size.
        tester.Drag(start, start + new Vector2(0f, 1.5f), frames: 1);
        tester.Pass(0.2f);
        tester.Check(Pitch() - raised is > 0f and <= 0.25f, $"one pixel turned the weapon by {Pitch() - raised} degrees");
        tester.Figure("degrees_per_pixel", Pitch() - raised);
        controller.SetAimEnabled(false);

        float Pitch() => 90f - Vector3.Angle(Vector3.Up, socket.Forward);
    }

    /// <summary>
    /// Every fifth blast lands at 15 frames a second, and every seventh plays in the slowest motion from the blast until the
    /// character stands again. Answers whether it floored.
    /// </summary>
    private bool Blast(int round, int count)
    {
        var dice = tester.Dice;
        var force = GentlestForce * MathF.Pow(10f * StrongestForce / GentlestForce, round / MathF.Max(count - 1f, 1f));
        var direction = dice.Roll(0.6f) ? new Vector4(dice.OnUnitSphere, 0f) : Vector4.Zero;
        var origin = Body.GetParticlePosition(dice.Index(Body.ParticleCount)) + dice.OnUnitSphere * dice.Range(0f, 0.4f);
        var what = $"blast {round} of force {force:F0}";

        tester.FrameSeconds = round % 5 == 4 ? 1.0 / 15.0 : Host.FrameSeconds;
        avatar.SetDefaultStance();
        avatar.Require<IDamageReceiver>().Explosion(new ExplosionData(origin, dice.Range(0.6f, 2f), force, direction,
            dice.Range(-0.3f, 1f), CanSetSoftbodyFree: true, ZModifier: dice.Roll(0.5f) ? 0.1f : 1f));
        var floored = avatar.IsFree();
        var slowly = round % 7 == 6;
        if (slowly)
            PlaySlowly(what);

        // In slow motion the body settles and gets up in the same game time, which is a hundred times the frames.
        var limit = slowly ? RecoveryLimitSeconds / SlowestTimeScale : RecoveryLimitSeconds;
        var start = Time.Elapsed;
        tester.Finish(avatar.UntilStableAsync(CancellationToken.None), $"the body settles after {what}", limit);
        slowestRecovery = MathF.Max(slowestRecovery, Time.Elapsed - start);
        tester.Finish(avatar.RepositionAsync(CancellationToken.None), $"the character is back after {what}", limit);
        if (slowly)
            TimeControlLocator.Service!.ResetTimeScale();
        tester.Pass(1.5f);

        tester.Check(!avatar.IsFree() && avatar.IsGrounded, $"the character is not standing after {what}");
        tester.Check(MathF.Abs(avatar.Transform.Position.X) < 8.5f, $"the character did not walk back after {what}");
        CheckShape(what);
        return floored;
    }

    /// <summary>
    /// Between two steps lie 120 frames, and the body must glide through all of them. The time scale stays for the recovery.
    /// </summary>
    private void PlaySlowly(string what)
    {
        TimeControlLocator.Service!.SetTimeScale(SlowestTimeScale);
        var longestMove = (float)tester.FrameSeconds * SlowestTimeScale * 100f;
        tester.Step(3);
        for (var frame = 0; frame < 400; frame++)
        {
            var before = Body.GetParticlePosition(0);
            tester.Step();
            tester.Check(Vector3.Distance(before, Body.GetParticlePosition(0)) < longestMove,
                $"the body jerks in slow motion after {what}");
        }
    }

    private void CheckShape(string what)
    {
        var register = avatar.SoftbodyEntity.ParticleRegister;
        ParticleGroupType[] trunk = [ParticleGroupType.Head, ParticleGroupType.Chest, ParticleGroupType.Leg];
        var error = trunk.SelectMany(register.GetIndicesOfGroup)
            .Max(i =>
                Vector3.Distance(Body.GetParticlePosition(i), avatar.NodesTransform.PointToWorld(Body.Blueprint.Positions[i])));
        worstShape = MathF.Max(worstShape, error);
        tester.Check(error < ShapeTolerance, $"a particle is {error:F2} m out of place after {what}");
    }

    private void CheckFinite()
    {
        var center = Body.Transform.Position;
        tester.Check(float.IsFinite(center.LengthSquared()) && center.Y > 0f, $"the body is at {center}");
    }
}
