namespace Quorvix.Pelmora.Rewards;

/// <summary>The pictures of piles of evolution cards, by stars and size.</summary>
public enum EvoCardPileType
{
    None = 0,
    StarOneSmall = 1,
    StarOneMedium = 2,
    StarOneLarge = 3,
    StarTwoSmall = 4,
    StarTwoMedium = 5,
    StarTwoLarge = 6,
    StarThreeSmall = 7,
    StarThreeMedium = 8,
    StarThreeLarge = 9,
    StarFourSmall = 10,
    StarFourMedium = 11,
    StarFourLarge = 12,
}
