namespace Pathbreaker.Game.Localisation;

public partial class LanguageTextManager<T>
{
    /// <summary>The widgets registered under one tag, in registration order, each once.</summary>
    public sealed class TextObjects
    {
        public readonly List<T> mObjList = new();

        /// <summary>Adds the widget unless it is already there.</summary>
        public void AddObject(T obj)
        {
            if (obj != null && !ExistsObj(obj)) mObjList.Add(obj);
        }

        public bool RemoveObject(T obj) => mObjList.Remove(obj);

        public void ClearObjectList() => mObjList.Clear();

        public void Clear() => ClearObjectList();

        public bool ExistsObj(T obj) => GetObjIndex(obj) >= 0;

        /// <summary>The widget's position, or -1.</summary>
        public int GetObjIndex(T obj) => mObjList.IndexOf(obj);
    }
}
