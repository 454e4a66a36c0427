using TagB = Quorvix.Pelmora.MatchScreens.PlayerNameTagWidget.UiB;

namespace Quorvix.Pelmora.Content.Tests;

/// <summary>A fighter's level sits inside the coloured face of its badge, however many digits it has.</summary>
public sealed class LevelBadgeTests : InTheHub
{
    // The face is three quarters of the badge across; at the height of the digits' corners it leaves this share of it.
    private const float FaceChord = 0.64f;

    [Theory]
    [InlineData("7")]
    [InlineData("52")]
    [InlineData("100")]
    public void A_level_stands_clear_of_the_badges_white_ring(string level)
    {
        EnterHub();
        SceneLoader.LoadNow(SceneNames.GameplayUi);
        Test.Step();
        var view = (HealthBarView)Views.Require<IHealthBarView>();
        foreach (PlayerNameTagWidget tag in (PlayerNameTagWidget[])[view.PlayerNameTag, view.OpponentNameTag])
        {
            var number = tag.Bindings.Get<OutlinedTextField>(TagB.LevelOutline);
            number.Text = level;
            Layout.Rebuild(view.SceneObject.RectTransform);
            Label front = number.TextFields[^1];
            float badge = ((RectTransform)front.Transform.Parent!).ScreenRect.Width;

            Assert.InRange(front.TextSize.X, 1f, badge * FaceChord);
        }
    }
}
