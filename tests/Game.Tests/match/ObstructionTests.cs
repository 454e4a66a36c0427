/*
 * Checks how a turn deals with a destructible prop that a fighter's body is stuck in, for the
 * automatic player and for the local one. Surround starts a real duel, puts one prop over the
 * chosen avatar and returns the manager that a handler needs. The handler's task then runs while
 * the test moves the game on, and its result tells whether the prop is to be broken.
 */
using Quorvix.Pelmora.Content;
using static Quorvix.Pelmora.Damage.DestructibleActivator;

namespace Quorvix.Pelmora.Tests;

public sealed class ObstructionTests : MatchFixture
{
    [Theory]
    [InlineData(ActivationType.Auto, false, true)]
    [InlineData(ActivationType.Manual, false, false)]
    [InlineData(ActivationType.Manual, true, true)]
    public void Manual_props_obstruct_only_a_limp_body(ActivationType activation, bool isLimp, bool breaks)
    {
        (Avatar avatar, DestructiblesManager manager) = Surround(player: 1, activation, isLimp);

        Task<bool> handling = new AutoPlayerDestructiblesHandler(avatar, manager).HandleDestructiblesAsync(CancellationToken.None);
        Assert.Equal(breaks, Game.Finish(handling));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_player_calls_for_help_until_a_click_or_until_the_body_is_clear(bool clicks)
    {
        (Avatar avatar, DestructiblesManager manager) = Surround(player: 0, ActivationType.Manual, isLimp: true);
        Task<bool> handling = new LocalPlayerDestructiblesHandler(avatar, manager).HandleDestructiblesAsync(CancellationToken.None);
        // After three seconds without input the task must still be waiting, with the speech bubble
        // up.
        Game.Run(3f);
        Assert.False(handling.IsCompleted);
        Assert.NotNull(SceneLoader.FindFirst<ISpeechBubble>());

        if (clicks)
            Game.Click(new(1200f, 600f));
        else
            SceneLoader.FindAll<DestructibleActivator>().Single(activator => activator.SceneObject.Name == "Thicket").SceneObject.Destroy();

        // A click ends the wait with true; a body that came clear because the prop was destroyed
        // ends it with false.
        Assert.Equal(clicks, Game.Finish(handling));
        Game.Run(1f);
        Assert.Null(SceneLoader.FindFirst<ISpeechBubble>());
    }

    private (Avatar, DestructiblesManager) Surround(int player, ActivationType activation, bool isLimp)
    {
        Start(Duel());
        UntilOwnTurn();
        Avatar avatar = Players[player].GetAvatar();
        avatar.SetDefaultStance();
        if (isLimp)
            avatar.PlayDead(0f);

        var thicket = new Template("Thicket", root =>
        {
            root.Add(new BoxCollider { Size = new(6f), IsTrigger = true }).ForSoftbodies();
            root.Add(new DestructibleActivator { Activation = activation });
        });
        var activator = thicket.Instantiate<DestructibleActivator>(avatar.Transform.Position, Quaternion.Identity);
        // The manager knows only this avatar and this prop, so nothing else in the duel's scene
        // can change the answer.
        var manager = new DestructiblesManager([avatar.SceneObject], [activator]);
        // Gives the scene a moment with the avatar inside the box before a handler asks about it.
        Game.Run(0.2f);
        return (avatar, manager);
    }
}
