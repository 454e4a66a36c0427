namespace Quorvix.Pelmora.Content;

/// <summary>
/// On a character with ears or a head of its own: puts each hat on cut to the ears and raised where the head would swallow
/// its rim. A hat not fitted yet to this head is fitted on another thread where there is a window, and shows once it is:
/// cutting takes up to a tenth of a second, too long for the frame that puts it on.
/// </summary>
public sealed class HatTailor : Component, IAccessoryTailor
{
    public Character Character { get; set; }

    public void Fit(AccessoryEntity accessory)
    {
        if (accessory.SceneObject.Find<HatPattern>() is not { } pattern)
            return;
        if (Hats.TryTailoredModel(Character, pattern.Accessory, out var known))
        {
            if (known != null)
                pattern.Model.Mesh = known;
            return;
        }

        if (Host.Current.Shell is { } shell)
            FitAside(shell, accessory, pattern).Forget();
        else if (Hats.TailoredModel(Character, pattern.Accessory) is { } model)
            pattern.Model.Mesh = model;
    }

    private async Task FitAside(IShell shell, AccessoryEntity accessory, HatPattern pattern)
    {
        var (hat, made) = (pattern.Accessory, pattern.Model.Mesh);
        Mesh? cut = null;
        pattern.Model.Mesh = null;
        try
        {
            await shell.Aside(() => cut = Hats.TailoredModel(Character, hat));
        }
        finally
        {
            // The hat may have gone meanwhile, or gone on to another head, which cuts it for itself.
            if (pattern.IsAlive() && pattern.Model.Mesh == null)
                pattern.Model.Mesh = this.IsAlive() && Find<AccessoryController>()?.Accessory == accessory ? cut ?? made : made;
        }
    }
}
