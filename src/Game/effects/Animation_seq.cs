using System.Collections;
using Pathbreaker.Engine;
using Pathbreaker.Engine.Drawing;

namespace Pathbreaker.Game.Effects;

/// <summary>A flip-book: shows its frames (sprite names) one after the other, fps of them per second, for ever.</summary>
public sealed class Animation_seq : MonoBehaviour
{
    public float fps = 10f;
    public string[] frames = [];
    public int frameIndex;
    public SpriteRenderer? rendererMy;

    protected override void Start()
    {
        rendererMy = GetComponent<SpriteRenderer>();
        NextFrame();
        if (fps > 0f) StartCoroutine(Col_Flip(new WaitForSeconds(1f / fps)));
    }

    private IEnumerator Col_Flip(WaitForSeconds wait)
    {
        while (true)
        {
            yield return wait;
            NextFrame();
        }
    }

    private void NextFrame()
    {
        if (rendererMy == null || frames.Length == 0) return;
        if (frameIndex < 0 || frameIndex >= frames.Length) frameIndex = 0;
        rendererMy.sprite = frames[frameIndex];
        frameIndex = (frameIndex + 1) % frames.Length;
    }
}
