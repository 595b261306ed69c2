using System.Collections;
using Pathbreaker.Engine;
using Pathbreaker.Game.Frame;
using Pathbreaker.Game.Progression;

namespace Pathbreaker.Game.Scenes;

/// <summary>
/// For screenshots: with the start options' box reveals set, the lobby is handed one box as it starts, opens it and
/// taps through that many rewards, as a player would, so the box screen can be pictured at any step.
/// </summary>
public sealed class BoxRehearsal : MonoBehaviour
{
    public OpenBoxManager Boxes = null!;
    public int Reveals;

    public static void AddIfAsked(OpenBoxManager boxes)
    {
        if (GameOptions.Current.Rehearsal.BoxReveals is not { } reveals) return;
        var rehearsal = boxes.gameObject.AddComponent<BoxRehearsal>();
        rehearsal.Boxes = boxes;
        rehearsal.Reveals = reveals;
    }

    protected override void Start() => StartCoroutine(Rehearse());

    private IEnumerator Rehearse()
    {
        yield return new WaitForSecondsRealtime(0.3f);
        Boxes.Init_OpenBox(SHOPPANEL.BOX);
        for (int i = 0; i < Reveals; i++)
        {
            yield return new WaitForSecondsRealtime(0.2f);
            Boxes.Button_BoxOpen();
            while (Boxes.FirstTouch || (!Boxes.TouchTime && Boxes.OpenNum < Boxes.MaxOpen && i < Reveals - 1)) yield return null;
        }
    }
}
