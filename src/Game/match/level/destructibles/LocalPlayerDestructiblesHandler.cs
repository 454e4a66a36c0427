using static Quorvix.Pelmora.Damage.DestructibleActivator;

namespace Quorvix.Pelmora.Match;

/// <summary>The player's character calls for help when it is caught in manual props, and one tap breaks them all.</summary>
public sealed class LocalPlayerDestructiblesHandler(Avatar avatar, DestructiblesManager manager)
    : PlayerDestructiblesHandler(avatar, manager)
{
    public override async Task OnRepositionStuckAsync(DestructibleActivator activator, CancellationToken token)
    {
        if (activator.Activation == ActivationType.Manual)
            await WaitForHelpAsync(() => activator.IsAlive(), token);

        activator.IfAlive()?.DestroyProps();
    }

    protected override async Task<DestructibleActivatorProcedure[]> DecideAsync(
        DestructibleTriggerEvent[] obstructions, CancellationToken token)
    {
        // What the body slides off while it waits is spared.
        List<DestructibleTriggerEvent> left = [.. obstructions];
        if (left.Exists(IsManual))
        {
            await WaitForHelpAsync(
                () =>
                {
                    left.RemoveAll(touch => IsManual(touch) && !Manager.IsObstructionForAvatar(Avatar, touch));
                    return left.Exists(IsManual);
                },
                token);
        }

        return [.. left.Select(touch => DestructibleActivatorProcedure.AsShouldExecute(touch.Activator))];
    }

    private static bool IsManual(DestructibleTriggerEvent touch) => touch.Activator.Activation == ActivationType.Manual;

    /// <summary>Shows the bubble until a new press, or until no help is needed any more.</summary>
    private async Task WaitForHelpAsync(Func<bool> isNeeded, CancellationToken token)
    {
        using var showing = CancellationTokenSource.CreateLinkedTokenSource(token);
        ISpeechBubble? helpBubble = null;
        ShowUIAsync().Forget();
        try
        {
            do
                await Wait.NextFrame(token);
            while (isNeeded() && !Input.PointerPressed);
        }
        finally
        {
            // A bubble that is still loading must not appear after all.
            if (helpBubble == null)
                showing.Cancel();

            helpBubble?.Stop();
        }

        async Task ShowUIAsync()
        {
            Transform center = Avatar.CenterOfMass.Transform;
            helpBubble = await ViewLocator.Service.Require<ISpeechBubbleView>()
                .ShowFollowTarget(SpeechBubble.TextTapS, center, GameLocalization.SpeechBubbles.GetHelp(), showing.Token);
            GameAudio.PlayCharacterVoiceOver(AudioKeys.Character.VoiceOver.Type.HurtShort, center.Position);
        }
    }
}
