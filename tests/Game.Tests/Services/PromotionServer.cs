using System.Net;
using System.Net.Sockets;
using System.Text;
using Pathbreaker.Game.Services;

namespace Pathbreaker.Tests.Game.Services;

/// <summary>How the test server answers a request.</summary>
public enum Answer
{
    Echo,
    Hold,
    Status500,
    NotBase64,
    Short63,
    Misaligned,
    Oversized,
    WrongPassword,
    ChangedE,
    ChangedIV,
    ChangedT,
}

/// <summary>
/// The promotion server as the game's client meets it, on a free port of 127.0.0.1: it reads the form, keeps its
/// fields in order, deciphers the payload with the shared password and answers by the function's name (an
/// <see cref="Answer"/>): the payload itself enciphered again, a changed or broken payload, an error, or nothing
/// until it is released.
/// </summary>
public sealed class PromotionServer : IDisposable
{
    public const string Password = "plumvex_carota";

    private readonly HttpListener _listener = new();
    private readonly TaskCompletionSource _release = new(TaskCreationOptions.RunContinuationsAsynchronously);
    private readonly List<Task> _handlers = new();
    private volatile bool _closing;
    private int _answered;

    public PromotionServer()
    {
        Port = Loopback.FreePort();
        _listener.Prefixes.Add($"http://127.0.0.1:{Port}/");
        _listener.Start();
        _ = Serve();
    }

    public int Port { get; }
    public string Address => $"http://127.0.0.1:{Port}/promo";

    /// <summary>Each request's form fields, in the order they came.</summary>
    public List<List<KeyValuePair<string, string>>> Forms { get; } = new();

    /// <summary>Each request's payload as deciphered here, padding removed (null when it did not decipher).</summary>
    public List<string?> Payloads { get; } = new();

    /// <summary>Requests answered so far, held ones included once released.</summary>
    public int Answered => Volatile.Read(ref _answered);

    /// <summary>Lets held requests have their (echoed) answer.</summary>
    public void Release() => _release.TrySetResult();


    private async Task Serve()
    {
        while (_listener.IsListening)
        {
            HttpListenerContext context;
            try { context = await _listener.GetContextAsync(); }
            catch (Exception) { return; }
            lock (_handlers) _handlers.Add(Handle(context));
        }
    }

    private async Task Handle(HttpListenerContext context)
    {
        try
        {
            using var reader = new StreamReader(context.Request.InputStream, Encoding.UTF8);
            var form = ParseForm(await reader.ReadToEndAsync());
            var data = Field(form, "data");
            var payload = data == null ? null : YarrunCrypt.AESDecrypt256(data, Password, 32)?.TrimEnd('\0');
            lock (Forms)
            {
                Forms.Add(form);
                Payloads.Add(payload);
            }
            var answer = Enum.TryParse<Answer>(Field(form, "function"), out var a) ? a : Answer.Echo;
            if (answer == Answer.Hold) await _release.Task;
            if (_closing) context.Response.Abort();
            else await Reply(context.Response, answer, payload ?? "");
        }
        catch (Exception)
        {
            // The client may have gone (a time-out cancels its request).
        }
        finally
        {
            Interlocked.Increment(ref _answered);
        }
    }

    private static async Task Reply(HttpListenerResponse response, Answer answer, string payload)
    {
        var sealedText = YarrunCrypt.AESEncrypt256(payload, Password, 32);
        var bytes = Convert.FromBase64String(sealedText);
        string body = answer switch
        {
            Answer.Status500 => sealedText,
            Answer.NotBase64 => "<html>not a payload</html>",
            Answer.Short63 => Convert.ToBase64String(new byte[63]),
            Answer.Misaligned => Convert.ToBase64String(new byte[64 + 16]),
            Answer.Oversized => new string('A', YarrunTolvaRest.MaxAnswerBytes + 4),
            Answer.WrongPassword => YarrunCrypt.AESEncrypt256(payload, "another_secret", 32),
            Answer.ChangedE => Changed(bytes, 0),
            Answer.ChangedIV => Changed(bytes, bytes.Length - 64),
            Answer.ChangedT => Changed(bytes, bytes.Length - 1),
            _ => sealedText,
        };
        response.StatusCode = answer == Answer.Status500 ? 500 : 200;
        var output = Encoding.UTF8.GetBytes(body);
        await response.OutputStream.WriteAsync(output);
        response.Close();
    }

    private static string Changed(byte[] payload, int index)
    {
        var copy = (byte[])payload.Clone();
        copy[index] ^= 0x01;
        return Convert.ToBase64String(copy);
    }

    private static List<KeyValuePair<string, string>> ParseForm(string body)
    {
        var fields = new List<KeyValuePair<string, string>>();
        if (body.Length == 0) return fields;
        foreach (var pair in body.Split('&'))
        {
            int eq = pair.IndexOf('=');
            var name = eq < 0 ? pair : pair[..eq];
            var value = eq < 0 ? "" : pair[(eq + 1)..];
            fields.Add(new(WebUtility.UrlDecode(name), WebUtility.UrlDecode(value)));
        }
        return fields;
    }

    private static string? Field(List<KeyValuePair<string, string>> form, string name)
    {
        foreach (var (key, value) in form)
            if (key == name) return value;
        return null;
    }

    /// <summary>
    /// Ends held requests without an answer and lets every handler finish before the listener closes: closing it
    /// under a response still being written makes the listener throw on a thread of its own, which ends the process.
    /// </summary>
    public void Dispose()
    {
        _closing = true;
        Release();
        Task[] handlers;
        lock (_handlers) handlers = _handlers.ToArray();
        Task.WaitAll(handlers, TimeSpan.FromSeconds(2));
        _listener.Close();
    }
}
