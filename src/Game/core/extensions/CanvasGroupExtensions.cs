namespace Quorvix.Pelmora.Core;

/// <summary>Switches a group's two kinds of interaction together.</summary>
public static class CanvasGroupExtensions
{
    public static void SetInteractable(this CanvasGroup canvasGroup, bool value)
    {
        canvasGroup.BlocksRaycasts = value;
        canvasGroup.Interactable = value;
    }
}
