using Pathbreaker.Engine;

namespace Pathbreaker.Game.Scenes;

/// <summary>Hides some of its panel's parts whenever the panel is shown again (a question left open last time).</summary>
public sealed class HideOnEnable : MonoBehaviour
{
    public GameObject[] Hidden = [];

    protected override void OnEnable()
    {
        for (int i = 0; i < Hidden.Length; i++) Hidden[i].SetActive(false);
    }
}
