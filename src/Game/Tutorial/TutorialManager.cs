namespace Sugarloft.Game;

/// <summary>Home of the tutorial's target registry.</summary>
public sealed class TutorialManager : Singleton<TutorialManager>
{
    /// <summary>Every live target of the hand, by object name, in the order they were shown.</summary>
    public static class Target
    {
        private static readonly RunLocal<Dictionary<string, List<TutorialTargetObject>>> map = new(() => []);

        public static Dictionary<string, List<TutorialTargetObject>> mTutorialTargetObjectDic => map.Value;

        public static TutorialTargetObject? Get(string objectName) =>
            mTutorialTargetObjectDic.TryGetValue(objectName, out var list) ? list.Find(each => each.OrNull() is not null) : null;

        public static TutorialTargetObject? Find(string objectName, string key) =>
            mTutorialTargetObjectDic.TryGetValue(objectName, out var list) ? list.Find(each => each.OrNull() is not null && each.Key == key) : null;

        public static void Add(string objectName, TutorialTargetObject target)
        {
            if (!mTutorialTargetObjectDic.TryGetValue(objectName, out var list))
                mTutorialTargetObjectDic[objectName] = list = [];
            list.Add(target);
        }

        /// <summary>Drops every entry of the name whose key is set and equal, and any destroyed one; an emptied name goes too.</summary>
        public static void Remove(string objectName, string key) =>
            RemoveWhere(objectName, each => each.OrNull() is not { } alive || (!string.IsNullOrEmpty(key) && alive.Key == key));

        /// <summary>Drops this one target from its name, however often it was added; an emptied name goes too.</summary>
        public static void Remove(string objectName, TutorialTargetObject target) =>
            RemoveWhere(objectName, each => ReferenceEquals(each, target));

        private static void RemoveWhere(string objectName, Predicate<TutorialTargetObject> match)
        {
            if (!mTutorialTargetObjectDic.TryGetValue(objectName, out var list))
                return;

            list.RemoveAll(match);
            if (list.Count == 0)
                mTutorialTargetObjectDic.Remove(objectName);
        }
    }
}
