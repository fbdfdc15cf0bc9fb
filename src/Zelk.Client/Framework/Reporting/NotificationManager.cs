namespace Zelk.Client.Framework;

/// <summary>Listens for push messages, of which it only logs the sender.</summary>
public sealed class NotificationManager(IPushMessaging messaging, ILog log)
{
    public void Initialize()
    {
        messaging.MessageReceived += OnMessageReceived;
        messaging.TokenReceived += OnTokenReceived;
        messaging.TokenRegistrationOnInitEnabled = true;
    }

    public void DeInitialize()
    {
        messaging.MessageReceived -= OnMessageReceived;
        messaging.TokenReceived -= OnTokenReceived;
    }

    private static void OnTokenReceived(string token)
    {
        // The game server has no use for the token, and it must stay out of the log.
    }

    private void OnMessageReceived(string sender) => log.Error($"Received a new message from: {sender}");
}
