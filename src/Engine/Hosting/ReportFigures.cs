namespace Pathbreaker.Engine.Hosting;

/// <summary>
/// Named figures the running scenes offer to a simulation report (distance, level, gold ...). A scene adds a figure
/// when it is built; the value is read only when the report is written, so a figure costs nothing per frame.
/// </summary>
public sealed class ReportFigures
{
    private readonly List<KeyValuePair<string, Func<object?>>> _figures = new();

    public void Set(string name, Func<object?> read)
    {
        for (int i = 0; i < _figures.Count; i++)
        {
            if (_figures[i].Key != name) continue;
            _figures[i] = new(name, read);
            return;
        }
        _figures.Add(new(name, read));
    }

    /// <summary>Every figure's current value, in the order they were first offered.</summary>
    public List<KeyValuePair<string, object?>> Read()
    {
        var values = new List<KeyValuePair<string, object?>>(_figures.Count);
        foreach (var (name, read) in _figures) values.Add(new(name, read()));
        return values;
    }
}
