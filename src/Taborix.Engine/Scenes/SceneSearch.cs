namespace Taborix.Engine.Scenes;

/// <summary>Finds behaviours (or objects of a derived kind) by type, inactive ones included.</summary>
public static class SceneSearch
{
    extension(SceneObject origin)
    {
        public T? Find<T>()
            where T : class
        {
            for (var i = 0; i < origin.Behaviours.Count; i++)
            {
                if (origin.Behaviours[i] is T match)
                {
                    return match;
                }
            }

            return origin as T;
        }

        /// <summary>The first match on this object or below it, depth first.</summary>
        public T? FindBelow<T>()
            where T : class
        {
            var match = origin.Find<T>();
            for (var i = 0; match is null && i < origin.Children.Count; i++)
            {
                match = origin.Children[i].FindBelow<T>();
            }

            return match;
        }

        /// <summary>The nearest match on this object or above it.</summary>
        public T? FindAbove<T>()
            where T : class => origin.Find<T>() ?? origin.Parent?.FindAbove<T>();

        public IEnumerable<T> FindAllBelow<T>()
            where T : class =>
            origin.SelfAndDescendants().SelectMany(each => each.Behaviours.Append<object>(each)).OfType<T>();

        public IEnumerable<SceneObject> SelfAndDescendants() =>
            origin.Children.SelectMany(SelfAndDescendants).Prepend(origin);
    }
}
