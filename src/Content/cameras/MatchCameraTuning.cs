namespace Quorvix.Pelmora.Content;

/// <summary>The numbers of the match camera's rig that no settings asset of the game holds.</summary>
internal sealed record MatchCameraTuning(
    MatchCameraTuning.Blend[] Blends,
    float MinHeight,
    float GroundClearance,
    MatchCameraTuning.Clearance ObstacleClearance,
    MatchCameraTuning.Foreground ActionForeground,
    MatchCameraTuning.Foreground SwingForeground,
    int ActionDistanceWide,
    int ActionDistanceSquare,
    Vector3 CloseHitOffset,
    FollowTargetSettings Follower,
    CameraShakeSettings Shakes,
    Dictionary<ImpulseProfile, MatchCameraTuning.Shake> Impulses,
    MatchCameraTuning.Frame AimingFrame,
    MatchCameraTuning.Celebration CelebrationFrame,
    MatchCameraTuning.Fighters FighterClearance,
    MatchCameraTuning.High HighShot)
{
    /// <summary>
    /// How high over the fight the shot that follows a projectile starts and ends rising to look down on it, how steeply, and
    /// how high in the picture it then shows it, and how near it then comes.
    /// </summary>
    public sealed record High(float From, float Full, float MostTilt, float Place, float Nearest = float.PositiveInfinity);

    /// <summary>
    /// How far from either fighter's drawn box every shot stays, how long it holds where it backed out to once neither is in
    /// its way, and about how long it then takes to come back in.
    /// </summary>
    public sealed record Fighters(float Margin, float Hold, float Recovery);

    public sealed record Frame(Vector3 UphillOffset, float FrameMargin, float MostWidening, Vector3 LengthOffset = default, float LengthFrom = 0f);

    public sealed record Celebration(Vector3 DrawBackOffset);

    /// <summary>An end that is left out stands for any angle.</summary>
    public sealed record Blend(
        CameraAngle From, CameraAngle To, float Seconds, Ease Ease = Ease.InOutSine, float Rise = 0f, float StandBack = 0f);

    public sealed record Shake(Vector3 Kick, float Duration, int Swings);

    /// <summary>How a camera is pulled in front of scenery between it and its subject.</summary>
    public sealed record Clearance(
        float Radius,
        float LensRadius,
        float LensReach,
        float Closest,
        float Recovery,
        float Lookahead,
        float Approach,
        float SubjectRadius,
        float MostRoomPull,
        float PartlyHiddenClosest);

    /// <summary>How a shot or a swing is dollied in past scenery at the edges of its picture, or stands back from it.</summary>
    public sealed record Foreground(
        float Reach,
        float MostPull,
        float MostBack,
        float Radius,
        float Lookahead,
        float Approach,
        float Recovery,
        float KeepMargin,
        float KeepHeadroom);
}
