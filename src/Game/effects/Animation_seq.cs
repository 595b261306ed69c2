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

    private readonly WaitForSeconds _wait = new(0f);

    protected override void Start()
    {
        rendererMy = GetComponent<SpriteRenderer>();
        NextFrame();
        if (fps > 0f)
        {
            _wait.Seconds = 1f / fps;
            StartCoroutine(Flip());
        }
    }

    private void NextFrame()
    {
        if (rendererMy == null || frames.Length == 0) return;
        if (frameIndex < 0 || frameIndex >= frames.Length) frameIndex = 0;
        rendererMy.sprite = frames[frameIndex];
        frameIndex = (frameIndex + 1) % frames.Length;
    }

    /// <summary>The next frame after every wait, as long as the object stays shown (Start comes once).</summary>
    private IEnumerator Flip()
    {
        while (true)
        {
            yield return _wait;
            NextFrame();
        }
    }
}
