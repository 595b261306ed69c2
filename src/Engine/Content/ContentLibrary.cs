using System.Reflection;
using Pathbreaker.Engine.Hosting;

namespace Pathbreaker.Engine.Content;

/// <summary>Text packaged with the game, loaded by its resource path.</summary>
public sealed class TextAsset
{
    public TextAsset(string name, string text)
    {
        this.name = name;
        this.text = text;
    }

    public string name { get; }
    public string text { get; }
}

/// <summary>
/// A sound handed to the platform once. Its samples are made when first needed: a platform that plays sound makes
/// them on a worker thread, a silent one never, unless they are asked for here.
/// </summary>
public sealed class AudioClip
{
    private readonly Lazy<PcmClip> _pcm;

    internal AudioClip(string name, Lazy<PcmClip> pcm, int handle)
    {
        this.name = name;
        _pcm = pcm;
        Handle = handle;
    }

    public string name { get; }
    /// <summary>The samples; waits for them (or makes them) when they are not ready yet.</summary>
    public PcmClip Pcm => _pcm.Value;
    public int Handle { get; }
    public float length => (float)Pcm.Seconds;
}

/// <summary>Raised when the game asks for a resource that is not packaged.</summary>
public sealed class MissingResourceException : Exception
{
    public MissingResourceException(string path) : base($"No packaged resource at \"{path}\".") => Path = path;
    public string Path { get; }
}

/// <summary>
/// What the game packages, by resource path: text tables (embedded resources of its assembly, named by path without
/// the extension), object templates (builders the game registers) and sounds (synthesisers, run on first use).
/// </summary>
public sealed class ContentLibrary
{
    private readonly Dictionary<string, Func<string>> _texts = new(StringComparer.Ordinal);
    private readonly Dictionary<string, TextAsset> _loadedTexts = new(StringComparer.Ordinal);
    private readonly Dictionary<string, Template> _templates = new(StringComparer.Ordinal);
    private readonly Dictionary<string, Func<PcmClip>> _sounds = new(StringComparer.Ordinal);
    private readonly Dictionary<string, AudioClip> _loadedSounds = new(StringComparer.Ordinal);
    private readonly GameHost _host;

    internal ContentLibrary(GameHost host) => _host = host;

    /// <summary>Adds every embedded resource of an assembly as a text asset under its resource name.</summary>
    public void AddEmbeddedTexts(Assembly assembly)
    {
        foreach (var resource in assembly.GetManifestResourceNames())
        {
            var name = resource;
            _texts[name] = () =>
            {
                using var stream = assembly.GetManifestResourceStream(name)!;
                using var reader = new StreamReader(stream);
                return reader.ReadToEnd();
            };
        }
    }

    /// <summary>Adds or replaces one text asset (tests use it for fixtures).</summary>
    public void AddText(string path, string text)
    {
        _texts[path] = () => text;
        _loadedTexts.Remove(path);
    }

    public IEnumerable<string> TextPaths => _texts.Keys;

    public void AddTemplate(string path, Func<GameObject> build) => _templates[path] = new Template(path, build);

    public IEnumerable<string> TemplatePaths => _templates.Keys;

    public void AddSound(string path, Func<PcmClip> synthesise)
    {
        _sounds[path] = synthesise;
        _loadedSounds.Remove(path);
    }

    public IEnumerable<string> SoundPaths => _sounds.Keys;

    public TextAsset? LoadText(string path)
    {
        if (_loadedTexts.TryGetValue(path, out var asset)) return asset;
        if (!_texts.TryGetValue(path, out var read)) return null;
        asset = new TextAsset(path, read());
        _loadedTexts[path] = asset;
        return asset;
    }

    public Template? LoadTemplate(string path) => _templates.GetValueOrDefault(path);

    public AudioClip? LoadSound(string path)
    {
        if (_loadedSounds.TryGetValue(path, out var clip)) return clip;
        if (!_sounds.TryGetValue(path, out var synthesise)) return null;
        var folder = _host.Platform.CacheFolder;
        var pcm = new Lazy<PcmClip>(folder == null ? synthesise : () => PcmCache.LoadOrMake(folder, path, synthesise),
            LazyThreadSafetyMode.ExecutionAndPublication);
        clip = new AudioClip(path, pcm, _host.Platform.Audio.LoadPending(path, () => pcm.Value));
        _loadedSounds[path] = clip;
        return clip;
    }
}

/// <summary>An object template: a builder that makes a fresh object tree each time it is instantiated.</summary>
public sealed class Template
{
    private readonly Func<GameObject> _build;

    public Template(string path, Func<GameObject> build)
    {
        Path = path;
        _build = build;
    }

    public string Path { get; }

    /// <summary>Builds the tree under a parent (local values kept); Awake and OnEnable run once it is complete.</summary>
    public GameObject Instantiate(Transform? parent = null) => GameHost.Current.World.Build(() => BuildUnder(parent));

    /// <summary>Builds the tree under a parent, hidden: it runs no hook until it is first shown.</summary>
    public GameObject InstantiateHidden(Transform? parent = null) => GameHost.Current.World.Build(() =>
    {
        var go = BuildUnder(parent);
        go.SetActive(false);
        return go;
    });

    private GameObject BuildUnder(Transform? parent)
    {
        var go = _build();
        if (parent != null) go.transform.SetParent(parent, false);
        return go;
    }
}

/// <summary>Packaged resources by path, as the game asks for them. Missing ones are null, or an error with Require.</summary>
public static class Resources
{
    private static ContentLibrary C => GameHost.Current.Content;

    public static T? Load<T>(string path) where T : class
    {
        object? found = typeof(T) == typeof(TextAsset) ? C.LoadText(path)
            : typeof(T) == typeof(Template) ? C.LoadTemplate(path)
            : typeof(T) == typeof(AudioClip) ? C.LoadSound(path)
            : throw new ArgumentException($"Resources of type {typeof(T).Name} are not packaged.");
        return (T?)found;
    }

    /// <summary>Like Load, but a missing resource is an error that names the path.</summary>
    public static T Require<T>(string path) where T : class => Load<T>(path) ?? throw new MissingResourceException(path);
}
