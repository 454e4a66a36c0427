namespace Quorvix.Pelmora.Content.Tests;

/// <summary>Where a hat sits on the head that wears it.</summary>
public sealed class HatSeatTests
{
    // Caps and bowlers go over the top of the skull, a cowboy hat's brim spreads wide of it and a knight's helmet comes down
    // over the temples: the shapes that the ears of bunnies, cats and bats have been seen to run through.
    private static readonly Accessory[] OverTheSkull =
        [Accessory.BaseballCap, Accessory.BaseballCapBackwards, Accessory.BowlerHat, Accessory.CowboyHat, Accessory.CowboyHatGray];

    public static TheoryData<Character, Accessory> EaredHeads()
    {
        var cases = new TheoryData<Character, Accessory>();
        foreach (var hat in OverTheSkull)
        {
            cases.Add(Character.Bunny, hat);
            cases.Add(Character.FatCat1, hat);
            cases.Add(Character.BatBeast, hat);
        }

        cases.Add(Character.FatCat1, Accessory.KnightHelmet);
        cases.Add(Character.BatBeastKnight, Accessory.KnightHelmet);
        return cases;
    }

    [Theory]
    [MemberData(nameof(EaredHeads))]
    public void A_hat_sits_between_the_ears_and_not_through_them(Character character, Accessory hat)
    {
        var figure = Figures.Of(character);
        var ears = figure.Extras.Select(part => part.Shape).ToList();
        var through = 0;
        foreach (var vertex in Hats.WornBy(figure, hat).Mesh.Vertices)
            through += ears.Any(ear => ear.Distance(vertex.Position) < 0f) ? 1 : 0;

        Assert.Equal(0, through);
    }
}
