namespace Quorvix.Pelmora.AssetManagement;

/// <summary>
/// Loads sprites into one image and fades them in real time. The latest show or hide decides what is seen, and every show
/// gives its reference back exactly once: when it fails, is hidden or is replaced.
/// </summary>
public sealed class AddressableImage
{
    // A picture whose model is still being worked out (a chest's soft skin) may take a second or two; one not taken by
    // then is shown as it is, and the window takes it as soon as it is drawn. The time counts while the image is in view:
    // a tile below a list's fold that waits behind those on screen fades in when it is scrolled to, rather than showing
    // there empty and popping.
    private const double MostSecondsForPicture = 3.0;

    private readonly Image image;
    private Assets.ReleaseCallback? releaseShown;
    private Assets.ReleaseCallback? releasePending;
    private Tween? fade;
    private int request;

    /// <summary>How many images in view hold their place empty for a model's picture that the window has not taken yet.</summary>
    public static int WaitingInView { get; private set; }

    public AddressableImage(Image image, bool setAlpha = true)
    {
        this.image = image;
        if (setAlpha)
            image.Alpha = 0;
    }

    /// <summary>
    /// Never fails: a sprite that cannot be had leaves the image empty. A missing one has been logged by its loader, and a
    /// load that throws is logged here.
    /// </summary>
    public async Task LoadAndShow(
        Assets.SpriteCallback getSpriteAsync, Assets.ReleaseCallback? releaseSprite, float secondsFade,
        bool setNativeSize = false, bool setAlpha = true)
    {
        int own = Supersede();

        // A show still on its way never got into the image, so its reference goes back now. The sprite the image holds
        // stays until the new one takes its place, however long the new picture takes, and goes back then.
        Release(ref releasePending);
        releasePending = releaseSprite;
        try
        {
            Sprite? sprite = await getSpriteAsync();
            if (own != request)
                return;
            if (sprite is null || !image.IsAlive())
            {
                HideAndReleaseInstant();
                return;
            }

            // A model's picture that the window has let go of, or never took, comes in a frame or more after it is asked
            // for: the image holds what it shows until then, so that it never fades in over nothing and pops.
            if (setAlpha && !await Taken(sprite, own, secondsFade))
                return;
            fade?.Kill();
            image.Sprite = sprite;
            Release(ref releaseShown);
            releaseShown = releasePending;
            releasePending = null;
            if (setNativeSize)
                image.SetNativeSize();
            if (setAlpha)
                await CrossFadeAlpha(1, secondsFade);
        }
        catch (Exception failure)
        {
            Log.Exception(new AddressableImageException("A sprite could not be shown.", failure));
            if (own == request)
                HideAndReleaseInstant();
        }
    }

    public async Task HideAndRelease(float secondsFade)
    {
        int own = Supersede();
        if (image.Alpha > 0)
            await CrossFadeAlpha(0, secondsFade);

        // Whatever cut the fade short has taken over the reference.
        if (own == request)
            HideAndReleaseInstant();
    }

    public void HideAndReleaseInstant()
    {
        Supersede();
        image.Alpha = 0;
        image.Sprite = null;
        Release(ref releaseShown);
        Release(ref releasePending);
    }

    // False when another show or hide has taken over meanwhile, or the image has gone. A picture of something else (a
    // pooled tile given another item) fades out meanwhile, so that the tile never shows the wrong item while it waits.
    private async Task<bool> Taken(Sprite sprite, int own, float secondsFade)
    {
        if (!ModelPicture.AreTaken || !IsWaitedFor(sprite))
            return true;
        Texture waited = sprite.Texture;
        // Taken at the size that the image shows it at, rather than its framing's: a tile of a grid is far smaller. One
        // out of view waits behind those in view until it comes into view.
        bool inView = IsInView();
        ModelPicture.ExpectNow(waited, ShownSide(), inView);
        if (image.Sprite is { } shown && shown != sprite && shown.Texture != sprite.Texture && image.Alpha > 0)
            fade = image.TweenAlpha(0, secondsFade).Unscaled();
        double until = inView ? Time.RealElapsed + MostSecondsForPicture : double.PositiveInfinity;
        if (inView)
            WaitingInView++;
        try
        {
            while (IsWaitedFor(sprite) && Time.RealElapsed < until)
            {
                await Wait.NextFrame();
                if (own != request)
                    return false;
                if (!image.IsAlive())
                {
                    // Gone while it waited: what it held goes back now, as when it is gone by the time the load ends.
                    HideAndReleaseInstant();
                    return false;
                }

                // A window made larger meanwhile gives the sprite a sharper picture, which is waited for instead; a tile
                // scrolled into view goes ahead of those still out of it, and one scrolled past goes behind those in view
                // again: a list scrolled far does not have the screen that it stops at wait for every tile on the way.
                bool moved = IsInView() != inView;
                if (moved)
                {
                    inView = !inView;
                    until = inView ? Time.RealElapsed + MostSecondsForPicture : double.PositiveInfinity;
                    WaitingInView += inView ? 1 : -1;
                    if (!inView)
                        ModelPicture.NoLongerExpectedNow(waited);
                }
                if (sprite.Texture != waited || (moved && inView))
                    ModelPicture.ExpectNow(waited = sprite.Texture, ShownSide(), inView);
            }
        }
        finally
        {
            // A tile given another item, hidden or gone no longer holds its old picture's place ahead of those on screen.
            if (inView)
            {
                WaitingInView--;
                ModelPicture.NoLongerExpectedNow(waited);
            }
        }

        return true;
    }

    // Whether any of the image lies on the screen and inside the masks above it, as a list's viewport; one with no size
    // yet, as one not laid out, is taken to be.
    private bool IsInView()
    {
        if (!image.SceneObject.ActiveInHierarchy)
            return false;
        RectTransform rect = image.RectTransform;
        return rect.ScreenRect is { IsEmpty: true } or { Width: float.NaN } or { Height: float.NaN }
            || !rect.UnmaskedScreenRect.IsEmpty;
    }

    // The side of the image on the screen in logical pixels, or its own where that is more, as in a tile that pops in from
    // nothing; unknown while it has none, as one not laid out yet.
    private float ShownSide()
    {
        RectTransform rect = image.RectTransform;
        Rect shown = rect.ScreenRect;
        float side = MathF.Max(MathF.Max(shown.Width, shown.Height), MathF.Max(rect.Rect.Width, rect.Rect.Height));
        return side > 0f && float.IsFinite(side) ? side : float.PositiveInfinity;
    }

    // The sprite's own texture is read each time: a window made larger gives it a sharper picture, which is taken instead.
    private static bool IsWaitedFor(Sprite sprite) => sprite.Texture is ModelPicture { IsTaken: false };

    private int Supersede()
    {
        fade?.Kill();
        return ++request;
    }

    private static void Release(ref Assets.ReleaseCallback? reference)
    {
        Assets.ReleaseCallback? release = reference;
        reference = null;
        release?.Invoke().Forget();
    }

    private Task CrossFadeAlpha(float targetAlpha, float seconds) =>
        (fade = image.TweenAlpha(targetAlpha, seconds).Unscaled()).Finished;
}
