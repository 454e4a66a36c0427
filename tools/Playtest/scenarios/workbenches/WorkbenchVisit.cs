/*
 * Starts a scene, waits until its workbench runs, and puts it through a trial chosen by the
 * workbench's type, with pictures before and after. Most trials press a key and wait for a visible
 * outcome through Press and See, so a step that has no effect shows up as a failed wait.
 * Afterwards the buttons of the workbench's panel are clicked in turn. Because keys and buttons
 * can load the scene anew, the workbench and its character are looked up again at each use.
 */
using Quorvix.Engine.Desktop;

namespace Jellbrawl.Playtest;

/// <summary>Opens one workbench, sees that it does what it is for, and then clicks each of its actions.</summary>
internal sealed class WorkbenchVisit(Tester tester, string scene)
{
    private const int PictureWidth = 640;

    private readonly List<Screenshot?> pictures = [];

    /// <summary>
    /// Null while no workbench is in the scene, as can happen between two loads, so waits match it
    /// against a pattern and do not assume it.
    /// </summary>
    private static AbstractWorkbench? Bench => SceneLoader.FindFirst<AbstractWorkbench>();

    /// <summary>
    /// The workbench's own character comes first; where it has none, the first one found in the
    /// scene stands in.
    /// </summary>
    private static Avatar? Jelly => (Bench as CharacterWorkbench)?.Avatar ?? SceneLoader.FindFirst<Avatar>();

    /// <summary>
    /// Throws when there is no character, so a step that reads it has to come after one has
    /// appeared.
    /// </summary>
    private static Vector3 Place => Jelly!.CenterOfMass.CenterOfMass;

    // The stand-in advertisement lies over every view while it plays.
    private static bool AdCovers =>
        SceneLoader.FindAll<Canvas>().Exists(canvas => canvas.SortOrder == Quorvix.Pelmora.Content.ViewOrder.Message + 10);

    public void Play()
    {
        tester.Run.Start(scene);
        UntilRunning();
        tester.Pass(1.2f);
        Look();
        Try(Bench!);
        Look();
        tester.Sheet(scene, pictures, columns: pictures.Count);

        // The count is taken once, but the button is looked up afresh in each round, since an
        // action may have replaced the panel. The panel's buttons are expected in the order of the
        // actions.
        int count = Bench!.Actions.Length;
        for (int i = 0; i < count; i++)
        {
            tester.Click(Bench!.Panel.FindAllInChildren<Button>()[i]);
            tester.Pass(1f);
            // An action that reloads the scene must have finished before the next button is looked
            // for.
            UntilRunning();
        }

        tester.Figure("actions", count);
    }

    private void UntilRunning()
    {
        tester.Until(() => Bench is { IsRunning: true }, $"{scene} to be set up");
        tester.Step(2);
    }

    private void Look() => pictures.Add(tester.Capture(PictureWidth));

    private void Press(Key key, Func<bool> outcome, string what, float thenSeconds = 0.5f)
    {
        tester.Press(key);
        See(outcome, what, thenSeconds);
    }

    private void See(Func<bool> outcome, string what, float thenSeconds = 0.5f)
    {
        tester.Until(outcome, what);
        tester.Pass(thenSeconds);
    }

    /// <summary>
    /// The pictures so far show the scene without its character, so they are dropped and the sheet
    /// begins with the spawned one. The scene must hold no character beforehand, or the wait would
    /// pass at once.
    /// </summary>
    private void Spawn(Key key)
    {
        Press(key, () => Jelly is not null, "a character", 1.5f);
        pictures.Clear();
        Look();
    }

    private void Reload(Key key)
    {
        // The old workbench may still be running just after the key, so the wait asks for a
        // different one as well as a running one.
        AbstractWorkbench? before = Bench;
        Press(key, () => Bench is { IsRunning: true } after && after != before, "a fresh scene");
    }

    private void Poke()
    {
        // The click needs a point on the screen, so the character's centre of mass is projected
        // through the output camera and its depth dropped.
        Vector3 onScreen = CameraLocator.Service.OutputCamera!.WorldToScreen(Place);
        tester.Click(onScreen.XY);
        See(() => Jelly!.IsFree(), "the poke to knock the character over", 0.2f);
    }

