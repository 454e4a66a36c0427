/*
 * Carries a quest's status with its count and target, which only the Ongoing and Claimable
 * factories fill in.
 */
namespace Quorvix.Pelmora.Softbody;

/// <summary>The state of a character's quest.</summary>
public readonly record struct CharacterProgressData(CharacterProgressStatus Status, int Current, int Target)
{
    /// <summary>
    /// The default value works here because the None status is 0.
    /// </summary>
    public static CharacterProgressData None => default;
    public static CharacterProgressData Completed => new(CharacterProgressStatus.Completed, 0, 0);

    public static CharacterProgressData Ongoing(int current, int target) => new(CharacterProgressStatus.Ongoing, current, target);

    public static CharacterProgressData Claimable(int current, int target) =>
        new(CharacterProgressStatus.Claimable, current, target);
}
