namespace Pathbreaker.Game.Services;

/// <summary>A push message's notification: what the desktop would show.</summary>
public sealed record PushNotification(string Title, string Body);

/// <summary>
/// The push-messaging service. The desktop has none, so nothing ever arrives by itself; the events are the ones a
/// platform's messaging raises, and a test raises them by hand.
/// </summary>
public static class PushMessaging
{
    public static event Action<string>? TokenReceived;
    public static event Action<PushNotification>? MessageReceived;

    public static int TokenSubscribers => TokenReceived?.GetInvocationList().Length ?? 0;
    public static int MessageSubscribers => MessageReceived?.GetInvocationList().Length ?? 0;

    public static void RaiseTokenReceived(string token) => TokenReceived?.Invoke(token);
    public static void RaiseMessageReceived(PushNotification message) => MessageReceived?.Invoke(message);
}
