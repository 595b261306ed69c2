using Pathbreaker.Engine;
using Pathbreaker.Game.Frame;

namespace Pathbreaker.Game.Effects;

/// <summary>
/// The drawing order of field objects: lower on the screen draws in front. Effects (500 and up) draw above them all.
/// </summary>
public sealed class DepthManager : MonoBehaviour
{
    public const int DefaultBasicDepth = 100;

    private static DepthManager? _instance;

    public int BasicDepth = DefaultBasicDepth;

    public static DepthManager? Instance => SceneInstance.Find(ref _instance);

    /// <summary>The drawing order of a field object at a local height (truncated to whole units).</summary>
    public int SetDepth(int yPos) => BasicDepth - yPos;

    /// <summary>The order from the scene's depth service, or from the usual base where a scene has none.</summary>
    public static int DepthOf(float y) => Instance?.SetDepth((int)y) ?? DefaultBasicDepth - (int)y;
}
