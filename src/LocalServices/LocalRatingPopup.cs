using Quorvix.Engine.Services;

namespace Quorvix.LocalServices;

/// <summary>There is no store to rate the game in, so the request is only logged, once in a run.</summary>
public sealed class LocalRatingPopup : IRatingPopup
{
    public bool MayShow { get; private set; } = true;

    public void Show(Action<RatingAnswer, string> closed)
    {
        MayShow = false;
        Log.Info("A store would ask for a rating here.");
        closed(RatingAnswer.NativeSuccess, "");
    }
}
