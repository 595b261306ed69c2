using System.Collections;
using Pathbreaker.Engine;
using Pathbreaker.Game.Frame;

namespace Pathbreaker.Game.Services;

/// <summary>
/// The link to the game service: signs the player in, unlocks achievements, posts best distances and opens the
/// service's screens. Made once and kept for the whole program; every operation quietly does nothing while the
/// player is not signed in.
/// </summary>
public sealed class GameServiceManager : Singleton<GameServiceManager>, IGameServiceScreens
{
    public const float SignInWait = 0.5f;

    /// <summary>The result of the last sign-in attempt.</summary>
    public bool IsLogin;
    /// <summary>Show the achievement screen once signed in (the first argument of the sign-in routine).</summary>
    public bool IsAchievement;
    public bool IsSaveData, IsLoadData;
    /// <summary>The achievement of owning pet numbers 1 to 27, in pet order.</summary>
    public readonly string[] Achievement_Pet = new string[Olvenmark.PetAchievements];

    public IGameServiceProvider Provider = null!;

    private IGameServiceScreens? _replaced;
    private bool _subscribed;

    /// <summary>Push messages read since start (nothing is done with them).</summary>
    public int MessagesRead { get; private set; }

    protected override void Awake()
    {
        if (_Instance != null && _Instance != this)
        {
            EngineObject.DestroyImmediate(gameObject);
            return;
        }
        _Instance = this;
        DontDestroyOnLoad(gameObject);
        for (int n = 1; n <= Achievement_Pet.Length; n++) Achievement_Pet[n - 1] = Olvenmark.Id(Olvenmark.PetAchievementName(n));
        _replaced = GameServiceLink.Service;
        GameServiceLink.Service = this;
    }

    protected override void Start() => StartCoroutine(LoadUserData(0, 0, 0));

    protected override void OnDestroy()
    {
        if (ReferenceEquals(GameServiceLink.Service, this)) GameServiceLink.Service = _replaced ?? new NoGameServiceScreens();
        if (ReferenceEquals(_Instance, this)) _Instance = null;
        Unsubscribe();
    }

    bool IGameServiceScreens.CheckUsingGameService => CheckUsingGameService();
    void IGameServiceScreens.LoadUserData(int a, int b, int c) => StartCoroutine(LoadUserData(a, b, c));

    /// <summary>The sign-in routine.</summary>
    public IEnumerator LoadUserData(int isAchievement, int isSaveData, int isLoadData)
    {
        IsAchievement = isAchievement != 0;
        IsSaveData = isSaveData != 0;
        IsLoadData = isLoadData != 0;
        if (Provider.IsAuthenticated)
        {
            if (IsAchievement && IsLogin) ShowAchievements();
        }
        else
        {
            yield return new WaitForSeconds(SignInWait);
            // Even when the sign-in succeeds the screen waits for the next press.
            SignIn();
        }
        Subscribe();
    }

    public void SignIn()
    {
        if (!Provider.IsAuthenticated) Provider.Authenticate(ok => IsLogin = ok);
    }

    public bool CheckUsingGameService() => IsLogin;

    public void ShowAchievements()
    {
        if (IsLogin) Provider.ShowAchievementsUI();
    }

    public void ShowLeaderBoardStageRanking()
    {
        if (IsLogin) Provider.ShowLeaderboardUI();
    }

    public void UnlockAchievement(string id)
    {
        if (Provider.IsAuthenticated) Provider.ReportProgress(id, 100);
    }

    public void IncreaseAchievement(string id, int count)
    {
        if (Provider.IsAuthenticated) Provider.IncrementAchievement(id, count);
    }

    /// <summary>The pet achievement of pet number 1 to 27.</summary>
    public void UnlockPetAchievement(int petNumber)
    {
        if (petNumber >= 1 && petNumber <= Achievement_Pet.Length) UnlockAchievement(Achievement_Pet[petNumber - 1]);
    }

    public void SetScoreToLeaderBoardStage(long value, PLAYMODE mode)
    {
        // A run played slower than the game's own pace is not a score the boards compare.
        if (RunPace.Slowed) return;
        if (!GameManager.IsGameServiceMode || !Provider.IsAuthenticated || Olvenmark.Board(mode) is not { } board) return;
        Provider.ReportScore(value, board);
    }

    public void SetScoreToLeaderBoardDaily(long value)
    {
        if (RunPace.Slowed) return;
        if (GameManager.IsGameServiceMode && Provider.IsAuthenticated) Provider.ReportScore(value, Olvenmark.leaderboard_daily);
    }

    public void SetScoreToLeaderBoardEndlessRanking(long value) => SetScoreToLeaderBoardStage(value, PLAYMODE.NORMAL);

    // Each press of the achievement button while signed out runs the routine again: the events are taken once.
    private void Subscribe()
    {
        if (_subscribed) return;
        _subscribed = true;
        PushMessaging.TokenReceived += OnTokenReceived;
        PushMessaging.MessageReceived += OnMessageReceived;
    }

    private void Unsubscribe()
    {
        if (!_subscribed) return;
        _subscribed = false;
        PushMessaging.TokenReceived -= OnTokenReceived;
        PushMessaging.MessageReceived -= OnMessageReceived;
    }

    private static void OnTokenReceived(string token) { }

    // The notification is read and left: the desktop shows no push messages.
    private void OnMessageReceived(PushNotification message) => MessagesRead++;
}
