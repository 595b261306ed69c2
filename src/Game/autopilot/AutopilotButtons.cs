using System.Numerics;
using Pathbreaker.Engine;
using Pathbreaker.Engine.Hosting;
using Pathbreaker.Engine.UI;

namespace Pathbreaker.Game.Autopilot;

/// <summary>
/// What the bot can see of the screen's buttons and panels: whether a button could be pressed by a player right now
/// (shown, enabled, frontmost at its middle), and which popup panel stands on top.
/// </summary>
public static class AutopilotButtons
{
    /// <summary>Panels from this depth up cover the run and wait for an answer (cards, class, result, popups, pause, ad breaks).</summary>
    public const int ModalDepth = 40;

    public static Vector2 Middle(UIButton button)
    {
        var widget = button.GetComponent<UIWidget>();
        if (widget == null) return new Vector2(button.transform.position.X, button.transform.position.Y);
        widget.GetWorldBounds(out var min, out var max);
        return (min + max) * 0.5f;
    }

    public static bool Pressable(UIButton? button)
    {
        if (button == null || !button.isActiveAndEnabled || !button.isEnabled) return false;
        var widget = button.GetComponent<UIWidget>();
        if (widget != null && widget.finalAlpha <= 0f) return false;
        return UIRoot.RaycastUI(Middle(button)) == button.gameObject;
    }

    /// <summary>Every panel of the scene that may wait for an answer, shown or not (the layouts build them all at start).</summary>
    public static void CollectModalPanels(List<UIPanel> into)
    {
        into.Clear();
        var objects = GameHost.Current.World.Objects;
        for (int i = 0; i < objects.Count; i++)
        {
            var panel = objects[i].GetComponent<UIPanel>();
            if (panel != null && IsModal(panel)) into.Add(panel);
        }
    }

    /// <summary>
    /// A panel of the screen's UI from the modal depth up. Panels in the field (the damage numbers, which sort by
    /// their height and so reach any depth) wait for nothing, and one frozen by a stopped clock must not hide the
    /// choice that stopped it.
    /// </summary>
    public static bool IsModal(UIPanel panel)
    {
        if (panel.depth < ModalDepth) return false;
        for (var t = panel.transform; t != null; t = t.parent)
            if (t.gameObject.GetComponent<UIRoot>() != null) return true;
        return false;
    }

    /// <summary>The shown modal panel with the highest depth, or null.</summary>
    public static UIPanel? Topmost(List<UIPanel> panels)
    {
        UIPanel? top = null;
        for (int i = 0; i < panels.Count; i++)
        {
            var p = panels[i];
            if (p == null || !p.isActiveAndEnabled || p.alpha <= 0f) continue;
            if (top == null || p.depth > top.depth) top = p;
        }
        return top;
    }

    public static bool AnyPressable(UIPanel panel, List<UIButton> scratch)
    {
        scratch.Clear();
        panel.gameObject.GetComponentsInChildren(scratch);
        bool any = false;
        for (int i = 0; i < scratch.Count && !any; i++) any = Pressable(scratch[i]);
        scratch.Clear();
        return any;
    }

    /// <summary>The buttons under a panel that a player could press now.</summary>
    public static void CollectPressable(UIPanel panel, List<UIButton> scratch, List<UIButton> into)
    {
        into.Clear();
        scratch.Clear();
        panel.gameObject.GetComponentsInChildren(scratch);
        for (int i = 0; i < scratch.Count; i++)
            if (Pressable(scratch[i])) into.Add(scratch[i]);
        scratch.Clear();
    }

    /// <summary>Turns the wheel over the scroll view that holds a row, towards it; false when no scroll view holds it.</summary>
    public static bool ScrollTowards(AutopilotHand hand, Transform row, float notches)
    {
        for (var t = row.parent; t != null; t = t.parent)
        {
            if (t.gameObject.GetComponent<UIScrollView>() == null) continue;
            var centre = new Vector2(t.position.X, t.position.Y);
            hand.Wheel(centre, row.position.Y < centre.Y ? -notches : notches);
            return true;
        }
        return false;
    }
}
