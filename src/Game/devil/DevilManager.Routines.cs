using System.Collections;
using Pathbreaker.Engine;
using Pathbreaker.Game.Frame;

namespace Pathbreaker.Game.Devil;

/// <summary>The timed parts of a visit: the hold of a curse and the two fades of the devil background.</summary>
public sealed partial class DevilManager
{
    /// <summary>A curse: laid at once, lifted after its time; the last one to end brings the sky and the background back.</summary>
    private IEnumerator Col_DevilDebuff(int _index)
    {
        _curseComing = false;
        if (_index < 0 || _index >= DevilDebuff.Count) yield break;
        _running[_index]++;
        _laid[_index]++;
        BeginCurse(_index);
        yield return _index == DevilDebuff.FasterRun ? ShortCurseWait : LongCurseWait;
        _running[_index]--;
        // The speed bonus stacks, so each curse takes back its own; the others are on or off.
        if (_index == DevilDebuff.FasterRun || _running[_index] == 0) EndCurse(_index);
        if (AnyDebuffRunning || _curseComing) yield break;
        DevilSky_Effect();
        SoundManager.Instance?.SoundStart(SOUNDLIST.MapChange);
        BackAlphaOff();
    }

    /// <summary>The background shows and its panel fades in a hundredth a step.</summary>
    private IEnumerator Col_BackAlphaOn()
    {
        obj_DevilBackGround.SetActive(true);
        while (panel_DevilBackGround.alpha < 1f)
        {
            panel_DevilBackGround.alpha += FadeStep;
            yield return FadeWait;
        }
    }

    /// <summary>After a wait the panel fades out a hundredth a step and hides; a newer curse keeps it (its own end fades it).</summary>
    private IEnumerator Col_BackAlphaOff()
    {
        yield return FadeOutWait;
        while (!AnyDebuffRunning)
        {
            panel_DevilBackGround.alpha -= FadeStep;
            if (panel_DevilBackGround.alpha <= 0f)
            {
                obj_DevilBackGround.SetActive(false);
                yield break;
            }
            yield return FadeWait;
        }
    }
}
