namespace Quorvix.Engine.Services;

/// <summary>How the rating popup was closed.</summary>
public enum RatingAnswer
{
    Rated = 0,
    NotNow = 1,
    Never = 2,
    NativeSuccess = 3,
    NativeFailure = 4,
}

/// <summary>The application store's own prompt for a rating.</summary>
public interface IRatingPopup
{
    /// <summary>The store's own rules on how often it may be shown.</summary>
    bool MayShow { get; }

    void Show(Action<RatingAnswer, string> closed);
}
