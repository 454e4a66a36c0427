namespace Quorvix.Pelmora.Content;

/// <summary>
/// On a character with ears, hair or a head of its own: puts each hat on cut to the ears and raised where the head would
/// swallow its rim, and presses down the locks of hair that would stand through it until it comes off again. A hat not fitted
/// yet to this head is fitted on another thread where there is a window, and shows once it is: cutting takes up to a tenth
/// of a second, too long for the frame that puts it on. Without a window nothing is drawn, and the hair is left as it is.
/// </summary>
public sealed class HatTailor : Component, IAccessoryTailor
{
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
        SoftbodySkin? pressed = null;
        if (Hats.TryTailoredModel(Character, hat, out var known) &&
            (body == null || Hats.TryPressedSkin(Character, hat, out pressed)))
        {
            if (known != null)
                pattern.Model.Mesh = known;
            Press(body, pressed);
            return;
        }

        if (Host.Current.Shell is { } shell)
            FitAside(shell, accessory, pattern, body).Forget();
        else if (Hats.TailoredModel(Character, hat) is { } model)
            pattern.Model.Mesh = model;
    }

    public void TakenOff(AccessoryEntity accessory)
    {
        if (bare != null && Body is { } body)
            body.Skin = bare;
    }

    private void Press(SoftbodyRenderer? body, SoftbodySkin? pressed)
    {
        if (body != null && bare != null)
            body.Skin = pressed == null ? bare : new Lazy<SoftbodySkin>(pressed);
    }

    private async Task FitAside(IShell shell, AccessoryEntity accessory, HatPattern pattern, SoftbodyRenderer? body)
    {
        var (hat, made, plain) = (pattern.Accessory, pattern.Model.Mesh, bare);
        var blueprint = body?.Actor.Blueprint;
        (Mesh? Cut, SoftbodySkin? Pressed) fitted = default;
        pattern.Model.Mesh = null;
        try
        {
            await shell.Aside(() => fitted = (Hats.TailoredModel(Character, hat),
                plain != null && blueprint != null ? Hats.PressedSkin(Character, hat, plain.Value, blueprint) : null));
        }
        finally
        {
            // The hat may have gone meanwhile, or gone on to another head, which cuts it for itself.
            var worn = this.IsAlive() && Find<AccessoryController>()?.Accessory == accessory;
            if (pattern.IsAlive() && pattern.Model.Mesh == null)
                pattern.Model.Mesh = worn ? fitted.Cut ?? made : made;
            if (worn && accessory.IsAttached)
                Press(body.IfAlive(), fitted.Pressed);
        }
    }
}
