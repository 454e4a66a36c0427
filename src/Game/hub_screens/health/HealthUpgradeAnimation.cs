namespace Quorvix.Pelmora.HubScreens;

/// <summary>How the health screen celebrates an upgrade: the number shakes, shrinks and bursts; the level and the heart jump.</summary>
public sealed record HealthUpgradeAnimation(
    ShakeTweenData CenterShake,
    Ease CenterShakeEase,
    Vector3TweenData CenterShrink,
    Ease CenterShrinkEase,
    Vector3TweenData CenterExpand,
    float CenterExpandOvershoot,
    Ease CenterExpandEase,
    float TitlePunchDelay,
    PunchTweenData TitlePunch,
    Ease TitlePunchEase,
    float HealthIconPunchDelay,
    PunchTweenData HealthIconPunch,
    Ease HealthPunchEase);
