namespace Quorvix.Pelmora.Core;

/// <summary>Scales the on-screen texts of the workbenches to the screen.</summary>
public static class GUIHelper
{
    public static readonly Vector2 ReferenceLandscapeResolution = new(2532, 1170);
    public static readonly Vector2 ReferencePortraitResolution = new(1170, 2532);

    /// <summary>The screen's scale against the reference, matched to the width at 0 and to the height at 1.</summary>
    public static float GetReferenceRatio(float widthHeightRatio = 0.5f) => GetReferenceRatio(Screen.Size, widthHeightRatio);

    public static int GetFontSize(int preferred = 40) => (int)(GetReferenceRatio() * preferred);

    public static ScreenOrientation GetOrientation(out Vector2 screenSize)
    {
        screenSize = Screen.Size;
        return screenSize.X >= screenSize.Y ? ScreenOrientation.LandscapeLeft : ScreenOrientation.Portrait;
    }

    internal static float GetReferenceRatio(Vector2 screen, float widthHeightRatio)
    {
        var scale = screen / (screen.X >= screen.Y ? ReferenceLandscapeResolution : ReferencePortraitResolution);
        return MathF.Pow(2f, Mathx.Lerp(MathF.Log2(scale.X), MathF.Log2(scale.Y), widthHeightRatio));
    }
}
