using Pathbreaker.Engine;
using Pathbreaker.Engine.Hosting;
using Pathbreaker.Game.Frame;

namespace Pathbreaker.Game.Services;

/// <summary>
/// What the configuration says about the game service: "gameService" is "local" (the desktop's own offline
/// service) or "none"; "gameServiceSignIn": "fail" makes every sign-in fail, to try the game signed out;
/// "cloudFolder" is where saved games go (a folder a sync tool may share between machines; relative to the data
/// folder, which holds "cloud" by default).
/// </summary>
public static class GameServiceSetup
{
    public const string ServiceKey = "gameService", SignInKey = "gameServiceSignIn", CloudFolderKey = "cloudFolder";
    public const string Local = "local", None = "none", Fail = "fail";
    public const string DefaultCloudFolder = "cloud";

    private static GameConfiguration Configuration => GameOptions.Current.Configuration;

    public static bool LocalService
        => string.Equals(Configuration.GetString(ServiceKey, None).Trim(), Local, StringComparison.OrdinalIgnoreCase);

    public static string CloudFolder(string dataFolder)
    {
        var configured = Configuration.GetString(CloudFolderKey).Trim();
        return Path.GetFullPath(configured.Length == 0 ? DefaultCloudFolder : configured, dataFolder);
    }

    /// <summary>Makes the service's manager once; a later scene finds it kept.</summary>
    public static void Build()
    {
        if (!LocalService || GameServiceManager.Instance != null) return;
        var dataFolder = Application.persistentDataPath;
        var service = new LocalGameService(dataFolder, CloudFolder(dataFolder), GameHost.Current.WallClock)
        {
            SignInFails = string.Equals(Configuration.GetString(SignInKey).Trim(), Fail, StringComparison.OrdinalIgnoreCase),
        };
        new GameObject("GameServiceManager").AddComponent<GameServiceManager>().Provider = service;
    }
}
