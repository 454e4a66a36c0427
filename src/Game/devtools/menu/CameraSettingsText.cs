/*
 * Turns the settings sections of an angle into plain text, one setting to a line under a heading
 * with the angle's number. Of joins what Lines returns for each section, in the order given, and
 * AimLines serves both kinds of aim section.
 */
namespace Quorvix.Pelmora.Devtools;

/// <summary>Writes out an angle's settings, for taking what was tuned in a run back to the data.</summary>
public static class CameraSettingsText
{
    /// <summary>
    /// The last line ends in a line break too. With no sections only the heading is left, such as
    /// "Camera Settings [2]:".
    /// </summary>
    public static string Of(CameraAngle angle, IEnumerable<CameraSettingsBase?> sections) =>
        string.Concat(sections.SelectMany(Lines).Prepend($"Camera Settings [{(int)angle}]:").Select(line => line + "\n"));

    /// <summary>
    /// The group case has to stand before the plain composer case, because a group section is a
    /// composer section too and would lose its framing lines there. A null or unknown section adds
    /// nothing.
    /// </summary>
    private static string[] Lines(CameraSettingsBase? section) => section switch
    {
        CameraGeneralSettings lens =>
        [
            "---Lens---", $"Vertical FOV: {lens.VerticalFOV}", $"Near Clip Plane: {lens.NearClipPlane}",
            $"Far Clip Plane: {lens.FarClipPlane}", $"Dutch: {lens.Dutch}",
        ],
        CameraTransposerSettings body =>
        [
            "---Body---", $"Binding Mode: {body.BindingMode}", $"Follow Offset: {body.FollowOffset}", $"X Damping: {body.XDamping}",
            $"Y Damping: {body.YDamping}", $"Z Damping: {body.ZDamping}", $"Yaw Damping: {body.YawDamping}",
        ],
        CameraGroupComposerSettings group =>
        [
            .. AimLines(group), $"Group Framing Size: {group.GroupFramingSize}", $"Framing Mode: {group.FramingMode}",
            $"Frame Damping: {group.FrameDamping}", $"Adjustment Mode: {group.AdjustmentMode}",
            $"Max Dolly In: {group.MaxDollyIn}", $"Max Dolly Out: {group.MaxDollyOut}",
            $"Minimum Distance: {group.MinimumDistance}", $"Maximum Distance: {group.MaximumDistance}",
        ],
        CameraComposerSettings aim => AimLines(aim),
        _ => [],
    };

    /// <summary>
    /// Shared, so that a group section opens with the same block as a plain one.
    /// </summary>
    private static string[] AimLines(CameraComposerSettings aim) =>
    [
        "---Aim---", $"Tracked Object Offset: {aim.TrackedObjectOffset}", $"Lookahead Time: {aim.LookaheadTime}",
        $"Lookahead Smoothing: {aim.LookaheadSmoothing}", $"Lookahead IgnoreY: {aim.LookaheadIgnoreY}",
        $"Horizontal Damping: {aim.HorizontalDamping}", $"Vertical Damping: {aim.VerticalDamping}",
        $"Screen X: {aim.ScreenX}", $"Screen Y: {aim.ScreenY}",
        $"Dead Zone Width: {aim.DeadZoneWidth}", $"Dead Zone Height: {aim.DeadZoneHeight}",
        $"Soft Zone Width: {aim.SoftZoneWidth}", $"Soft Zone Height: {aim.SoftZoneHeight}",
        $"Bias X: {aim.BiasX}", $"Bias Y: {aim.BiasY}",
    ];
}
