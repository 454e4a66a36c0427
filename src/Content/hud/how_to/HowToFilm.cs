namespace Quorvix.Pelmora.Content;

/// <summary>
/// The set of a how-to film, and the moves that its scripts are made of: a meadow, the player's jelly with a blaster on the
/// left and the opponent on the right. Places are in metres from the middle of the picture, times in seconds.
/// </summary>
internal sealed class HowToFilm
{
    public const float Length = 3.6f;

    public static readonly Vector2 Grip = new(-3.55f, -1.1f);
    public static readonly Vector2 Opponent = new(3.2f, -1.1f);

    private const float PopSeconds = 0.15f;

    private readonly SceneObject root;
    private readonly AnimationClip clip = new("Film", Length, loop: true);
    private readonly List<SpriteRenderer> scenery = [];
    private readonly string shooter;
    private readonly string blaster;
    private readonly string victim;
    private int layers;

    /// <param name="grip">Where the player's blaster is held, <see cref="Grip"/> unless the film needs the room beside it.</param>
    public HowToFilm(SceneObject root, Vector2 grip)
    {
        this.root = root;
        Gun = grip;
        Scenery(Art.Load("hud/meadow"), Vector2.Zero, 11.2f);
        shooter = Scenery(Art.JellyIn(Palette.Go), grip + new Vector2(-0.65f, 0f), 1.5f);
        victim = Scenery(Art.JellyIn(Palette.Pink), Opponent, 1.5f);
        blaster = Scenery(Art.Toned("hud/blaster", Palette.Play), grip, 1.3f);
    }

    /// <summary>Where this film's blaster is held, and its shots start.</summary>
    public Vector2 Gun { get; }

    /// <summary>A place over time.</summary>
    public delegate Vector2 Course(float time);

    /// <summary>A throw that leaves at <paramref name="start"/> and arrives at <paramref name="end"/>.</summary>
    public static Course Arc(Vector2 from, Vector2 to, float height, float start, float end) => time =>
    {
        float share = Mathx.InverseLerp(start, end, time);
        return Vector2.Lerp(from, to, share) + new Vector2(0f, 4f * height * share * (1f - share));
    };

    /// <summary>Something that is there all the time, and fades with the panel.</summary>
    public string Scenery(Sprite sprite, Vector2 place, float size)
    {
        scenery.Add(AddSprite(sprite, size, Color.White));
        scenery[^1].Transform.LocalPosition = new Vector3(place, 0f);
        return scenery[^1].SceneObject.Name;
    }

    /// <summary>Something that pops up, follows a course, and is gone again.</summary>
    public string Actor(Sprite sprite, float size, float start, float end, Course course, Color? tint = null)
    {
        string name = AddSprite(sprite, size, tint ?? Color.White).SceneObject.Name;
        clip.Move(name, time => new Vector3(course(time), 0f))
            .Scale(name, time => new Vector3(Mathx.Clamp01(MathF.Min(time - start, end - time) / PopSeconds)));
        return name;
    }

    public void Turn(string actor, Func<float, float> degrees) => clip.Turn(actor, time => new Vector3(0f, 0f, degrees(time)));

    /// <summary>Points the blaster, and has it kick at the shot.</summary>
    public void Shoot(float at, Func<float, float> elevation)
    {
        Turn(blaster, time => elevation(time) + 14f * Wobble(time - at));
        Squash(shooter, at, 0.14f);
    }

    /// <summary>Dots that a flight leaves behind it.</summary>
    public void Trail(Course course, float start, float end, Color color)
    {
        for (float time = start + 0.12f; time < end; time += 0.09f)
        {
            Vector2 place = course(time);
            Actor(Art.Circle, 0.12f, time, Length - 0.2f, _ => place, color);
        }
    }

    /// <summary>The mouse is pressed, and rings spread from its button.</summary>
    public void Click(float at, Vector2 place)
    {
        Vector2 button = place + new Vector2(-0.16f, 0.3f);
        Flash(Art.Ring, 1.3f, at, 0.4f, button, Palette.Play);
        Flash(Art.Ring, 1.9f, at + 0.1f, 0.45f, button);
        string mouse = Actor(Art.Mouse, 1.2f, at - 0.7f, at + 0.9f, time => place - new Vector2(0f, 0.12f * Wobble(time - at)));
        Turn(mouse, time => 12f * Wobble(time - at));
    }

    /// <summary>Something that swells in one place and vanishes.</summary>
    public void Flash(Sprite sprite, float size, float at, float seconds, Vector2 place, Color? tint = null)
    {
        SpriteRenderer flash = AddSprite(sprite, size, tint ?? Color.White);
        flash.Transform.LocalPosition = new Vector3(place, 0f);
        clip.Scale(flash.SceneObject.Name, (0f, 0f), (at, 0f), (at + seconds * 0.7f, 1f, Ease.OutCubic), (at + seconds, 1.04f),
            (at + seconds + 0.01f, 0f));
    }

    /// <summary>The opponent wobbles, and loses some drops.</summary>
    public void Hit(float at)
    {
        Squash(victim, at, 0.35f);
        Flash(Art.Blast, 1f, at, 0.2f, Opponent + new Vector2(0f, 0.4f));
        foreach (float reach in (float[])[-1.3f, -0.7f, 0.6f, 1.1f, 1.7f])
        {
            Vector2 landing = Opponent + new Vector2(reach, -0.6f);
            Actor(Art.Badge(Palette.Pink), 0.26f, at, at + 0.75f,
                Arc(Opponent, landing, 2f - MathF.Abs(reach) * 0.6f, at, at + 0.7f));
        }
    }

    public void Finish()
    {
        root.SetLayerOfTree(GameLayers.UI3DOrtho);
        root.Add(new Animator { Controller = clip });
        root.Add(new OverlayAnimation { StaticRenderers = [.. scenery] });
    }

    private static float Wobble(float seconds) => seconds < 0f ? 0f : MathF.Exp(-5f * seconds) * MathF.Sin(20f * seconds);

    private void Squash(string jelly, float at, float amount) =>
        clip.Scale(jelly, time => Vector3.One + new Vector3(1f, -1f, 0f) * (amount * Wobble(time - at)));

    private SpriteRenderer AddSprite(Sprite sprite, float size, Color tint) => root.Child($"Sprite {++layers}")
        .Add(new SpriteRenderer { Sprite = sprite, Fit = new Vector2(size), Color = tint, SortingOrder = layers });
}
