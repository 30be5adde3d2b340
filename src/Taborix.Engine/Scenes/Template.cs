namespace Taborix.Engine.Scenes;

/// <summary>A named recipe for an object tree, which is known by the behaviour on its root.</summary>
public abstract class Template(string name)
{
    private static int _lastId;

    /// <summary>A number that no other template has.</summary>
    public int Id { get; } = ++_lastId;

    public string Name => name;
}

/// <summary>A template whose function builds a fresh tree and returns the behaviour on its root.</summary>
public sealed class Template<T>(string name, Func<T> build) : Template(name)
    where T : SceneBehaviour
{
    /// <summary>Builds a tree under the parent, with the local placement that the recipe gave it.</summary>
    public T Create(SceneObject parent)
    {
        var instance = Build();
        instance.Owner.SetParent(parent);
        return instance;
    }

    /// <summary>Builds a tree that already stands at its place in the world when its first hooks run.</summary>
    public T Create(SceneObject parent, Vector3 position, Quaternion rotation)
    {
        var instance = Build();
        var root = instance.Owner;
        var active = root.IsActiveSelf;
        root.SetActive(false);
        root.SetParent(parent);
        root.Rotation = rotation;
        root.Position = position;
        root.SetActive(active);
        return instance;
    }

    private T Build()
    {
        var instance = build();
        instance.Owner.Name = Name;
        return instance;
    }
}
