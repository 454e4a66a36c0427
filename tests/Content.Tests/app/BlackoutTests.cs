namespace Quorvix.Pelmora.Content.Tests;

public sealed class BlackoutTests : LaunchedGame
{
    [Fact]
    public void A_veiled_fall_only_dims_and_keeps_its_look_while_it_lifts_and_the_next_fall_hides_all_again()
    {
        StartUntilWelcome();
        var curtain = (BlackoutView)Views.Require<IBlackoutView>();

        curtain.VeilOnNext();
        Views.Show(curtain);
        Test.Run(1f);
        Assert.Equal((true, false), (curtain.Veil.ActiveSelf, curtain.Cloth.ActiveSelf));

        Views.Hide(curtain);
        Assert.Equal((true, false), (curtain.Veil.ActiveSelf, curtain.Cloth.ActiveSelf));
        Test.Run(1f);

        Views.Show(curtain);
        Test.Run(1f);
        Assert.Equal((false, true), (curtain.Veil.ActiveSelf, curtain.Cloth.ActiveSelf));
    }
}
