namespace Quorvix.Pelmora.Content;

/// <summary>
/// On a character with ears, hair or a head of its own: puts each hat on cut to the ears and raised where the head would
/// swallow its rim, and presses down the locks of hair that would stand through it until it comes off again. Cutting takes up
/// to a tenth of a second and pressing about as long again, too long for the frame that puts it on: a body being spawned and
/// the wardrobe have both made ahead on the window's other thread (<see cref="FitAhead"/>), so that the hat shows fitted and
/// the hair pressed in its first frame. A hat put on without that is fitted there after it is put on, and shows once it is
/// cut; the hair under it is pressed after that. Without a window nothing is drawn, and the hair is left as it is.
/// </summary>
public sealed class HatTailor : Component, IAccessoryTailor
{
    // What was fitted to this head last, held so that a hat tried on again in the wardrobe, or fitted ahead and put on a few
    // frames later, is fitted at once. The hats' own store lets go of what no head wears.
    private const int Kept = 3;

    private readonly List<(Accessory Hat, Mesh? Model, SoftbodySkin? Skin)> kept = [];
    private Lazy<SoftbodySkin>? bare;

    public Character Character { get; set; }

    private bool HasLocks => Figures.Of(Character).Locks.Count > 0;

    // The body's object goes into the solver's while it is spawned: it is found through the entity.
    private SoftbodyRenderer? Body => Find<SoftbodyEntity>()?.Visuals.MeshRenderer as SoftbodyRenderer;

    public void Fit(AccessoryEntity accessory)
    {
        if (accessory.SceneObject.Find<HatPattern>() is not { } pattern)
            return;

        var hat = pattern.Accessory;
        var body = Host.Current.Shell != null && HasLocks ? Body : null;
        bare ??= body?.Skin;
        var cut = Hats.TryTailoredModel(Character, hat, out var known);
        if (cut && known != null)
            pattern.Model.Mesh = known;
        SoftbodySkin? pressed = null;
        var done = body == null || Hats.TryPressedSkin(Character, hat, out pressed);
        Press(body, pressed);
        if (cut && done)
        {
            Keep(hat, known, pressed);
            return;
        }

        if (Host.Current.Shell is { } shell)
            FitAside(shell, accessory, pattern, cut, done ? null : body).Forget();
        else if (Hats.TailoredModel(Character, hat) is { } model)
            pattern.Model.Mesh = model;
    }

    public async Task FitAhead(AccessoryEntity accessory)
    {
        if (Host.Current.Shell is not { } shell || accessory.SceneObject.Find<HatPattern>() is not { } pattern)
            return;

        var hat = pattern.Accessory;
        var body = HasLocks ? Body : null;
        bare ??= body?.Skin;
        var (plain, blueprint) = (bare, body?.Actor.Blueprint);
        var cut = Hats.TryTailoredModel(Character, hat, out var model);
        SoftbodySkin? pressed = null;
        var done = plain == null || blueprint == null || Hats.TryPressedSkin(Character, hat, out pressed);
        if (!cut || !done)
        {
            try
            {
                await shell.Aside(() =>
                {
                    if (!cut)
                        model = Hats.TailoredModel(Character, hat);
                    if (!done)
                        pressed = Hats.PressedSkin(Character, hat, plain!.Value, blueprint!);
                });
            }
            catch (Exception failure)
            {
                // The hat still goes on, and is fitted as it is put on.
                Log.Exception(failure);
                return;
            }
        }

        if (this.IsAlive())
            Keep(hat, model, pressed);
    }

    public void TakenOff(AccessoryEntity accessory)
    {
        if (bare != null && Body is { } body)
            body.Skin = bare;
    }

    private void Keep(Accessory hat, Mesh? model, SoftbodySkin? pressed)
    {
        kept.RemoveAll(fitted => fitted.Hat == hat);
        kept.Insert(0, (hat, model, pressed));
        if (kept.Count > Kept)
            kept.RemoveAt(Kept);
    }

    private void Press(SoftbodyRenderer? body, SoftbodySkin? pressed)
    {
        if (body != null && bare != null)
            body.Skin = pressed == null ? bare : new Lazy<SoftbodySkin>(pressed);
    }

    // The hat may have gone meanwhile, been knocked off, or gone on to another head, which fits it for itself.
    private bool Wears(AccessoryEntity accessory) =>
        this.IsAlive() && Find<AccessoryController>()?.Accessory == accessory;

    // The hat shows as soon as it is cut, and the hair under it is pressed after that: pressing takes longer than cutting, and
    // a hat that came on late, once both were done, was seen to pop onto the head.
    private async Task FitAside(IShell shell, AccessoryEntity accessory, HatPattern pattern, bool cut, SoftbodyRenderer? body)
    {
        var hat = pattern.Accessory;
        if (!cut)
        {
            var made = pattern.Model.Mesh;
            Mesh? fitted = null;
            pattern.Model.Mesh = null;
            try
            {
                await shell.Aside(() => fitted = Hats.TailoredModel(Character, hat));
            }
            finally
            {
                if (pattern.IsAlive() && pattern.Model.Mesh == null)
                    pattern.Model.Mesh = Wears(accessory) ? fitted ?? made : made;
            }

            if (!Wears(accessory) || !accessory.IsAttached)
                return;
        }

        // Before the first wait the hat is still being put on: it is worn from the end of that call on.
        if (body == null || bare is not { } plain)
            return;

        var blueprint = body.Actor.Blueprint;
        SoftbodySkin? pressed = null;
        await shell.Aside(() => pressed = Hats.PressedSkin(Character, hat, plain.Value, blueprint));
        if (Wears(accessory) && accessory.IsAttached)
        {
            Press(body.IfAlive(), pressed);
            Keep(hat, Hats.TryTailoredModel(Character, hat, out var model) ? model : null, pressed);
        }
    }
}
