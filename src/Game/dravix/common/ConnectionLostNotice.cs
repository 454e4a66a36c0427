namespace Quorvix.Dravix;

/// <summary>How every screen waits out a lost connection: the notice goes up, and comes down once it is back.</summary>
public static class ConnectionLostNotice
{
    extension(IViewService views)
    {
        /// <summary>Ends when a retry finds the connection, or the player chooses to play offline.</summary>
        public async Task WaitForConnectionAsync()
        {
            var notice = views.Require<IConnectionLostView>();
            views.Show(notice);
            await notice.WaitForConnectionAsync();
            views.Hide(notice);
        }
    }
}
