namespace Quorvix.Pelmora.Content.Tests;

/// <summary>Where a hat sits on the head that wears it.</summary>
public sealed class HatSeatTests
{
    // Caps and bowlers go over the top of the skull and a cowboy hat's brim spreads wide of it: the shapes that a bunny's ears
    // have been seen to run through.
    [Theory]
    [InlineData(Accessory.BaseballCap)]
    [InlineData(Accessory.BaseballCapBackwards)]
    [InlineData(Accessory.BowlerHat)]
    [InlineData(Accessory.CowboyHat)]
    [InlineData(Accessory.CowboyHatGray)]
    public void A_bunny_wears_a_hat_between_its_ears_and_not_through_them(Accessory hat)
    {
        var bunny = Figures.Of(Character.Bunny);
        var ears = bunny.Extras.Select(part => part.Shape).ToList();
        var through = 0;
        foreach (var vertex in Hats.WornBy(bunny, hat).Mesh.Vertices)
            through += ears.Any(ear => ear.Distance(vertex.Position) < 0f) ? 1 : 0;

        Assert.Equal(0, through);
    }
}
