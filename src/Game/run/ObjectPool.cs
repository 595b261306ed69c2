using System.Numerics;
using Pathbreaker.Engine;

namespace Pathbreaker.Game.Run;

/// <summary>Builds the pickup pools once, when their managers first become active; nothing is created later.</summary>
public static class ObjectPool
{
    public static List<Money> MoneyCreat(Template template, Transform parent, int count) =>
        Creat<Money>(template, parent, count);

    public static List<Portion> PortionCreat(Template template, Transform parent, int count) =>
        Creat<Portion>(template, parent, count);

    /// <summary>Copies of the template under the parent, named after it with their index, all hidden (free).</summary>
    private static List<T> Creat<T>(Template template, Transform parent, int count) where T : Component
    {
        var list = new List<T>(count);
        for (int i = 0; i < count; i++)
        {
            var copy = template.Instantiate(parent);
            copy.transform.localScale = Vector3.One;
            copy.name = template.Path + i;
            copy.SetActive(false);
            copy.PrepareHidden(); // its first showing in the run makes nothing
            list.Add(copy.GetComponent<T>()
                ?? throw new InvalidOperationException($"Template \"{template.Path}\" has no {typeof(T).Name}."));
        }
        return list;
    }
}
