namespace Pathbreaker.Desktop;

/// <summary>Something the game needs before it can run is not there; the message is the one line the player reads.</summary>
public sealed class StartFailure(string message, Exception? cause = null) : Exception(message, cause);

/// <summary>A command line that names something that does not exist (a scene, say): told like a bad option.</summary>
public sealed class UsageException(string message) : ArgumentException(message);
