using System.Collections;
using System.Net.Http;
using Pathbreaker.Engine;
using Pathbreaker.Game.Frame;

namespace Pathbreaker.Game.Services;

/// <summary>Hears the promotion server's answers: the request's id and the deciphered JSON text, or null for none.</summary>
public delegate void YarrunTolvaResttDelegate(int id, string? response);

/// <summary>
/// The promotion and coupon server's client. A request is an HTTP form post of the service name, the function, the
/// enciphered JSON payload and the payload's length in UTF-16 code units; the answer is one enciphered payload. The
/// post runs on the HTTP client's own threads and a routine of this component polls it, so listeners always hear the
/// answer on the game's thread. Every request reports exactly once with its own id: its answer, or no answer after a
/// failure, after its time-out (counted in real time, so a pause does not hold it) or when this component's scene
/// unloads with the request still out. The client lives in the scene of its first use and goes with it.
/// </summary>
public sealed class YarrunTolvaRest : MonoBehaviour
{
    public const string ServerKey = "promotionServer";
    public const string PasswordKey = "promotionKey";
    public const string serviceName = "qorvex";
    public const int ivSize = 32;
    public const string CallbackAlways = "CallbackAlways";

    /// <summary>Longest answer read; a longer one counts as no answer.</summary>
    public const int MaxAnswerBytes = 1024 * 1024;

    private static readonly HttpClient Client = new()
    {
        Timeout = TimeSpan.FromSeconds(100),
        MaxResponseContentBufferSize = MaxAnswerBytes,
    };

    public static YarrunTolvaRest? current;
    public static GameObject? container;

    /// <summary>The server's base address from the configuration; empty turns the client off.</summary>
    public string url = "";

    /// <summary>The cipher password from the configuration, shared with the server. Never logged or shown.</summary>
    public string tolvaKey = "";

    public float maxWait = 15f;

    /// <summary>
    /// What a time-out does: "CallbackAlways" cancels the request and reports it as no response. Any other name is a
    /// signal nothing in this game receives, and empty (or a <see cref="maxWait"/> of 0) sets no time-out; the request
    /// then waits for its answer, up to the HTTP client's own limit of 100 s.
    /// </summary>
    public string waitErrorCallback = CallbackAlways;

    public event YarrunTolvaResttDelegate? OnTolvaResponse;

    private readonly List<Request> _requests = new();

    private sealed class Request
    {
        public required int Id;
        public required CancellationTokenSource Cancel;
        public Task<string?> Answer = null!;
        public Coroutine TimeOut;
        public bool Reported;
    }

    /// <summary>The client of the loaded scene, made on first use in a new object of its own.</summary>
    public static YarrunTolvaRest Instance
    {
        get
        {
            if (current is { } client && EngineObject.IsAlive(client)) return client;
            container = new GameObject(nameof(YarrunTolvaRest));
            current = container.AddComponent<YarrunTolvaRest>();
            return current;
        }
    }

    protected override void Awake()
    {
        var configuration = GameOptions.Current.Configuration;
        url = configuration.GetString(ServerKey);
        tolvaKey = configuration.GetString(PasswordKey);
    }

    /// <summary>Enciphers the JSON text and posts it as the given server function.</summary>
    public void post(int id, string funcName, string jsonStr)
    {
        var form = new List<KeyValuePair<string, string>>
        {
            new("serviceName", serviceName),
            new("function", funcName),
            new("data", YarrunCrypt.AESEncrypt256(jsonStr, tolvaKey, ivSize)),
            new("length", jsonStr.Length.ToString(System.Globalization.CultureInfo.InvariantCulture)),
        };
        post(id, form);
    }

    /// <summary>Posts the form fields in their order; with no usable server address the listeners hear no answer at once.</summary>
    public void post(int id, IReadOnlyList<KeyValuePair<string, string>> form)
    {
        if (!WebAddress.TryNormalise(url, out var address) || !gameObject.activeInHierarchy)
        {
            Tell(id, null);
            return;
        }
        var request = new Request { Id = id, Cancel = new CancellationTokenSource() };
        request.Answer = Send(address, new FormUrlEncodedContent(form), tolvaKey, request.Cancel.Token);
        _requests.Add(request);
        if (maxWait > 0 && !string.IsNullOrEmpty(waitErrorCallback))
            request.TimeOut = this.After(maxWait, request, static (client, r) => client.TimedOut(r), realtime: true);
        StartCoroutine(Wait(request));
    }

    private IEnumerator Wait(Request request)
    {
        while (!request.Answer.IsCompleted) yield return null;
        if (request.Reported) yield break;
        StopCoroutine(request.TimeOut);
        Finish(request, request.Answer.Result);
    }

    /// <summary>
    /// The time-out of one request, in real time. A time-out other than "CallbackAlways" has no receiver in this game,
    /// so that request goes on and reports its answer when it comes.
    /// </summary>
    private void TimedOut(Request request)
    {
        if (request.Reported || waitErrorCallback != CallbackAlways) return;
        request.Cancel.Cancel();
        Finish(request, null);
    }

    /// <summary>
    /// Deactivation and the scene's unload stop this component's routines, so the requests still out end here:
    /// each is cancelled and reports no answer.
    /// </summary>
    protected override void OnDisable()
    {
        while (_requests.Count > 0)
        {
            var request = _requests[^1];
            request.Cancel.Cancel();
            Finish(request, null);
        }
    }

    protected override void OnDestroy()
    {
        if (current == this)
        {
            current = null;
            container = null;
        }
    }

    private void Finish(Request request, string? answer)
    {
        // The cancellation source is left undisposed: the post may still be unwinding on its own thread, and a
        // source with no timer holds nothing that needs freeing.
        request.Reported = true;
        _requests.Remove(request);
        Tell(request.Id, answer);
    }

    private void Tell(int id, string? answer) => OnTolvaResponse?.Invoke(id, answer);

    /// <summary>
    /// Posts the form and deciphers the answer, off the game thread. A transport failure, an error status, an answer
    /// over the size cap, a cancellation or a body that is not a payload of this password all come back as null. The
    /// zero padding comes off here: the answer is JSON text, which never ends in NUL.
    /// </summary>
    private static async Task<string?> Send(string address, HttpContent form, string password, CancellationToken cancel)
    {
        try
        {
            using (form)
            using (var response = await Client.PostAsync(address, form, cancel).ConfigureAwait(false))
            {
                if (!response.IsSuccessStatusCode) return null;
                var body = await response.Content.ReadAsStringAsync(cancel).ConfigureAwait(false);
                return YarrunCrypt.AESDecrypt256(body.Trim(), password, ivSize)?.TrimEnd('\0');
            }
        }
        catch (Exception)
        {
            return null;
        }
    }
}
