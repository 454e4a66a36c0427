namespace Quorvix.Pelmora.MatchScreens;

/// <summary>The search for an opponent, during which a reel picks the player's bullets.</summary>
public interface IFindMatchView : IView
{
    PickNameWidget PickNameWidget { get; }
    BulletSelectionVisualizer Visualizer { get; }
    OutlinedTextField SearchingText { get; }
    SceneObject OfflineText { get; }

    /// <summary>The least and the most seconds of a search.</summary>
    Vector2 GetSearchLength(bool isConnected);

    void RefreshPlayerWidgets();
}
