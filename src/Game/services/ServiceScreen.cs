using Pathbreaker.Engine;
using Pathbreaker.Game.Frame;

namespace Pathbreaker.Game.Services;

/// <summary>A screen of the local game service: a lobby panel filled from the service as it opens, on the lobby's stack.</summary>
public abstract class ServiceScreen : MonoBehaviour
{
    public GameObject obj_Panel = null!;
    public PanelStack Stack = PanelStack.None;

    public void Open(LocalGameService service)
    {
        Fill(service);
        Stack.Show(obj_Panel);
    }

    public void Button_Close()
    {
        SoundManager.Instance?.SoundStart(SOUNDLIST.EQUIP);
        Stack.Hide(obj_Panel);
    }

    protected abstract void Fill(LocalGameService service);
}
