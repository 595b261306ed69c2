using System.Numerics;
using Pathbreaker.Engine;
using Pathbreaker.Engine.Animation;

namespace Pathbreaker.Game.Devil;

/// <summary>
/// Lets an animation move plain objects: parts of a figure (usually without sprites, bones only) are posed by the
/// figure's animator, and each target object is put where its part stands.
/// </summary>
public sealed class FigureBones : MonoBehaviour
{
    public FigureRenderer Figure = null!;
    public string[] Parts = [];
    public Transform[] Targets = [];
    /// <summary>Follow by itself after every frame (otherwise its owner calls <see cref="Apply"/>).</summary>
    public bool EveryFrame;

    private int[] _indices = [];

    /// <summary>Sets what follows which part and finds the parts now, so the first frame that follows makes nothing.</summary>
    public void Follow(FigureRenderer figure, string[] parts, Transform[] targets)
    {
        Figure = figure;
        Parts = parts;
        Targets = targets;
        Resolve();
    }

    protected override void LateUpdate()
    {
        if (EveryFrame) Apply();
    }

    /// <summary>Puts every target on its part as the animation now poses it.</summary>
    public void Apply()
    {
        if (Figure.figure == null) return;
        if (_indices.Length != Parts.Length) Resolve();
        var pose = Figure.EvaluatePose();
        for (int i = 0; i < _indices.Length; i++)
        {
            if (_indices[i] < 0) continue;
            var p = pose.GetPosition(_indices[i]);
            Targets[i].position = new Vector3(p.X, p.Y, 0);
        }
    }

    private void Resolve()
    {
        var definition = Figure.figure;
        if (definition == null) return;
        _indices = new int[Parts.Length];
        for (int i = 0; i < Parts.Length; i++) _indices[i] = definition.IndexOf(Parts[i]);
    }
}