    /// <summary>The swipe overlay's panel follows a drag to the bottom of the screen, and stops short of it.</summary>
    private void DragSwipePanel()
    {
        var panel = (RectTransform)SceneLoader.FindFirst<UiDragHandler>()!.Transform;
        var canvas = (RectTransform)panel.Parent!;
        Rect before = panel.ScreenRect;
        tester.Drag(before.Center, new Vector2(Screen.Width / 2f, 0f), frames: 20);
        Rect after = panel.ScreenRect;
        // The drag aims at the middle of the bottom edge, so the panel has to move left by more
        // than 200 pixels. On the left a pixel of rounding is allowed; at the bottom the panel
        // must stay strictly above the canvas's edge.
        tester.Check(after.Center.X < before.Center.X - 200f, "The swipe panel did not follow the drag.");
        tester.Check(after.Min.X >= canvas.ScreenRect.Min.X - 1f && after.Min.Y > canvas.ScreenRect.Min.Y,
            "The swipe panel was dragged off its canvas.");
        Look();
    }

    /// <summary>
    /// A workbench of a type without a case is only pictured and has its actions clicked. After a
    /// reload the parameter still refers to the old workbench, so later steps must read Bench
    /// instead.
    /// </summary>
    private void Try(AbstractWorkbench workbench)
    {
        switch (workbench)
        {
            case FiringRangeWorkbench range:
                tester.Press(Key.Up);
                Vector3 moved = range.Weapon.Position;
                Reload(Key.R);
                // The position is read from the new workbench and compared with the one noted
                // after the move, which shows that it outlives the reload.
                tester.Check(((FiringRangeWorkbench)Bench!).Weapon.Position == moved, "The weapon lost its place.");
                Press(Key.W, () => SceneLoader.FindAll<ProjectileBase>().Count >= 5, "a fan of shots", 0.15f);
                break;
            case WeaponsWorkbench weapons:
                // Without a shooter the shot fails, and must leave the next one possible.
                tester.Press(Key.D);
                Press(Key.T, () => !weapons.Shooting, "the failed shot to end");
                Spawn(Key.S);
                for (int shot = 0; shot < 2; shot++)
                {
                    // Actors left from the last shot would satisfy the next wait at once, so the
                    // level must be empty before firing again.
                    tester.Until(() => !weapons.Shooting && ActorLocator.Service.LevelActors.Count == 0, "the last shot to end");
                    Press(Key.T, () => ActorLocator.Service.LevelActors.Count > 0, "a bullet in the air", 0.15f);
                }

                break;
            case BulletsWorkbench bullets:
                Press(Key.D, () => bullets.DummySpawner.GetFirst() is not null, "a dummy");
                Press(Key.U, GameState.Shows<IHealthBarView>, "the match's interface", 1.5f);
                break;
            case TranquilizerWorkbench:
                See(() => Jelly?.MagnetController.CurrentMagnetState == MagnetCollectionType.Tranquilized, "the dart", 1f);
                break;
            case ObstacleCourseWorkbench:
                Spawn(Key.A);
                Press(Key.W, () => Place.X > 3.8f, "the runner to get past the crate", 2f);
                // The same key is pressed a second time; the runner must be further on and exactly
                // two characters present at the same moment.
                Press(Key.W, () => Place.X > 5.5f && SceneLoader.FindAll<Avatar>().Count == 2, "the bot", 1f);
                break;
            case SoftbodyWorkbench:
                Poke();
                Press(Key.S, () => Time.Scale < 0.11f, "slow motion");
                DragSwipePanel();
                break;
            case TeleportWorkbench:
                // Measures the distance from the world's origin along the ground, leaving height
                // out: x 0.3 and z 0.4 give 0.5, which is not yet enough.
                Press(Key.T, () => Place.WithY(0f).Length() > 0.5f, "the character to move", 1f);
                break;
            case SoftbodyCollisionWorkbench:
                See(() => Place.X > -1f, "the character to fly", 0.1f);
                break;
            case GoreWorkbench:
                Spawn(Key.S);
                Press(Key.D, () => Jelly!.HasExploded, "the burst", 0.3f);
                break;
            case AnimationsWorkbench animations:
                foreach (Selectable control in animations.Canvas.FindAllInChildren<Selectable>())
                {
                    tester.Use(control);
                    tester.Pass(0.5f);
                }

                // Use sets a slider to 0.6 of its way by default, so a health slider that works
                // leaves the character below full health.
                tester.Check(Jelly!.Health.CurrentHealthPercentage.Value < 1f, "The health slider did nothing.");
                break;
            case LevelWorkbench:
                Spawn(Key.S);
                break;
            case GameplayTestWorkbench:
                See(() => SceneLoader.FindFirst<GuanoProjectile>() is not null, "the bird to drop something", 0.2f);
                break;
            case WorldsWorkbench worlds:
                Press(Key.E, () => worlds.ExplosionEffect.IsPlaying, "the effect", 0.2f);
                break;
            case HazardsWorkbench:
                Press(Key.Q, () => Jelly!.IsFree(), "the fall", 3f);
                // Either sign counts: the character is marked for death, or its health is gone.
                Press(Key.W, () => Jelly!.MarkedForDeath || !Jelly.Health.HasHealth, "the hazard to take the character", 1f);
                break;
            case EnvironmentHazardsWorkbench:
                Spawn(Key.S);
                Press(Key.J, () => Place.Y > 1.5f, "the jump", 0.1f);
                break;
            case FlyingElevatorWorkbench:
                See(() => Place.Y > 3f, "the ride");
                Press(Key.Q, () => Jelly!.IsFree(), "the fall", 0.3f);
                break;
            case ExplosionWorkbench:
                // The character appears without a key here, and the next wait would throw if there
                // were none.
                See(() => Jelly is not null, "a character");
                Press(Key.Q, () => Jelly!.IsFree(), "the blast", 0.4f);
                break;
            case DestructionWorkbench:
                Press(Key.E, () => Jelly!.IsFree(), "the blast", 0.15f);
                break;
            case BannerWorkbench:
                Press(Key.Q, () => SceneLoader.FindFirst<BannerWidget>() is not null, "the banner", 1f);
                break;
            case UI3DWorkbench:
                Press(Key.S, () => Jelly is not null, "the winner", 1.5f);
                break;
            case PresentationWorkbench:
                See(() => RewardClicker.IsPresenting, "a reward", 1.5f);
                Look();
                new RewardClicker(tester) { TakesBonuses = true }.ClickThrough();
                See(() => RewardClicker.IsPresenting, "the reward to come again", 0.5f);
                break;
            case HealthBarWorkbench bar:
                tester.Press(Key.D);
                // The first press is not waited for; after both, the health must be exactly 80.
                Press(Key.D, () => bar.Health.CurrentHealth.Value == 80f, "the damage");
                break;
            case AdsWorkbench:
                Press(Key.One, () => AdCovers, "the advertisement");
                Look();
                // Until it ends, the advertisement would cover the closing picture and the panel's
                // buttons.
                See(() => !AdCovers, "the advertisement to end");
                break;
            case ShopWorkbench:
                See(() => GameState.Shows<IShopView>() && SceneLoader.FindFirst<ShopProductWidget>() is not null, "the shop's cards", 1f);
                break;
            case AddressableLibraryWorkbench:
                TestLibraryImage shelf = SceneLoader.FindFirst<TestLibraryImage>()!;
                tester.Click(shelf.Button);
                See(() => shelf.Image.Sprite is null, "the sprite to be given back");
                break;
            case TutorialIntroWorkbench:
                Press(Key.S, () => Jelly is not null, "the intro", 3f);
                Look();
                // The scene is replaced without another key, so the new workbench is awaited here,
                // before Play looks for it again.
                See(() => Bench is { IsRunning: true } after && after != workbench, "a fresh scene");
                break;
        }
    }
}
