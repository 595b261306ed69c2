namespace Pathbreaker.Engine.Animation;

/// <summary>
/// The motion of a figure during one animator state (the clip is named after the state). Parts without a track keep
/// their rest pose. Whether it loops comes from the state.
/// </summary>
public sealed class FigureClip
{
    private readonly List<FigureTrack> _tracks = new(8);
    internal FigureTrack?[] _byPart = [];

    internal FigureClip(FigureDefinition figure, string name)
    {
        Figure = figure;
        Name = name;
    }

    public FigureDefinition Figure { get; }
    public string Name { get; }
    /// <summary>How keys of tracks created from now on ease; a track can still switch with Smooth() or Linear().</summary>
    public FigureInterpolation Interpolation { get; set; }
    public IReadOnlyList<FigureTrack> Tracks => _tracks;

    /// <summary>Tracks of parts created after this ease in and out of their keys.</summary>
    public FigureClip Smooth()
    {
        Interpolation = FigureInterpolation.Smooth;
        return this;
    }

    /// <summary>The track of a part, created on first use.</summary>
    public FigureTrack Part(string partName)
    {
        for (int i = 0; i < _tracks.Count; i++)
            if (_tracks[i].PartName == partName) return _tracks[i];
        Figure.ThrowIfFrozen();
        var track = new FigureTrack(this, partName, Interpolation);
        _tracks.Add(track);
        return track;
    }

    /// <summary>The track of a part by index, or null when the clip leaves it at rest.</summary>
    public FigureTrack? TrackOf(int part) => _byPart[part];

    internal void Resolve(Func<string, int> slotOf)
    {
        _byPart = new FigureTrack?[Figure.PartCount];
        for (int i = 0; i < _tracks.Count; i++)
        {
            var t = _tracks[i];
            t.PartIndex = Figure.IndexOf(t.PartName);
            if (t.PartIndex < 0)
                throw new InvalidOperationException(
                    $"Figure \"{Figure.Name}\", clip \"{Name}\": there is no part \"{t.PartName}\".");
            t.ResolveSprites(slotOf);
            _byPart[t.PartIndex] = t;
        }
    }

    public override string ToString() => $"{Figure.Name}/{Name}";
}
